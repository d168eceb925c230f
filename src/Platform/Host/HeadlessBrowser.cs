namespace FiveDays.Platform.Host;

/// <summary>
/// A run without a window has no browser to show a page in: it logs and remembers the addresses
/// it was asked to open (only http and https ones), so tests and scripts see what a press did.
/// </summary>
public sealed class HeadlessBrowser : IBrowser
{
    private readonly Log log;
    private readonly List<string> opened = new();

    public HeadlessBrowser(Log log) => this.log = log;

    public IReadOnlyList<string> Opened => opened;

    public bool Open(string url)
    {
        if (!WebAddress.TryParse(url, out var uri))
        {
            log.Warning($"not opening \"{url}\": only http and https addresses are opened");
            return false;
        }
        opened.Add(uri.AbsoluteUri);
        log.Info($"browser: {uri.AbsoluteUri} (no browser in a headless run)");
        return true;
    }
}
