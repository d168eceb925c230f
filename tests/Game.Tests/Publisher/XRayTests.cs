/*
 * Checks the x-ray button in the running house scene: what starts the effect, how long it lasts,
 * and when the button is hidden. Most tests start through House, which waits until the button
 * shows; the two about captures use DayRun, which can follow the game into the next morning. The
 * effect is read from the materials on her renderers through SeenThroughWalls, not from a flag in
 * the manager. With no stored uses a press must be followed by the "reward" command before
 * anything changes, while stored uses start the effect directly.
 */
using FiveDays.Game.Publisher;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Flow;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Publisher;

/// <summary>The x-ray button: Vorna drawn through the walls for 10 s, paid for by a rewarded video unless free uses are stored.</summary>
public sealed class XRayTests
{
    /// <summary>
    /// A negative count writes no preference at all, so the game starts as it would with nothing
    /// stored; zero or more is saved under UsesKey before the start.
    /// </summary>
    private static GameRun House(int uses = -1)
    {
        var run = GameRun.Start("Scene", prefs: uses < 0 ? null : p => p.SetInt(TouShiManager.UsesKey, uses));
        // The button comes with the pause button, once the first morning has given the player his controls.
        run.Until("the x-ray button to show", () => run.Object(HudXRay.ButtonName).ActiveInHierarchy, 40);
        return run;
    }

    private static TouShiManager XRay(GameRun run) => run.Component<TouShiManager>(XRayWiring.ManagerName);

    /// <summary>Whether every drawn part of her wears the see-through look (true), her own (false), or a mix (null).</summary>
    private static bool? SeenThroughWalls(GameRun run)
    {
        var x = XRay(run);
        // The main mesh renderer is kept apart from otherParts in the manager, so it is put in
        // front to have all of them counted together.
        var parts = x.otherParts.Prepend(x.meshRenderer!).ToList();
        var through = parts.Count(p => p.SharedMaterial == XRayWiring.SeeThrough);
        if (through == parts.Count) return true;
        if (through > 0) return null;
        // Having no see-through part is not enough for false: each part must wear the very
        // material recorded for it at the start, otherwise the answer is null. Assert.True and
        // Assert.False both fail on null, so a half-switched or wrongly restored look fails either
        // way.
        var own = x.otherParts.Select((p, i) => p.SharedMaterial == x.otherStart[i]).All(b => b) && x.meshRenderer!.SharedMaterial == x.startmaterial;
        return own ? false : null;
    }

    private static void Press(GameRun run)
    {
        Assert.DoesNotContain(run.Console($"press {HudXRay.ButtonName}"), l => l.Contains("\"error\""));
        run.Frames(2);
    }

    [Fact]
    public void Without_free_uses_the_x_ray_waits_for_the_reward_and_lasts_ten_seconds()
    {
        using var run = House();
        Assert.True(run.Object("toushiADIcon").ActiveInHierarchy);
        Assert.False(run.Object("toushiText").ActiveInHierarchy);
        Assert.True(XRay(run).otherParts.Length >= 5);
        Assert.Equal(RenderMode.XRay, XRayWiring.SeeThrough.Mode);

        Press(run);
        Assert.True(run.Host.Activity.RewardPending);
        // A second passes with the video still pending, to show that the press alone does not
        // start the effect.
        run.Seconds(1);
        Assert.False(SeenThroughWalls(run));

        Assert.Empty(run.Console("reward"));
        run.Frames(1);
        Assert.True(SeenThroughWalls(run));
        // Brackets the ten seconds: still on after 9.8 s and a frame, off again after 10.1 s.
        run.Seconds(9.8);
        Assert.True(SeenThroughWalls(run));
        run.Seconds(0.3);
        Assert.False(SeenThroughWalls(run));
    }

    [Fact]
    public void Its_key_presses_the_button()
    {
        using var run = House(uses: 1);
        Assert.DoesNotContain(run.Console("key L"), l => l.Contains("\"error\""));
        run.Frames(2);
        Assert.True(SeenThroughWalls(run));
    }

    [Fact]
    public void A_skipped_video_gives_no_x_ray()
    {
        using var run = House();
        Press(run);
        Assert.DoesNotContain(run.Console("press rewardVideoSkip"), l => l.Contains("\"error\""));
        // Waits a second so that an x-ray started late by the skip would be seen too.
        run.Seconds(1);

        Assert.False(run.Host.Activity.RewardPending);
        Assert.False(SeenThroughWalls(run));
    }

