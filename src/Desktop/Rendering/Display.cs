using FiveDays.Desktop.CommandLine;

namespace FiveDays.Desktop.Rendering;

/// <summary>Whether this process can open a window at all: without a display, opening one kills the process.</summary>
public static class Display
{
    private static readonly Lazy<bool> available = new(() => DisplayCheck.Problem(Environment.GetEnvironmentVariable) == null);

    public static bool Available => available.Value;
}
