namespace FiveDays.Platform.Host;

/// <summary>The web as the game sees it: a GET that never throws, and whether there is a network at all.</summary>
public interface IWebClient
{
    /// <summary>True when some network other than loopback is up; it says nothing about a given server.</summary>
    bool IsReachable { get; }

    /// <summary>Fetches <paramref name="url"/> (http or https only); every failure, the timeout included, is a <see cref="WebResult"/> error.</summary>
    Task<WebResult> GetAsync(string url, TimeSpan timeout);
}
