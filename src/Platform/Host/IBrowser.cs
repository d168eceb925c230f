namespace FiveDays.Platform.Host;

/// <summary>The player's web browser: opens an http or https address, or says why it did not.</summary>
public interface IBrowser
{
    bool Open(string url);
}
