using System.ComponentModel;
using System.Diagnostics;

namespace FiveDays.Platform.Host;

/// <summary>
/// Opens a web page in the player's browser with xdg-open. The address goes to xdg-open as one
/// argument, never through a shell, and only http and https addresses are opened at all.
/// </summary>
public sealed class UrlOpener : IBrowser
{
    private readonly Log log;
    private readonly Func<ProcessStartInfo, bool> start;

    public UrlOpener(Log log) : this(log, StartDetached)
    {
    }

    /// <summary>Launches through <paramref name="start"/>, which returns whether the program started.</summary>
    public UrlOpener(Log log, Func<ProcessStartInfo, bool> start)
    {
        this.log = log;
        this.start = start;
    }

    public bool Open(string url)
    {
        if (!WebAddress.TryParse(url, out var uri))
        {
            log.Warning($"not opening \"{url}\": only http and https addresses are opened");
            return false;
        }

        var launch = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        launch.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            if (start(launch)) return true;
            log.Warning($"xdg-open did not start for {uri.AbsoluteUri}");
        }
        catch (Win32Exception e)
        {
            log.Warning($"cannot open {uri.AbsoluteUri}: xdg-open: {e.Message}");
        }
        return false;
    }

    private static bool StartDetached(ProcessStartInfo launch)
    {
        using var process = Process.Start(launch);
        return process is not null;
    }
}
