/*
 * Runs the whole program in-process through ProgramRun and checks what a caller sees: the exit
 * code, standard output and standard error. A run that succeeds exits 0, a missing display for a
 * window exits 1, and a bad command line or failed script command exits 2. Scripts and preferences
 * live in temporary folders that are removed with their TempFiles. The last test calls the bench
 * suite directly to compare its full table.
 */
using FiveDays.Desktop.Bench;
using FiveDays.Desktop.CommandLine;
using FiveDays.Platform.Host;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.CommandLine;

public class ProgramTests
{
    [Fact]
    public void A_headless_run_prints_the_probe_lines_of_its_script_and_exits_0()
    {
        using var files = new TempFiles();
        // The "//" line is skipped as a comment. A name with a space needs quotes, and these come
        // back escaped in the probe's JSON line.
        var script = files.Write("look.txt", "// where is the floor\nat 1 probe Floor\nat 1.5 probe \"Main Camera\".transform.position\n");

        var run = ProgramRun.Of("--headless", "--scene", "Test", "--seconds", "2", "--script", script);

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(
        [
            "{\"t\":1.00,\"probe\":\"Floor\",\"value\":{\"active\":true,\"tag\":\"golv\",\"position\":[0,0,0]}}",
            "{\"t\":1.50,\"probe\":\"\\\"Main Camera\\\".transform.position\",\"value\":[0,1.65,-3]}",
        ], run.Stdout);
    }

    /// <summary>
    /// The cases are an unknown command, a path that does not resolve, a quote left open, and a
    /// time of 3 seconds in a run that ends at 2, so a command that is never reached counts as
    /// failed too.
    /// </summary>
    [Theory]
    [InlineData("at 1 press Start")]
    [InlineData("at 1 probe Floor.Camera.fieldOfView")]
    [InlineData("at 1 probe \"Floor")]
    [InlineData("at 3 probe Floor")]
    public void A_failed_script_command_ends_the_run_with_status_2(string line)
    {
        using var files = new TempFiles();
        var run = ProgramRun.Of("--headless", "--scene", "Test", "--seconds", "2", "--script", files.Write("bad.txt", line));

        Assert.Equal(2, run.ExitCode);
        // Script errors go to standard output as JSON, where the probe results go, and there is
        // exactly one line.
        Assert.Contains("\"error\":", Assert.Single(run.Stdout));
    }

    /// <summary>
    /// Menu is a real scene, so this message differs from the one for an unknown scene. Nothing is
    /// printed on standard output, not even figures without a value.
    /// </summary>
    [Fact]
    public void Bench_of_a_scene_it_does_not_measure_is_an_error()
    {
        var run = ProgramRun.Of("--bench", "--scene", "Menu");

        Assert.Equal(2, run.ExitCode);
        Assert.Empty(run.Stdout);
        Assert.Contains("the bench does not measure a scene named 'Menu' (it measures Scene, Showcase, DrawBench)", run.Stderr);
    }

    /// <summary>
    /// Figures that cannot be taken do not fail the run: it exits 0 and each gives its reason, here
    /// the missing display or the wrong scene.
    /// </summary>
    [Fact]
    public void Bench_of_the_synthetic_hall_runs_though_the_game_has_no_such_scene()
    {
        var run = ProgramRun.Of("--bench", "--scene", "DrawBench");

        Assert.Equal(0, run.ExitCode);
        Assert.Contains(run.Stdout, line => line.StartsWith("{\"bench\":\"draw_fps\",", StringComparison.Ordinal) && line.Contains("no display"));
        Assert.Contains(run.Stdout, line => line.StartsWith("{\"bench\":\"path_p99_us\",", StringComparison.Ordinal) && line.Contains("measured in scene 'Scene' only"));
    }

    [Fact]
    public void A_headless_screenshot_needs_a_display()
    {
        var run = ProgramRun.Of("--headless", "--seconds", "1", "--screenshot", "shot.png", "--at", "0.5");

        Assert.Equal(2, run.ExitCode);
        // The screenshot error also comes out as a line on standard output, not on standard error.
        Assert.Contains("screenshots need a display", Assert.Single(run.Stdout));
    }

