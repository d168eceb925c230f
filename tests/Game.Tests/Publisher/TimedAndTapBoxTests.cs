/*
 * Runs the whole game headlessly through GameRun and checks three things: the repeating advert
 * timer, the tap-to-fill box, and the state the splash scene restores. Tests drive the game with
 * console commands such as "load" and "press", let game time pass with Frames, Seconds or Until,
 * then read components or the calls recorded by the host activity. Each test starts a run of its
 * own at the menu, so a changed interval, time scale or volume does not reach the next test.
 */
using FiveDays.Game.Publisher;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Audio;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Publisher;

/// <summary>The timed advertisement across scene loads, the tap box, and the reset of time and sound at the splash.</summary>
public sealed class TimedAndTapBoxTests
{
    /// <summary>
    /// Fails if the console reports an error, so a missing button cannot pass for a tap without
    /// effect; the frames afterwards let the game react.
    /// </summary>
    private static void Press(GameRun run, string name)
    {
        Assert.DoesNotContain(run.Console($"press {name}"), line => line.Contains("\"error\""));
        run.Frames(3);
    }

    private static int TimeRequests(GameRun run) => run.Host.Activity.Calls.Count(c => c.Method == "Time");

    [Fact]
    public void One_timer_asks_for_the_timed_advert_every_interval_whatever_the_scenes_do()
    {
        using var run = GameRun.Start("Menu");
        run.Frames(2);
        var timer = TimeGame.instance(run.World)!;
        Assert.Equal(120f, timer.TargetTime);
        // Shortens the interval from the 120 s checked above, so two full rounds fit in a short
        // run.
        timer.TargetTime = 6;

        run.Seconds(5.8);
        Assert.Equal(0, TimeRequests(run));
        run.Until("the first timed advert request", () => TimeRequests(run) == 1, 0.3, () => $"now {TimeRequests(run)}");

        run.Console("load Menu");
        run.Seconds(2);
        run.Console("load Splash");
        run.Seconds(2);
        Assert.Same(timer, TimeGame.instance(run.World));
        Assert.Single(run.World.AllObjects, o => o.Name == TimeGame.ObjectName);
        Assert.Equal(1, TimeRequests(run));
        // Four seconds have passed since the first request, so a 6 s interval has about 2 s left.
        // A timer restarted by the last load would need about 4 s more and miss the 2.1 s limit.
        run.Until("the second timed advert request", () => TimeRequests(run) == 2, 2.1, () => $"now {TimeRequests(run)}");
    }

    [Fact]
    public void The_paused_game_asks_for_no_timed_advert()
    {
        using var run = GameRun.Start("Menu");
        run.Frames(2);
        TimeGame.instance(run.World)!.TargetTime = 3;
        run.World.Time.TimeScale = 0;
        run.Seconds(10);
        Assert.Equal(0, TimeRequests(run));
    }

    /// <summary>
    /// The caller must dispose the returned run. Ran gains one entry per call of the box's action,
    /// so its length shows both whether and how often it ran.
    /// </summary>
    private static (GameRun Run, CrazyBox Box, Image Bar, List<int> Ran) TapBox()
    {
        var run = GameRun.Start("Menu");
        run.Frames(2);
        var ran = new List<int>();
        CrazyBoxManager.Instance(run.World).ShowCarzyBox(() => ran.Add(1));
        run.Frames(2);
        return (run, run.Component<CrazyBox>("carzyBoxPanel"), run.Component<Image>("carzyBoxBar"), ran);
    }

    [Fact]
    public void The_box_fills_with_taps_and_runs_its_action_once_after_its_delay()
    {
        var (run, box, bar, ran) = TapBox();
        using var _ = run;
        Assert.True(run.Object("carzyBoxPanel").ActiveInHierarchy);
        Assert.Equal(0, bar.FillAmount);

        var taps = 0;
        // The cap of 30 ends the loop if the box never stops accepting taps; the range check below
        // then fails.
        while (box.isClick && taps < 30)
        {
            Press(run, "carzyBoxButton");
            taps++;
        }
        Assert.InRange(taps, 9, 12);
        Assert.Equal(1f, bar.FillAmount);

        // Taps after the target do not count towards a second finish.
        Press(run, "carzyBoxButton");
        Assert.Empty(ran);
        run.Seconds(0.6);

        Assert.Equal(new[] { 1 }, ran);
        Assert.False(run.Object("carzyBoxPanel").ActiveInHierarchy);
        Assert.Single(run.Lines, l => l.EndsWith("播放广告", StringComparison.Ordinal));
        Assert.Single(run.Lines, l => l.EndsWith("切换场景逻辑", StringComparison.Ordinal));
    }

    [Fact]
    public void The_bar_sinks_back_when_the_tapping_stops()
    {
        var (run, box, bar, ran) = TapBox();
        using var _ = run;
        for (var i = 0; i < 4; i++) Press(run, "carzyBoxButton");
        var filled = bar.FillAmount;
        Assert.InRange(filled, 0.3f, 0.4f);

        run.Seconds(1);
        // The bar loses about 0.2 a second. From at most 0.4, no more than 0.22 is left here,
        // which is gone in a little over a second, inside the 2 s allowed next.
        Assert.InRange(bar.FillAmount, filled - 0.22f, filled - 0.18f);
        run.Until("the bar to sink back", () => bar.FillAmount == 0, 2, () => $"now {bar.FillAmount}");
        Assert.True(box.isClick);
        Assert.Empty(ran);
    }

    [Fact]
    public void Back_at_the_splash_time_runs_and_every_sound_plays_at_full_volume()
    {
        using var run = GameRun.Start("Menu");
        run.Frames(2);
        var audio = run.World.GetSystem<AudioSystem>();
        (audio.Volume, audio.Paused) = (0.3f, true);

        // Another scene than the first leaves the sound as it was.
        run.Console("load EndScene");
        run.Frames(2);
        Assert.Equal((0.3f, true), (audio.Volume, audio.Paused));

        // Time is stopped before the load, so the splash has to restore it without relying on
        // scaled time moving.
        run.World.Time.TimeScale = 0;
        run.Console("load Splash");
        run.Until("the sound and time to come back", () => (audio.Volume, audio.Paused, run.World.Time.TimeScale) == (1f, false, 1f), 0.033, () => $"now {(audio.Volume, audio.Paused, run.World.Time.TimeScale)}");
    }
}
