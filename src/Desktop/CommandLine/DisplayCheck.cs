namespace FiveDays.Desktop.CommandLine;

/// <summary>
/// Whether a window can be opened. Raylib does not fail politely without one (the process dies), so
/// this is asked before any window call.
/// </summary>
public static class DisplayCheck
{
    public const string NoDisplayMessage = "no display: set DISPLAY or use --headless";

    public static bool HasDisplay(Func<string, string?> environment) =>
        !string.IsNullOrEmpty(environment("DISPLAY")) || !string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"));
}
