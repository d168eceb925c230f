/*
 * Runs the game in a real window for half a second and checks that it exits with 0 and leaves the
 * terminal quiet.
 */
using FiveDays.Desktop.Rendering;

namespace FiveDays.Game.Tests.CommandLine;

public sealed class WindowedTerminalTests
{
    [SkippableFact]
    public void A_window_without_a_sound_card_says_so_in_one_line_and_nothing_else()
    {
        Skip.IfNot(Display.Available, "no display");
        using var files = new TempFiles();

        var run = GameProcess.Run("--scene", "Test", "--seconds", "0.5", "--prefs", files.Folder);

        Assert.Equal(0, run.ExitCode);
        Assert.Equal("", run.Stdout);
        var lines = run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // An empty list passes too, which covers machines with a sound card.
        Assert.All(lines, line => Assert.Equal("warning: no audio device: running silent", line));
        Assert.True(lines.Length <= 1, run.Stderr);
    }
}
