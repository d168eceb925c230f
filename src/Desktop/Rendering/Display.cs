namespace FiveDays.Desktop.Rendering;

/// <summary>Whether a window can be opened at all: without a display, opening one kills the process.</summary>
public static class Display
{
    public static bool Available =>
        !OperatingSystem.IsLinux() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
