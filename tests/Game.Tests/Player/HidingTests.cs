/*
 * Follows the player into beds and coffins and checks the flags, cameras and buttons, and when
 * Vorna finds him. ExitOf and StandAt bring him to a place's exit spot, and HideAt presses H there
 * and waits for his object to switch off. SheChasedHimThere then sets up the chase by warping her
 * and writing to her state. The capture tests first leave her at the same spot without a chase, so
 * that the chase is shown to make the difference.
 */
using System.Numerics;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Flow;
using FiveDays.Game.Tests.Items;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Player;

/// <summary>Under the beds, in the coffins: the H key hides and un-hides; Vorna only finds a player she chased there.</summary>
public sealed class HidingTests
{
    /// <summary>
    /// The exit is a child named playerPosition under the place's parent, so the name passed in has
    /// to belong to an object that sits beside it.
    /// </summary>
    private static Transform ExitOf(DayRun days, string place) => days.Run.Object(place).Transform.Parent!.Find("playerPosition")!;

    /// <summary>
    /// Three frames let the hiding place's trigger notice him; without that the H key would have no
    /// button to work.
    /// </summary>
    private static void StandAt(DayRun days, Transform spot)
    {
        var p = spot.Position;
        days.Run.Console($"teleport {p.X} {p.Y} {p.Z}");
        days.Run.Frames(3);
    }

    /// <summary>
    /// Each bed pairs its number, which picks the camera, button and flag, with the yaw he must
    /// have on leaving.
    /// </summary>
    [Theory]
    [InlineData(1, 90f)]
    [InlineData(2, 0f)]
    [InlineData(3, -90f)]
    public void H_at_a_bed_hides_under_it_with_only_its_own_flag_and_H_again_stands_him_at_its_exit(int bed, float exitYaw)
    {
        using var days = new DayRun();
        days.UntilInControl();
        var exit = ExitOf(days, $"bedCam{bed}Holder");
        // Coming from elsewhere: the button shows on entering the volume beside the bed.
        days.Run.Console("teleport 8 0 12");
        days.Run.Frames(3);
        StandAt(days, exit);
        Assert.True(days.Run.Object("bedButton" + bed).ActiveInHierarchy, "the hide button did not show beside the bed");

        Assert.Empty(days.Run.Console("key H"));
        days.Until("the player to hide", () => !days.Player.ActiveSelf, 0.05);
        Assert.True(days.Run.Object($"bedCam{bed}Holder").ActiveSelf);
        Assert.True(days.Brain.playerHidingUnderBed);
        // Comparing all three flags at once also catches a bed that sets another bed's flag.
        Assert.Equal(new[] { bed == 1, bed == 2, bed == 3 }, new[] { days.Brain.hidingUnderBed1, days.Brain.hidingUnderBed2, days.Brain.hidingUnderBed3 });
        Assert.False(days.Run.Object("JoystickParent").ActiveSelf);
        // Looks the label up anew on each call, because its text changes between hiding and
        // leaving.
        string Words() => days.Run.Object("bedButton" + bed).Transform.Find("label")!.GameObject.GetComponent<FiveDays.Platform.UI.Text>()!.Value;
        Assert.EndsWith("Leave", Words());
        // The view looks out from under the bed toward the side he crawled in from.
        var view = days.Run.Object("BedCam" + bed).Transform.Forward;
        var outward = Maths.Rotate(Maths.Euler(0, exitYaw, 0), Maths.Forward);
        // A dot product above 0.95 allows about 18 degrees between the view and the exit
        // direction.
        Assert.True(Vector3.Dot(view, outward) > 0.95f, $"the bed view looks along {view}");

        Assert.Empty(days.Run.Console("key H"));
        days.Until("the player to get out", () => days.Player.ActiveSelf, 0.05);
        Assert.False(days.Run.Object($"bedCam{bed}Holder").ActiveSelf);
        Assert.False(days.Brain.playerHidingUnderBed || days.Brain.hidingUnderBed1 || days.Brain.hidingUnderBed2 || days.Brain.hidingUnderBed3);
        Assert.True(Vector3.Distance(days.Player.Transform.Position with { Y = 0 }, exit.Position with { Y = 0 }) < 0.2f);
        Assert.Equal(0f, Maths.DeltaAngle(exitYaw, days.Player.Transform.EulerAngles.Y), 1f);
        Assert.True(days.Run.Object("JoystickParent").ActiveSelf);
        Assert.EndsWith("Hide", Words());
        Assert.Empty(days.Run.Errors);
    }

    /// <summary>Hides at the place (by its hide button's key) and says whether he went in.</summary>
    private static void HideAt(DayRun days, string place)
    {
        StandAt(days, ExitOf(days, place));
        Assert.Empty(days.Run.Console("key H"));
        days.Until($"him to hide at {place}", () => !days.Player.ActiveSelf, 0.05);
    }

