using System.Runtime.InteropServices;

namespace FiveDays.Desktop.CommandLine;

/// <summary>
/// Whether a window can be opened. Raylib does not fail politely without one (the process dies),
/// and neither does it when DISPLAY names no X server that answers or only a Wayland display is
/// set, so this asks the X server itself before any window call.
/// </summary>
public static partial class DisplayCheck
{
    public const string NoDisplayMessage = "no display: set DISPLAY or use --headless";

    /// <summary>Why no window can be opened with this environment, or null when the X server answers.</summary>
    public static string? Problem(Func<string, string?> environment)
    {
        var display = environment("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
                ? NoDisplayMessage
                : "no display: only a Wayland display is set and the game's window needs X (XWayland): set DISPLAY or use --headless";
        }
        return Answers(display) ? null : $"no display: the X server of DISPLAY={display} does not answer: set DISPLAY or use --headless";
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    private static bool Answers(string display)
    {
        if (!OperatingSystem.IsLinux()) return true;
        try
        {
            var connection = XOpenDisplay(display);
            if (connection == 0) return false;
            XCloseDisplay(connection);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // without Xlib there is no window either
        }
    }
}
