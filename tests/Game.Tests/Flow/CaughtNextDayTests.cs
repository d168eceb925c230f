/*
 * Plays whole days of the house through DayRun, with a catch by Vorna ending each one. The first
 * test disturbs the house before the catch, follows the capture, the black screen and the Day 2
 * caption in that order, then compares the house with what was noted beforehand. The second
 * repeats the catch and looks at what each new morning shows. Every wait picks up where the one
 * before it stopped, so the steps can't be reordered.
 */
using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Flow;

/// <summary>A catch by Vorna ends the day; the house is reset and the next morning begins.</summary>
public sealed class CaughtNextDayTests
{
    /// <summary>
    /// Height is left out, so a figure standing above or below its marker still counts as being at
    /// it: (0, 0, 0) and (3, 9, 4) are 5 apart.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector3.Distance(a with { Y = 0 }, b with { Y = 0 });

    [Fact]
    public void Caught_on_normal_the_capture_plays_the_house_resets_and_the_player_wakes_on_day_two()
    {
        using var days = new DayRun();
        var run = days.Run;
        days.Until("the Day 1 caption", () => days.Day.day1!.Color.A > 0.9f, 7);
        Assert.True(run.Object("day1").ActiveInHierarchy);
        days.UntilInControl();
        run.Component<Animation>("door3").Play("InnerdoorOpen");
        // The lamp is renamed and moved 0.7 aside, so the reset has to deal with both: afterwards
        // nothing may carry the clone name, and a LampaVR must stand at LampaVRPos.
        var lamp = run.Object("LampaVR");
        lamp.Name = "LampaVR(Clone)";
        lamp.Transform.Position += new Vector3(0.7f, 0, 0);
        var hammer = run.World.FindWithTag("hammer")!;
        var hammerAt = hammer.Transform.Position;
        // The two traps differ only in tag and place. The one tagged as activated must be gone in
        // the morning, the other must still be there.
        var sprung = run.World.Instantiate("bearTrap", new Vector3(3, 0.05f, 3), Quaternion.Identity);
        sprung.Tag = "BearTrapActivated";
        var set = run.World.Instantiate("bearTrap", new Vector3(4, 0.05f, 3), Quaternion.Identity);

        days.CaughtByVorna();
        var eye = days.Capture.playerEye!;
        var vornaEye = run.Object("VornaEyes").Transform;
        float Off() => Maths.Angle(eye.Forward, vornaEye.Position - eye.Position);
        // The catch leaves him facing her eyes, so the view is first turned aside; otherwise there
        // would be no 10 degrees for the capture to win back.
        run.Console("look 40 0");
        var before = Off();
        var camera = run.Component<Camera>("Main Camera");
        days.Until("the capture zoom", () => camera.FieldOfView <= 31f, 1);
        Assert.True(Off() < before - 10, $"the view did not turn to her ({before} -> {Off()})");
        Assert.True(days.Capture.soundPlaying);
        Assert.False(run.Object("JoystickParent").ActiveSelf);

        var black = run.Component<Graphic>("blackScreenTexture");
        days.Until("the screen to go black", () => black.FadeAlpha >= 1f, 6);
        days.Until("the player to be taken back to bed", () => !days.Player.ActiveSelf, 5);
        Assert.False(days.Brain.Enabled);
        Assert.True(Flat(days.Brain.Transform.Position, run.Object("VornaStartPos").Transform.Position) < 0.5f, $"{days.Brain.Transform.Position} vs {run.Object("VornaStartPos").Transform.Position}");
        Assert.True(run.Object("FHobj").ActiveSelf);

        days.Until("the Day 2 caption", () => days.Day.day2!.Color.A > 0.9f, 2);
        // Drawn, not only faded: its holder is shown while the caption is up.
        Assert.True(run.Object("day2").ActiveInHierarchy);
        // The day is already counted while the caption is up. The same check after waking shows
        // that the rest of the morning does not count it twice.
        Assert.Equal(2f, days.Day.daysCounter);
        Assert.True(run.Object("playerInBed").ActiveInHierarchy);
        days.UntilInControl();
        Assert.Equal(1, days.Evening.endDays);
        Assert.Equal(2f, days.Day.daysCounter);
        Assert.True(Flat(days.Player.Transform.Position, run.Object("PlayerStartPos").Transform.Position) < 0.5f);
        Assert.True(days.Brain.Enabled);
        Assert.False(days.Brain.playerGetCaught);
        Assert.False(run.Object("trapButton").ActiveSelf);
        Assert.True(run.Object("swipe").ActiveSelf);

        Assert.Equal("innerdoorClosed", run.Object("door3").Tag);
        Assert.Null(run.World.Find("LampaVR(Clone)"));
        Assert.True(Flat(run.Object("LampaVR").Transform.Position, run.Object("LampaVRPos").Transform.Position) < 0.01f);
        Assert.Equal(hammerAt, hammer.Transform.Position);
        Assert.False(sprung);
        Assert.True(set);
        Assert.Empty(run.Errors);
    }

    /// <summary>The day-2 thought and the day-4 blood belong to their own mornings: the next morning wakes without them.</summary>
    [Fact]
    public void What_a_morning_shows_on_waking_is_gone_by_the_next_morning()
    {
        using var days = new DayRun(FiveDays.Game.Flow.GameModes.Normal);
        days.UntilInControl();
        var (thought, blood, bed) = (days.Run.Object("haveToLeaveText"), days.Run.Object("bloodscreenDay4"), days.Run.Object("bloodOnBed"));
        // One catch per row, so the rows must stay in day order. Day 5 is there to show the blood
        // of day 4 gone, and the loop stops there because a sixth day with the painting unfinished
        // is game over.
        foreach (var (day, thinks, bleeds) in new[] { (2, true, false), (3, false, false), (4, false, true), (5, false, false) })
        {
            days.CaughtByVorna();
            days.UntilInControl();
            Assert.Equal(day, days.Day.daysCounter);
            Assert.Equal(thinks, thought.ActiveSelf);
            Assert.Equal(bleeds, blood.ActiveSelf);
            Assert.Equal(bleeds, bed.ActiveSelf);
        }
    }
}