    /// <summary>She has chased him to the hiding place and stands at the spot she checks it from.</summary>
    private static void SheChasedHimThere(DayRun days, string spot)
    {
        var at = days.Run.Object(spot).Transform;
        days.Run.Component<NavMeshAgent>("VornaParent").Warp(at.Position);
        (days.Brain.vornaIsFollow, days.Brain.target) = (true, at);
    }

    [Fact]
    public void Under_bed_one_Vorna_walking_by_never_catches_him_but_when_she_chased_him_there_she_looks_and_the_next_morning_begins()
    {
        using var days = new DayRun();
        days.UntilInControl();
        // He carries the vase so that the end of the day can be shown to take it from him.
        days.Run.Take(days.Run.Tagged("vas"));
        Assert.True(days.Run.Component<FiveDays.Game.Items.InventoryController>("GameController").havevas);
        HideAt(days, "bedCam1Holder");

        // Patrolling past the bed she does not look under it.
        days.Run.Component<NavMeshAgent>("VornaParent").Warp(days.Run.Object("bedtargetTemp1").Transform.Position);
        days.Run.Seconds(5);
        Assert.False(days.Brain.vornaLookUnderBed);
        Assert.False(days.Brain.playerGetCaught);

        SheChasedHimThere(days, "bedtargetTemp1");
        var eyes = days.Run.Component<bedEyes>("BedCam1");
        days.Until("her to look under the bed", () => eyes.lookAtVorna, 4);
        var view = eyes.Transform;
        // The angle between the view's direction and the line to Vorna; it shrinks as the view
        // turns to her.
        float Off() => Maths.Angle(view.Forward, days.Run.Object("VornaParent").Transform.Position - view.Position);
        var before = Off();
        days.Until("the bed view to turn to her", () => Off() < before - 5, 0.5, () => $"{before} -> {Off()}");
        // The player's own look control is off while the view is turned to her, so the two do not
        // steer the same camera.
        Assert.False(days.Run.Component<CameraFollowExample>("BedCam1").Enabled);

        days.Until("the day to end", () => days.Day.daysCounter == 2, 8);
        Assert.False(days.Run.Object("FHobj").ActiveSelf);
        Assert.False(days.Run.Component<FiveDays.Game.Items.InventoryController>("GameController").havevas);
        Assert.False(days.Run.Object("bedCam1Holder").ActiveSelf);
        Assert.False(days.Run.Component<bedButton>("bedButton1").PlayerHiding);
        // Being found under the bed moves daysCounter to 2 without counting an evening, unlike the
        // coffin, where endDays becomes 1.
        Assert.Equal(0, days.Evening.endDays);
        days.UntilInControl();
        Assert.False(days.Run.Object("FHobj").ActiveSelf);
        Assert.False(days.Brain.playerHidingUnderBed || days.Brain.vornaLookUnderBed);
        Assert.Empty(days.Run.Errors);
    }

    [Theory]
    [InlineData("coffinHead1", "coffintargetTemp4")]
    [InlineData("coffinHead2", "coffintargetTempBY")]
    public void In_a_coffin_she_pulls_him_out_only_after_chasing_him_there_and_the_day_ends(string view, string spot)
    {
        using var days = new DayRun();
        days.UntilInControl();
        // Turns the view's name into that of the object beside the exit: coffinHead1 becomes
        // PlayerCoffinPos and coffinHead2 becomes PlayerCoffinBYPos.
        HideAt(days, view.Replace("coffinHead2", "PlayerCoffinBYPos").Replace("coffinHead1", "PlayerCoffinPos"));
        Assert.True(days.Run.Object(view).ActiveSelf);
        // Each coffin has its own flag, and this one check serves both cases.
        Assert.True(days.Brain.playerHidingInCoffin || days.Brain.playerHidingInCoffinBackyard);

        days.Run.Component<NavMeshAgent>("VornaParent").Warp(days.Run.Object(spot).Transform.Position);
        // Four seconds at the checking spot without a chase must leave him undisturbed.
        days.Run.Seconds(4);
        Assert.False(days.Brain.playerGetCaught || days.Capture.vornaTakePlayer);

        SheChasedHimThere(days, spot);
        days.Until("her to pull him out", () => days.Capture.vornaTakePlayer, 5);
        // Being pulled out switches his object back on, since hiding had switched it off.
        Assert.True(days.Player.ActiveSelf);
        days.Until("the day to end", () => days.Evening.endDays == 1, 10);
        Assert.True(days.Run.Object("FHobj").ActiveSelf);
        Assert.False(days.Brain.playerHidingInCoffin || days.Brain.playerHidingInCoffinBackyard);
        days.UntilInControl();
        Assert.Equal(2f, days.Day.daysCounter);
    }
}
