using FiveDays.Desktop.Rendering;

namespace FiveDays.Game.Tests.CommandLine;

public sealed class WindowedScriptTests
{
    /// <summary>
    /// The scenario scripts are written against headless frames (a take, then a use two frames
    /// later); in a window they must fall on the same frames, however slowly the window draws,
    /// or a script that passes headless fails when it is run to take its pictures.
    /// </summary>
    [SkippableFact]
    public void A_script_in_a_window_plays_the_frames_it_plays_headless()
    {
        Skip.IfNot(Display.Available, "no display");
        using var files = new TempFiles();
        var script = files.Write("frames.txt",
            "at 0.5 probe @stopMusik.Time.FrameCount\nat 1 probe @stopMusik.Time.UnscaledTime\nat 1 probe @stopMusik.Time.FrameCount\nat 1.2 quit\n");
        string Prefs(string name) => Directory.CreateDirectory(Path.Combine(files.Folder, name)).FullName;

        var headless = GameProcess.Run("--headless", "--scene", "Menu", "--prefs", Prefs("headless"), "--script", script);
        var window = GameProcess.Run("--scene", "Menu", "--prefs", Prefs("window"), "--script", script);

        Assert.Equal(0, headless.ExitCode);
        Assert.Equal(0, window.ExitCode);
        Assert.Contains("\"value\":60}", headless.Stdout);
        Assert.Equal(headless.Stdout, window.Stdout);
    }
}