    [Fact]
    public void Difficulty_and_script_prefs_reach_the_settings_folder_of_prefs()
    {
        using var files = new TempFiles();
        var script = files.Write("prefs.txt", "at 0 pref musikOnOff 1\n");

        var run = ProgramRun.Of("--headless", "--seconds", "0.1", "--difficulty", "extreme", "--prefs", files.Folder, "--script", script);

        Assert.Equal(0, run.ExitCode);
        // A new store reads the folder again, so the values must have reached the disk. Extreme
        // gives DiffData 3 and fogOnExtreme 1, and the script's pref command gives musikOnOff 1.
        var stored = new FilePreferenceStore(files.Folder, new Log());
        Assert.Equal((3, 1, 1), (stored.GetInt("DiffData"), stored.GetInt("fogOnExtreme"), stored.GetInt("musikOnOff")));
    }

    [Fact]
    public void Without_a_display_a_window_is_refused_with_a_clear_message()
    {
        var run = ProgramRun.Of("--seconds", "1");

        Assert.Equal(1, run.ExitCode);
        Assert.Equal(DisplayCheck.NoDisplayMessage, run.Stderr.Trim());
    }

    /// <summary>
    /// The variables come from the dictionary, not from the machine running the tests. An empty
    /// DISPLAY counts as not set and gets the general message, while one that names a server that
    /// does not answer is quoted back.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", ":987", "no display: the X server of DISPLAY=:987 does not answer: set DISPLAY or use --headless")]
    [InlineData("WAYLAND_DISPLAY", "wayland-0", "no display: only a Wayland display is set")]
    [InlineData("DISPLAY", "", DisplayCheck.NoDisplayMessage)]
    public void A_display_that_cannot_be_used_is_refused_before_any_window_call(string variable, string value, string message)
    {
        var run = ProgramRun.In(new Dictionary<string, string> { [variable] = value }, "--seconds", "1");

        Assert.Equal(1, run.ExitCode);
        Assert.StartsWith(message, run.Stderr.Trim());
    }

    /// <summary>
    /// The reason comes first because the params array has to be the last parameter. Empty standard
    /// output shows that the run was refused before it produced a result.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--nope'", "--nope")]
    [InlineData("no scene named 'Nowhere' (scenes: Splash, Menu, Scene, EndScene, Showcase, HeldItems, Annex, Test)", "--headless", "--scene", "Nowhere")]
    [InlineData("no scene named 'NoSuchScene'", "--bench", "--scene", "NoSuchScene")]
    [InlineData("--prefs needs a value, not an empty one", "--headless", "--prefs", "")]
    [InlineData("cannot read the script", "--headless", "--script", "/nonexistent/script.txt")]
    public void A_bad_command_line_exits_2_with_the_reason(string reason, params string[] args)
    {
        var run = ProgramRun.Of(args);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(reason, run.Stderr);
        Assert.Empty(run.Stdout);
    }

    [Fact]
    public void Help_lists_the_options()
    {
        var run = ProgramRun.Of("--help");

        Assert.Equal(0, run.ExitCode);
        Assert.Contains(run.Stdout, l => l.StartsWith("--difficulty LEVEL"));
    }

    [Fact]
    public void Bench_reports_every_figure_once_in_table_order_measured_or_with_a_reason()
    {
        var suite = new BenchSuite();
        // Just one figure gets a provider, so the others must all fall back to "not built yet".
        suite.Register(["raycast_us"], _ => [new BenchFigure("raycast_us", 4.5, "us")]);

        var lines = suite.Run(new BenchContext(null, false, 1, new Log())).Select(BenchLine.Format).ToArray();

        // The expected lines are built from the suite's own table, so a figure added there is
        // covered without a change here. Comparing whole sequences catches a missing, repeated or
        // misplaced line.
        Assert.Equal(BenchSuite.Figures.Select(f => f.Name == "raycast_us"
            ? "{\"bench\":\"raycast_us\",\"value\":4.5,\"unit\":\"us\"}"
            : $"{{\"bench\":\"{f.Name}\",\"value\":null,\"unit\":\"{f.Unit}\",\"reason\":\"not built yet\"}}"), lines);
    }
}
