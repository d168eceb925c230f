/*
 * Two recorded scenarios are probed at fixed seconds, one for a capture in the open and one for
 * hiding under a bed. Both follow the state from before the capture to the next morning, and end
 * by checking that the player can walk again. Yaw and Vec turn the JSON arrays of a probe into an
 * angle and a vector.
 */
using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Scripts;

/// <summary>The day loop's scenarios: caught and woken on day 2; hiding under bed 1 and found there.</summary>
public sealed class DayLoopScenarioTests
{
    /// <summary>
    /// The array holds x, y, z, w, and the result is the turn about the vertical axis in degrees:
    /// (0, 0.707, 0, 0.707) gives 90, which is east in these scenes.
    /// </summary>
    private static float Yaw(System.Text.Json.JsonElement q) =>
        Maths.ToEuler(new Quaternion(q[0].GetSingle(), q[1].GetSingle(), q[2].GetSingle(), q[3].GetSingle())).Y;

    private static Vector3 Vec(System.Text.Json.JsonElement v) => new(v[0].GetSingle(), v[1].GetSingle(), v[2].GetSingle());

    [Fact]
    public void Caught_next_day_plays_the_capture_the_night_and_the_second_morning()
    {
        using var s = ScenarioRun.Of("caught-next-day");
        Assert.Empty(s.Errors);
        Assert.Equal(1f, s.Number("@startNewDay.daysCounter", 21));
        Assert.True(s.Bool("@EnemyAIVorna.playerGetCaught", 21.6));
        Assert.True(s.Number("\"Main Camera\".Camera.FieldOfView", 21.6) < 59f, "no capture zoom");
        Assert.True(s.Bool("Player.playerCaught.soundPlaying", 21.6));
        Assert.Equal(1f, s.Number("blackScreenTexture.Image.FadeAlpha", 27));
        Assert.True(s.Shown("FHobj", 29.5));
        // The night view has replaced the player at 29.5 and is gone itself by 30.0, when the day
        // counter already reads 2.
        Assert.False(s.Shown("Player", 29.5));
        Assert.False(s.Shown("FHobj", 30.0));
        // The fourth colour component is the alpha, so this asks that the caption be almost
        // opaque.
        Assert.True(s.Probe("day2.Text.Color", 30.0)[3].GetSingle() > 0.9f, "Day 2 is not up");
        Assert.Equal(2f, s.Number("@startNewDay.daysCounter", 30.0));
        Assert.True(s.Shown("Player", 46));
        Assert.True(s.Bool("VornaParent.EnemyAIVorna.Enabled", 46));
        var start = s.Run.Object("PlayerStartPos").Transform.Position;
        // Heights are set to zero on both sides, so only the distance along the floor counts.
        Assert.True(Vector3.Distance(start with { Y = 0 }, s.Position("Player", 46) with { Y = 0 }) < 0.3f);
        Assert.True(Vector3.Distance(s.Position("Player", 46), Vec(s.Probe("Player.transform.position", 48))) > 0.5f, "he does not walk on day 2");
    }

    [Fact]
    public void Hide_under_bed_hides_unhides_and_is_found_by_the_hunt_without_the_revive_panel()
    {
        using var s = ScenarioRun.Of("hide-under-bed");
        Assert.Empty(s.Errors);
        Assert.True(s.Shown("bedButton1", 21));
        // While he hides, the player object is off and the bed camera's holder is on; by 22.8 he
        // is back, facing east.
        Assert.False(s.Shown("Player", 21.5));
        Assert.True(s.Shown("bedCam1Holder", 21.5));
        Assert.True(s.Bool("VornaParent.EnemyAIVorna.hidingUnderBed1", 21.5));
        Assert.True(s.Shown("Player", 22.8));
        Assert.Equal(90f, Yaw(s.Probe("Player.transform.rotation", 22.8)), 1f);
        Assert.False(s.Bool("VornaParent.EnemyAIVorna.playerHidingUnderBed", 22.8));

        Assert.True(s.Bool("@InventoryController.haveteddy", 23.6));
        Assert.True(s.Bool("VornaParent.EnemyAIVorna.vornaIsFollow", 24.3));
        // She is already hunting him but has not caught him, so what follows is a search under the
        // bed and not a capture in the open.
        Assert.False(s.Bool("VornaParent.EnemyAIVorna.playerGetCaught", 24.3));
        Assert.False(s.Bool("VornaParent.EnemyAIVorna.vornaLookUnderBed", 30));
        // The bed view still faces east before she looks; this is the baseline for the turn
        // checked at 41.
        Assert.Equal(90f, Yaw(s.Probe("BedCam1.transform.rotation", 30)), 1f);
        Assert.True(s.Bool("VornaParent.EnemyAIVorna.vornaLookUnderBed", 40.5));
        Assert.True(s.Bool("BedCam1.bedEyes.lookAtVorna", 40.5));
        // She stands at the bedroom door, south-east of the bed: the view has turned from east toward her.
        Assert.InRange(Yaw(s.Probe("BedCam1.transform.rotation", 41)), 110f, 160f);

        Assert.Equal(2f, s.Number("@startNewDay.daysCounter", 47.5));
        Assert.False(s.Shown("FHobj", 47.5));
        // The teddy he held at 23.6 is lost with the new day.
        Assert.False(s.Bool("@InventoryController.haveteddy", 47.5));
        Assert.True(s.Shown("Player", 62));
        Assert.False(s.Shown("FHobj", 62));
        Assert.False(s.Shown("bedCam1Holder", 62));
        Assert.True(Vector3.Distance(s.Position("Player", 62), Vec(s.Probe("Player.transform.position", 64))) > 0.5f);
    }
}
