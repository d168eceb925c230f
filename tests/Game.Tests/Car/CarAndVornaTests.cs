/*
 * Plays out what happens between Vorna and the car with the player already in the driver's seat.
 * One test puts her in the path of the moving car and follows the knock-out through ragdoll,
 * countdown and return; the other puts her at the driver's door and checks when she may pull him
 * out. Both place her directly and then wait for the game's own state to change within a time
 * limit.
 */
using System.Numerics;
using FiveDays.Game.Car;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Flow;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Car;

/// <summary>Vorna and the car: the moving car knocks her down, and a player she chased into the car is pulled out beside it.</summary>
public sealed class CarAndVornaTests
{
    private static DayRun InTheCar()
    {
        var days = new DayRun();
        days.UntilInControl();
        // These values meet the start check, including exactly six head screws, so that T starts
        // the engine.
        var car = days.Run.Car();
        (car.batteryOK, car.topplockOK, car.sparkplugOK, car.fuelOK, car.topplocksskruvar, car.playerHaveCarKey) = (true, true, true, true, 6, true);
        days.Run.GetIn();
        return days;
    }

    /// <summary>
    /// Warping puts her there at once, with no walk that could take time or be blocked.
    /// </summary>
    private static void StandHerAt(DayRun days, Vector3 at) => days.Run.Component<NavMeshAgent>("VornaParent").Warp(at);

    [Theory]
    [InlineData(false, 3.6f)]
    [InlineData(true, 12.6f)]
    public void Vorna_in_the_way_of_the_moving_car_is_knocked_out_and_comes_back_after_her_countdown(bool forward, float z)
    {
        using var days = InTheCar();
        days.Run.Key("T");
        // The first drive after a start goes backward, so the forward case has to reverse to the
        // rear before W can do anything.
        if (forward) days.Run.Drive("S");
        // West of the pit, on open floor where the car's side passes.
        StandHerAt(days, new Vector3(26.9f, 0f, z));
        days.Run.Frames(2);
        days.Run.Key(forward ? "W" : "S");
        days.Until("the car to hit her", () => days.Brain.hitByCar, 3);
        // The ragdoll has to take her place almost at the moment of the hit.
        days.Until("her ragdoll", () => days.Run.World.Find("VornaRagdoll(Clone)") != null, 0.05);
        Assert.False(days.Run.Object("VornaBody").ActiveSelf);
        Assert.True(days.Run.Object("vornaGoneNormalText1").GetComponent<VornaGoneText>()!.textOnOff);
        var restart = days.Run.Component<vornaRestart>("GameController");
        days.Until("her body to fade", () => restart.startTimer, 20);
        // The countdown runs down from 30 and has only just begun, which is why the wait for her
        // return allows 31 seconds.
        Assert.InRange(restart.timerCount, 29.5f, 30f);
        days.Until("her to come back", () => days.Run.Object("VornaBody").ActiveSelf, 31);
        Assert.False(days.Brain.hitByCar);
        Assert.Empty(days.Run.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_player_she_chased_into_the_car_is_pulled_out_beside_it_and_the_day_ends_but_not_while_the_car_moves(bool moving)
    {
        using var days = InTheCar();
        var spot = days.Run.Object("cartargetTemp").Transform;
        StandHerAt(days, spot.Position);
        days.Until("her to stand beside the car at the driver's door", () => days.Brain.vornaStandBesideCar, 4);
        // Standing at the door is not enough: without a chase she must leave him alone.
        Assert.False(days.Brain.playerGetCaught || days.Capture.vornaTakePlayer, "she found him without having chased him there");

        // Only the flag is set and no drive key is pressed, so the two cases differ in nothing
        // else.
        days.Run.Car().carMoving = moving;
        StandHerAt(days, spot.Position);
        (days.Brain.vornaIsFollow, days.Brain.target) = (true, spot);
        if (moving)
        {
            days.Never("she pulled him out of the moving car", () => days.Capture.vornaTakePlayer, 5);
            return;
        }
        days.Until("her to pull him out of the car", () => days.Capture.vornaTakePlayer, 5);
        Assert.True(days.Player.ActiveSelf);
        Assert.False(days.Run.Shown("startButton"));
        days.Until("the day to end", () => days.Evening.endDays == 1, 10);
        Assert.False(days.Brain.playerHidingInCar || days.Brain.hidingInCar);
        days.UntilInControl();
        // Being caught has ended the first day, and control comes back on the second.
        Assert.Equal(2f, days.Day.daysCounter);
        Assert.Empty(days.Run.Errors);
    }
}
