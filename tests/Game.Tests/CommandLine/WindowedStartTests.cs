using FiveDays.Desktop.Rendering;

namespace FiveDays.Game.Tests.CommandLine;

/// <summary>A window's run builds the house on a worker while the window opens, then plays it as before.</summary>
public sealed class WindowedStartTests
{
    [SkippableFact]
    public void The_house_built_beside_the_opening_window_is_there_from_the_first_frame()
    {
        Skip.IfNot(Display.Available, "no display");
        using var files = new TempFiles();
        // The first command due after run time 0 runs at the start of the second frame.
        var script = files.Write("first-frame.txt", "at 0.001 probe Player\nat 0.001 probe ExitDoor\nat 0.001 quit\n");

        var run = GameProcess.Run("--scene", "Scene", "--prefs", Path.Combine(files.Folder, "prefs"), "--script", script, "--seconds", "30");

        Assert.Equal(0, run.ExitCode);
        var probes = run.Stdout.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, probes.Length);
        Assert.Contains("\"tag\":\"Player\",\"position\":[", probes[0]);
        Assert.Contains("\"active\":true,\"tag\":\"exitdoor\"", probes[1]);
        Assert.DoesNotContain("exception", run.Stderr, StringComparison.OrdinalIgnoreCase);
    }
}
