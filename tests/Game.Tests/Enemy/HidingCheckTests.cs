using FiveDays.Game.Tests.Flow;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using Xunit;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>
/// Vorna at a hiding place she chased him into: she checks it 3 s after she stands by it, not
/// sooner; and in a coffin or the car he is safe from her catch however close she stands seeing him.
/// </summary>
public sealed class HidingCheckTests
{
    [Theory]
    [InlineData("bedCam1Holder", "bedtargetTemp1")]
    [InlineData("PlayerCoffinPos", "coffintargetTemp4")]
    [InlineData("PlayerCoffinBYPos", "coffintargetTempBY")]
    public void Chased_into_a_hiding_place_he_is_found_three_seconds_after_she_stands_by_it(string place, string spot)
    {
        using var days = new DayRun();
        days.UntilInControl();
        HideAt(days, place);
        SheChasedHimThere(days, spot);
        days.Never("she found him", () => Found(days), 2.8f);
        days.Until("her to find him 3.2 s after she stood there", () => Found(days), 0.4f);
    }

    [Theory]
    [InlineData("PlayerCoffinPos", "coffintargetTemp4")]
    [InlineData("PlayerCoffinBYPos", "coffintargetTempBY")]
    [InlineData("car", "cartargetTemp")]
    public void In_a_coffin_or_the_car_he_is_not_caught_though_she_stands_within_reach_seeing_him(string place, string spot)
    {
        using var days = new DayRun();
        days.UntilInControl();
        if (place == "car") FiveDays.Game.Tests.Car.CarRuns.GetIn(days.Run);
        else HideAt(days, place);
        days.Run.Component<NavMeshAgent>("VornaParent").Warp(days.Run.Object(spot).Transform.Position);
        days.Run.Component<NavMeshAgent>("VornaParent").Speed = 0;
        // The moment he shut the lid she still had him in sight, her eye on him within 4 m.
        for (var i = 0; i < 30; i++)
        {
            days.Brain.seePlayer = true;
            days.Run.Frames(1);
            Assert.True(days.Brain.distance < 4f, $"she stands {days.Brain.distance} m from his eye");
            Assert.False(days.Brain.playerGetCaught, "she caught him in the coffin");
        }
    }

    /// <summary>She looks under the bed, or takes him out of the coffin.</summary>
    private static bool Found(DayRun days) => days.Brain.vornaLookUnderBed || days.Capture.vornaTakePlayer;

    /// <summary>Stands at the hiding place's exit and hides by its button's key.</summary>
    private static void HideAt(DayRun days, string place)
    {
        var exit = days.Run.Object(place).Transform;
        var at = (exit.Parent!.Find("playerPosition") ?? exit).Position;
        Assert.Empty(days.Run.Console(FormattableString.Invariant($"teleport {at.X} {at.Y} {at.Z}")));
        days.Run.Frames(3);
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
}
