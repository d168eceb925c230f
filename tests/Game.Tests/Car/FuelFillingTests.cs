/*
 * These tests play the petrol can at the filler in a freshly started Normal run, through the same
 * looks and keys a player would use. They compare the fill bar, the on-screen buttons and the
 * pouring sound with the time the fill button was held. EscapeRuns builds the run, and the Car
 * helpers do the looking, pouring and checking.
 */
using FiveDays.Game.Car;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Flow;
using FiveDays.Game.Tests.Items;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Car;

/// <summary>The petrol can at the filler: ten seconds of holding the fill button fill the tank, and the level waits between holds.</summary>
public sealed class FuelFillingTests
{
    [Fact]
    public void Without_the_can_the_filler_offers_only_the_take_button_and_says_the_tank_is_empty()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        run.LookAt(run.Object("fueltankPlace"));
        run.Frames(2);
        Assert.True(run.Shown("pickUpButton"));
        Assert.False(run.Shown("fillFuelButton") || run.Shown("fillFuelMeter"));
        run.Key("E");
        Assert.True(run.Shown("NeedGasolineText"));
        Assert.False(run.Car().fuelOK);
    }

    [Fact]
    public void Holding_the_fill_button_pours_a_tenth_of_the_tank_a_second_and_letting_go_or_looking_away_keeps_the_level()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        run.TakeItem("gascan");
        var bar = run.Object("fillFuealBar").GetComponent<Image>()!;
        var filling = run.Component<fillingFuel>("Player");
        run.LookAt(run.Object("fueltankPlace"));
        // The key is held for 4 seconds, but the waits add up to 4.5, so the first check falls
        // during pouring and the second after release. At a tenth a second the bar reads 4 x 0.1 =
        // 0.4.
        run.Console("key B 4");
        run.Seconds(2);
        Assert.True(run.Shown("fillingGasSound") && filling.tanklockAnimPlayed);
        run.Seconds(2.5);
        Assert.Equal(0.4f, bar.FillAmount, 0.02f);
        Assert.False(run.Shown("fillingGasSound"), "the petrol still pours with the button let go");
        Assert.True(run.Shown("fillFuelMeter"));

        run.Console("look 120 0");
        run.Until("the fuel meter and button to hide", () => !(run.Shown("fillFuelMeter") || run.Shown("fillFuelButton")), 0.05);
        Assert.Equal(0.4f, bar.FillAmount, 0.02f);

        // Taken before pouring, because the filler object is destroyed once the tank is full.
        var filler = run.Object("fueltankPlace");
        // 0.4 + 6.3 x 0.1 = 1.03, just past full.
        run.PourFuel(6.3);
        Assert.True(run.Car().fuelOK);
        Assert.False(EngineObject.Alive(filler));
        Assert.False(run.Shown("fillFuelMeter") || run.Shown("fillFuelButton") || run.Shown("fillingGasSound"));
        Assert.Empty(run.Errors);
    }
}