    [Fact]
    public void Free_uses_start_it_at_once_and_are_never_used_up()
    {
        using var run = House(uses: 2);
        Assert.Equal("2", run.Component<Text>("toushiText").Value);
        Assert.True(run.Object("toushiText").ActiveInHierarchy);
        Assert.False(run.Object("toushiADIcon").ActiveInHierarchy);

        Press(run);

        Assert.True(SeenThroughWalls(run));
        Assert.False(run.Host.Activity.RewardPending);
        Assert.DoesNotContain(run.Host.Activity.Calls, c => c.Method == "ShowVideo");
        // The count is still 2 after a use, so a stored use works as a standing permission and not
        // as a supply that runs down.
        Assert.Equal(2, XRay(run).toushiNum);
    }

    [Fact]
    public void A_reward_while_she_is_already_seen_through_starts_no_second_x_ray()
    {
        using var run = House();
        Press(run);
        run.Console("reward");
        run.Seconds(4);
        // By now 4 s of the first x-ray are gone. The 6.2 s below bring it past 10 s, and the
        // further 5 s go beyond 14 s, where a second one would have ended.
        Press(run);
        run.Console("reward");
        run.Frames(1);

        // The first x-ray ends at its own ten seconds; a second one would hold her until fourteen.
        run.Seconds(6.2);
        Assert.False(SeenThroughWalls(run));
        run.Seconds(5);
        Assert.False(SeenThroughWalls(run));
    }

    [Fact]
    public void The_button_is_gone_while_a_capture_plays_and_comes_back_with_the_next_morning()
    {
        using var days = new DayRun(prefs: p => p.SetInt(TouShiManager.UsesKey, 1));
        var run = days.Run;
        // Fetched once and kept, so the same object can be checked while it is hidden and after it
        // returns.
        var button = run.Object(HudXRay.ButtonName);
        days.UntilInControl();
        run.Frames(1);
        Assert.True(button.ActiveInHierarchy);

        Assert.Empty(run.Console("capture vorna"));
        run.Frames(2);
        Assert.False(button.ActiveInHierarchy);
        // Neither its key nor a click does anything while the capture plays.
        run.Console("key L");
        run.Console($"press {HudXRay.ButtonName}");
        run.Frames(2);
        Assert.False(SeenThroughWalls(run));
        // Watches the whole 4 s and not just the end, so a button that flashes up briefly during
        // the capture also fails.
        run.Never("the button to come back before the next morning", () => button.ActiveInHierarchy || days.InControl, 4);

        // He watches the revive panel's video, and the next morning gives him the button back.
        days.Until("the revive panel", () => run.Object("FHobj").ActiveSelf, 20);
        run.Frames(2);
        Assert.Empty(run.Console("press fuhuoButton"));
        days.Until("the rewarded video to be asked for", () => run.Host.Activity.RewardPending, 0.1);
        Assert.Empty(run.Console("reward"));
        days.UntilInControl();
        run.Frames(1);
        Assert.True(button.ActiveInHierarchy);
        Assert.DoesNotContain(run.Console("key L"), l => l.Contains("\"error\""));
        run.Frames(2);
        Assert.True(SeenThroughWalls(run));
    }

    [Fact]
    public void An_x_ray_running_when_the_button_hides_still_ends_at_its_ten_seconds()
    {
        using var days = new DayRun(prefs: p => p.SetInt(TouShiManager.UsesKey, 1));
        var run = days.Run;
        days.UntilInControl();
        run.Frames(1);
        Assert.DoesNotContain(run.Console("key L"), l => l.Contains("\"error\""));
        run.Frames(2);
        Assert.True(SeenThroughWalls(run));

        run.Seconds(2);
        Assert.Empty(run.Console("capture vorna"));
        run.Frames(2);
        Assert.False(run.Object(HudXRay.ButtonName).ActiveInHierarchy);
        // With the 2 s before the capture this makes 9.6 s plus a few frames, so the effect is
        // still on; another 0.5 s takes it past ten. Hiding the button must therefore neither cut
        // the effect short nor stop its countdown.
        run.Seconds(7.6);
        Assert.True(SeenThroughWalls(run));
        run.Seconds(0.5);
        Assert.False(SeenThroughWalls(run));
    }
}
