namespace FiveDays.Platform.Host;

/// <summary>
/// The hosting activity's way back into the game: call a named method, with one string, on the
/// scene object of the given name. The world implements it, since it owns the object lookup.
/// </summary>
public interface IMessageReceiver
{
    void ReceiveMessage(string objectName, string method, string arg);
}
