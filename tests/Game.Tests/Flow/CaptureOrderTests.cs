/*
 * Checks how requested captures turn into a single scene and a single end of the day. Requests
 * enter through the console's capture command; the capture component picks a scene, plays it and
 * starts the evening, which resets the house and counts the day. Each test first waits until the
 * player is in control, because the command refuses him while he is in bed. Counters read after
 * extra time show that nothing was counted twice.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;

namespace FiveDays.Game.Tests.Flow;

/// <summary>Captures asked for together: one scene, taken in a fixed order, and one end of the day.</summary>
public sealed class CaptureOrderTests
{
    /// <summary>
    /// Taken together the rows fix the order fall, Vorna, spider, explosion, whatever order the
    /// words come in: "explosion spider vorna" still plays Vorna's scene.
    /// </summary>
    [Theory]
    [InlineData("vorna", playerCaught.VornaScene, true, false, false)]
    [InlineData("vorna spider", playerCaught.VornaScene, true, false, false)]
    [InlineData("spider explosion", playerCaught.SpiderScene, false, false, true)]
    [InlineData("explosion spider vorna", playerCaught.VornaScene, true, false, false)]
    [InlineData("explosion", playerCaught.ExplosionScene, false, true, true)]
    [InlineData("vorna fall", playerCaught.FallScene, false, true, false)]
    [InlineData("spider explosion fall", playerCaught.FallScene, false, true, false)]
    public void Requests_in_one_frame_play_the_first_scene_in_order_and_end_the_day_once(string requests, string scene, bool hit, bool stuck,
        bool dontHit)
    {
        using var days = new DayRun();
        days.UntilInControl();
        var overlays = days.Run.Component<playerInBeartrap>("GameController");
        Assert.Empty(days.Run.Console("capture " + requests));
        days.Run.Frames(2);
        Assert.Equal(scene, days.Capture.captureScene);
        days.Until("the day to end", () => days.Evening.enDayStart, 2);
        Assert.Equal(hit, overlays.hits > 0);
        Assert.Equal(stuck, overlays.stucks > 0);
        Assert.Equal(dontHit, days.Brain.dontHitPlayer);
        // The requests that lost must be cleared as well, or they would start another scene
        // afterwards.
        Assert.False(days.Capture.vornaTakePlayer || days.Capture.spiderBitePlayer || days.Capture.explodingPlayer);
        Assert.Null(days.Capture.captureScene);

        days.Until("the evening to count the day", () => days.Evening.endDays == 1, 10);
        Assert.False(days.Evening.enDayStart);
        // Three more seconds give a wrongly started second evening time to show itself in the
        // counters.
        days.Run.Seconds(3);
        Assert.Equal(1, days.Evening.endDays);
        Assert.Equal(2f, days.Day.daysCounter);
    }

    /// <summary>
    /// The timer is told only when she lies knocked out and the death is not her own capture of
    /// him.
    /// </summary>
    [Theory]
    [InlineData("fall", true, true)]
    [InlineData("fall", false, false)]
    [InlineData("explosion", true, true)]
    [InlineData("vorna", true, false)]
    public void A_death_while_Vorna_lies_knocked_out_tells_her_restart_timer(string capture, bool knockedOut, bool told)
    {
        using var days = new DayRun();
        days.UntilInControl();
        // Setting the flag alone stands in for a knock-out, so no body is laid down.
        days.Brain.ragdollSpawn = knockedOut;
        var restart = days.Run.Component<FiveDays.Game.Enemy.vornaRestart>("GameController");
        Assert.Empty(days.Run.Console("capture " + capture));
        days.Run.Frames(2);
        Assert.Equal(told, restart.playerFallDead);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_day_ending_in_the_prison_frees_it_and_one_ending_outside_leaves_it(bool inPrison)
    {
        using var days = new DayRun();
        days.UntilInControl();
        var door = days.Run.Object("prisonDoor");
        days.CaughtByVorna();
        days.Until("the day to end", () => days.Evening.enDayStart, 2);
        // Locked in (or not) as the night falls, just before the evening's reset.
        days.Run.Seconds(6.5);
        // Door and flags are set this late so that nothing earlier in the night can change them.
        // The door is closed in both rows; only the player's being in prison differs, and that
        // alone must decide whether the evening opens it.
        door.Tag = "prisondoorClosed";
        (days.Brain.playerInPrison, days.Brain.prisondoorClosed) = (inPrison, true);
        days.Until("the evening to count the day", () => days.Evening.endDays == 1, 3);
        Assert.Equal(!inPrison, days.Brain.prisondoorClosed);
        Assert.False(days.Brain.playerInPrison);
        Assert.Equal(inPrison ? "Untagged" : "prisondoorClosed", door.Tag);
    }

    [Fact]
    public void A_second_capture_while_the_evening_runs_starts_no_second_evening()
    {
        using var days = new DayRun();
        days.UntilInControl();
        days.CaughtByVorna();
        days.Until("the day to end", () => days.Evening.enDayStart, 2);
        Assert.Empty(days.Run.Console("capture spider"));
        // The second capture has to play to its end while the evening runs, for that end is where
        // another evening could begin.
        days.Until("the second capture to end", () => days.Capture.captureScene == null && !days.Capture.spiderBitePlayer, 2);
        days.Until("the evening to count the day", () => days.Evening.endDays == 1, 10);
        days.UntilInControl();
        Assert.Equal(1, days.Evening.endDays);
        Assert.Equal(2f, days.Day.daysCounter);
    }

    [Fact]
    public void The_capture_command_refuses_unknown_captures_and_a_player_in_bed()
    {
        using var days = new DayRun();
        // This must come before the wait for control, while he is still in bed.
        Assert.Contains(days.Run.Console("capture vorna"), l => l.Contains("not walking"));
        days.UntilInControl();
        Assert.Contains(days.Run.Console("capture dragon"), l => l.Contains("usage"));
        // Neither refusal may leave a request behind that would play later.
        Assert.False(days.Capture.vornaTakePlayer);
    }
}
