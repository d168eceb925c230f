namespace FiveDays.Platform.Host;

/// <summary>
/// The activity that hosts the game: the publisher's on a phone, our own on the desktop. The
/// game calls its methods by name ("ShowVideo", "ShowYS", "SetPolicy", ...) and never learns
/// whether anything happened; answers come back later through <see cref="Receiver"/>.
/// </summary>
public interface IActivityBridge
{
    /// <summary>Where the activity's answers go; answers with no receiver are dropped and logged.</summary>
    IMessageReceiver? Receiver { get; set; }

    void Call(string method);

    void Call(string method, string arg);

    void Call(string method, string a, string b, string c);
}
