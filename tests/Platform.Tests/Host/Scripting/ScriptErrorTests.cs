/*
 * Checks what a script run reports when its commands fail, and the exit code that follows. Lines
 * that can't be parsed or name an unknown command are reported at Start, failing commands at their
 * own time, and commands never reached only at End. Any of these makes the exit code 2, while a
 * clean run gives 0. Script output is read from test.Lines, and commands typed in the console go
 * through Scripts.Execute, which returns its lines.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Tests.Host.Scripting;

public class ScriptErrorTests
{
    [Theory]
    [InlineData("at 0.5 press Start", "{\"t\":0.50,\"line\":1,\"command\":\"press Start\",\"error\":\"'press' is not available yet\"}")]
    [InlineData("at 0.5 teleport 1 2 3", "{\"t\":0.50,\"line\":1,\"command\":\"teleport 1 2 3\",\"error\":\"'teleport' is not available yet\"}")]
    [InlineData("at 0.5 pref DiffData high", "{\"t\":0.50,\"line\":1,\"command\":\"pref DiffData high\",\"error\":\"a preference is a whole number, not 'high'\"}")]
    [InlineData("at 0.5 pref DiffData", "{\"t\":0.50,\"line\":1,\"command\":\"pref DiffData\",\"error\":\"usage: pref KEY VALUE\"}")]
    [InlineData("at 0.5 load Nowhere", "{\"t\":0.50,\"line\":1,\"command\":\"load Nowhere\",\"error\":\"no scene named 'Nowhere'\"}")]
    [InlineData("at 0.5 reward", "{\"t\":0.50,\"line\":1,\"command\":\"reward\",\"error\":\"no rewarded video is showing\"}")]
    [InlineData("at 0.5 probe A B", "{\"t\":0.50,\"line\":1,\"command\":\"probe A B\",\"error\":\"usage: probe TARGET\"}")]
    public void A_failing_command_prints_an_error_line_at_its_time_and_the_run_exits_2(string script, string expected)
    {
        using var test = new TestHost(w => { }, script);
        test.Host.Start();
        test.Host.RunFor(1);

        // Exactly one line: a command that fails is reported once and not tried again on later
        // frames.
        Assert.Equal([expected], test.Lines);
        Assert.Equal(2, test.Host.ExitCode);
    }

    [Theory]
    [InlineData("at 5 prbe Player", "{\"t\":0.00,\"line\":1,\"command\":\"prbe Player\",\"error\":\"unknown command 'prbe'\"}")]
    [InlineData("// ok\nat 5 probe \"Main Camera", "{\"t\":0.00,\"line\":2,\"command\":\"at 5 probe \\\"Main Camera\",\"error\":\"unclosed quote in \\\"Main Camera\"}")]
    public void A_line_that_can_never_run_is_reported_when_the_run_starts(string script, string expected)
    {
        using var test = new TestHost(w => { }, script);
        test.Host.Start();

        Assert.Equal([expected], test.Lines);
        // A rejected line is not kept, so it can't be reported a second time at the end as never
        // run.
        Assert.Equal(0, test.Host.Scripts.Pending);
        Assert.Equal(2, test.Host.ExitCode);
    }

    [Fact]
    public void A_script_s_screenshot_is_skipped_without_a_display_and_the_run_still_succeeds()
    {
        var folder = Directory.CreateTempSubdirectory("fivedays-shot-").FullName;
        try
        {
            var path = Path.Combine(folder, "shot.png");
            using var test = new TestHost(w => { }, $"at 0.5 screenshot {path}\nat 0.6 quit");
            test.Host.Start();
            test.Host.RunFor(1);

            // A missing display is not the script's fault, so there is no error line and the exit
            // code stays 0.
            Assert.Empty(test.Lines);
            Assert.False(File.Exists(path));
            Assert.Equal(0, test.Host.End());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Three unusable paths: a folder that can't be made under /proc, a path that goes through a
    /// plain file, and a path that is itself a folder.
    /// </summary>
    [Theory]
    [InlineData("/proc/fivedays-shots/shot.png")]
    [InlineData("{file}/shot.png")]
    [InlineData("{dir}")]
    public void A_screenshot_path_that_cannot_be_used_fails_the_command_in_a_script_and_in_the_console(string pattern)
    {
        var folder = Directory.CreateTempSubdirectory("fivedays-shot-").FullName;
        try
        {
            var file = Path.Combine(folder, "plain");
            File.WriteAllText(file, "a file, not a folder");
            var path = pattern.Replace("{file}", file).Replace("{dir}", folder);
            using var test = new TestHost(w => { }, $"at 0.5 screenshot {path}");
            test.Host.Start();
            test.Host.RunFor(1);
            var scripted = Assert.Single(test.Lines);

            var console = Assert.Single(test.Host.Scripts.Execute($"screenshot {path}"));

            Assert.Contains($"\"command\":\"screenshot {path}\",\"error\":", scripted);
            // The path is checked before the display, so even a run without one reports the bad
            // path and does not skip the screenshot.
            Assert.DoesNotContain("need a display", scripted);
            Assert.Contains("\"error\":", console);
            Assert.Equal(2, test.Host.End());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The time in the line is when the run ended, not when the command was due. In the second row
    /// quit ends the run at 1.00, so the command at 2 is reported then, although RunFor was asked
    /// for 5.
    /// </summary>
    [Theory]
    [InlineData("at 20 probe Floor", "{\"t\":5.00,\"line\":1,\"command\":\"probe Floor\",\"error\":\"never ran: the run ended at 5.00 s, before its time\"}")]
    [InlineData("at 1 quit\nat 2 pref DiffData 1", "{\"t\":1.00,\"line\":2,\"command\":\"pref DiffData 1\",\"error\":\"never ran: the run ended at 1.00 s, before its time\"}")]
    [InlineData("at 5.5 reward", "{\"t\":5.00,\"line\":1,\"command\":\"reward\",\"error\":\"never ran: the run ended at 5.00 s, before its time\"}")]
    public void A_command_the_run_never_reached_is_an_error_at_its_end(string script, string expected)
    {
        using var test = new TestHost(w => { }, script);
        test.Host.Start();
        test.Host.RunFor(5);

        // Nothing is printed while the run could still go on; End turns what is pending into
        // errors and empties the list.
        Assert.Empty(test.Lines);
        Assert.Equal(2, test.Host.End());
        Assert.Equal([expected], test.Lines);
        Assert.Equal(0, test.Host.Scripts.Pending);
    }

    [Fact]
    public void A_command_due_on_the_last_frame_runs()
    {
        using var test = new TestHost(w => { }, "at 5 pref DiffData 1");
        test.Host.Start();
        // The end is inclusive: a command at 5 runs in a run of 5 seconds, while one at 5.5 is
        // reported as never run.
        test.Host.RunFor(5);

        Assert.Equal(0, test.Host.End());
        Assert.Equal(1, test.Host.World.Prefs.GetInt("DiffData"));
    }

    [Fact]
    public void A_command_registered_at_start_up_runs_and_an_exception_in_it_is_an_error_line()
    {
        // The command is registered while the host is set up. Script lines are checked at Start,
        // so a later registration would leave 'boom' an unknown command.
        using var test = new TestHost(w => { }, "at 0.5 boom",
            host => host.Commands.Register("boom", (args, context) => throw new InvalidOperationException("bang")));
        test.Host.Start();
        test.Host.RunFor(1);

        // An unexpected exception is caught and printed with its type name in front, and the run
        // goes on to its end.
        Assert.Equal(["{\"t\":0.50,\"line\":1,\"command\":\"boom\",\"error\":\"InvalidOperationException: bang\"}"], test.Lines);
        Assert.Equal(2, test.Host.ExitCode);
    }

    [Fact]
    public void A_clean_run_exits_0_and_the_console_errors_count_too()
    {
        using var test = new TestHost(w => { }, "at 0 pref DiffData 1\nat 0.1 probe Nobody");
        test.Host.Start();
        test.Host.RunFor(1);
        // Probing an object that does not exist prints null, which is an answer and not an error,
        // so the code is still 0.
        Assert.Equal(0, test.Host.ExitCode);

        var printed = test.Host.Scripts.Execute("probe \"Main");

        // A console error has no 'line' entry, since it comes from no script, and carries the
        // current time.
        Assert.Equal("{\"t\":1.00,\"command\":\"probe \\\"Main\",\"error\":\"unclosed quote in \\\"Main\"}", Assert.Single(printed));
        Assert.Equal(2, test.Host.ExitCode);
    }

    [Fact]
    public void Reward_grants_the_pending_rewarded_video()
    {
        using var test = new TestHost(w => { }, "at 0.5 reward");
        test.Host.Start();
        // The video has to be pending before 0.5, or the reward command would fail with 'no
        // rewarded video is showing'.
        test.Host.Activity.Call("ShowVideo");
        test.Host.RunFor(1);

        Assert.False(test.Host.Activity.RewardPending);
        Assert.Empty(test.Lines);
        Assert.Contains(test.Logs.Lines, l => l.Text.Contains("RewardCallBack"));
    }

    [Fact]
    public void Unknown_start_scene_names_the_scenes_there_are()
    {
        using var test = new TestHost(w => { });
        var error = Assert.Throws<ArgumentException>(() => test.Host.Start("Nowhere"));
        // The message lists the scenes that exist, here only T, so a mistyped name can be put
        // right from the error alone.
        Assert.Contains("scenes: T", error.Message);
    }
}
