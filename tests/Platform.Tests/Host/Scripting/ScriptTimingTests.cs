/*
 * Checks when script lines run in relation to frames, scene building and scene loads, using a
 * headless TestHost. A test gives the script to the constructor, calls Start, advances frames with
 * Step or RunFor, and then reads the world or a list filled by a "mark" command it registered
 * itself. The expected frame numbers rest on 60 frames to the second. The last test bypasses timed
 * scripts and runs single lines through Execute.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Platform.Tests.Host.Scripting;

public class ScriptTimingTests
{
    /// <summary>
    /// Registers a "mark" command that notes the frame it ran in, so a test can compare script
    /// times with frame numbers.
    /// </summary>
    private static Action<GameHost> MarkCommand(List<int> frames) =>
        host => host.Commands.Register("mark", (args, context) => frames.Add(context.World.Time.FrameCount));

    [Fact]
    public void At_zero_runs_before_the_first_scene_is_built()
    {
        // The second line has no "at" and so counts as time 0; its preference is checked as well.
        using var test = new TestHost(w => w.CreateObject("Reader").AddComponent<PrefReader>(), "at 0 pref DiffData 3\npref fogOnExtreme 1");
        test.Host.Start();
        test.Host.Step();

        var reader = test.Host.World.Find("Reader")!.GetComponent<PrefReader>()!;
        // The value must be there already in Awake, which proves the command ran before the
        // scene's objects came alive.
        Assert.Equal(3, reader.seenAtAwake);
        Assert.Equal(3, reader.seenAtStart);
        Assert.Equal(1, test.Host.World.Prefs.GetInt("fogOnExtreme"));
    }

    [Theory]
    [InlineData("at 1.0 mark", 60)]
    [InlineData("at 0.5 mark", 30)]
    [InlineData("at 0.01 mark", 1)]
    [InlineData("at 0.017 mark", 2)]
    [InlineData("at 0 mark", 0)]
    public void A_command_runs_in_the_first_frame_whose_run_time_reaches_its_time(string script, int frame)
    {
        var frames = new List<int>();
        using var test = new TestHost(w => { }, script, MarkCommand(frames));
        test.Host.Start();
        test.Host.RunFor(1.5);

        // Run time is frames / 60: 0.01 is reached at frame 1 (0.0167), but 0.017 is just past
        // that and waits for frame 2 (0.0333).
        Assert.Equal([frame], frames);
        Assert.Equal(90, test.Host.World.Time.FrameCount);
    }

    [Fact]
    public void Commands_of_one_time_run_in_file_order_whatever_order_the_times_come_in()
    {
        var order = new List<string>();
        using var test = new TestHost(w => { }, "at 1 mark b\nat 0.5 mark a\nat 1 mark c",
            host => host.Commands.Register("mark", (args, context) => order.Add(args[0])));
        test.Host.Start();
        test.Host.RunFor(2);

        // Lines are ordered by time, and equal times keep their file order, so b stays ahead of c.
        Assert.Equal(["a", "b", "c"], order);
    }

    [Fact]
    public void Run_time_is_unscaled_so_the_pause_does_not_hold_a_script_back()
    {
        var frames = new List<int>();
        using var test = new TestHost(w => { }, "at 1 mark", MarkCommand(frames));
        test.Host.Start();
        // Scaled time stands still from here on, so only a clock that ignores the scale can reach
        // the one second.
        test.Host.World.Time.TimeScale = 0;
        test.Host.RunFor(1);

        Assert.Equal([60], frames);
        Assert.Equal(0, test.Host.World.Time.Time);
    }

    [Fact]
    public void At_zero_load_chooses_the_first_scene_and_quit_ends_the_run()
    {
        using var test = new TestHost(w => w.CreateObject("InT"), "at 0 load Other\nat 0.5 quit",
            host => host.World.Scenes.Register("Other", w => w.CreateObject("InOther")));
        test.Host.Start();
        test.Host.RunFor(10);

        Assert.Equal("Other", test.Host.World.CurrentScene);
        Assert.NotNull(test.Host.World.Find("InOther"));
        // RunFor asked for 600 frames; quit at 0.5 s cuts the run short at frame 30.
        Assert.Equal(30, test.Host.World.Time.FrameCount);
        Assert.Equal(0, test.Host.ExitCode);
    }

    [Fact]
    public void Load_later_switches_scene_at_the_end_of_that_frame()
    {
        using var test = new TestHost(w => w.CreateObject("InT"), "at 0.5 load Other",
            host => host.World.Scenes.Register("Other", w => w.CreateObject("InOther")));
        test.Host.Start();
        test.Host.RunFor(0.5);

        // The run covers only the 30 frames up to the command, so the switch must be complete when
        // that frame ends.
        Assert.Equal("Other", test.Host.World.CurrentScene);
        Assert.Null(test.Host.World.Find("InT"));
    }

    [Fact]
    public void The_console_runs_a_line_at_once_and_returns_what_it_printed()
    {
        using var test = new TestHost(w => w.CreateObject("Floor").Tag = "golv");
        test.Host.Start();
        test.Host.RunFor(0.5);

        var printed = test.Host.Scripts.Execute("probe Floor");

        Assert.Equal("{\"t\":0.50,\"probe\":\"Floor\",\"value\":{\"active\":true,\"tag\":\"golv\",\"position\":[0,0,0]}}", Assert.Single(printed));
        // The printed line is returned to the caller and also written to the host's normal output.
        Assert.Equal(printed, test.Lines);
        Assert.Empty(test.Host.Scripts.Execute("// nothing"));
    }
}
