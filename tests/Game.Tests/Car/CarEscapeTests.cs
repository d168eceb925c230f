using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Flow;
using FiveDays.Game.Tests.Items;

namespace FiveDays.Game.Tests.Car;

/// <summary>The whole car escape from a fresh store: every part found and fitted, the garage door opened, three runs at the wall and the ending.</summary>
public sealed class CarEscapeTests
{
    [Fact]
    public void A_whole_car_escape_on_Normal_repairs_fuels_starts_rams_the_wall_three_times_and_ends_at_the_menu()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        TryToStart(run, "canNotStartCarText");
        run.RepairEngine();
        var car = run.Car();
        Assert.True(car.batteryOK && car.topplockOK && car.sparkplugOK);
        Assert.Equal(6f, car.topplocksskruvar);
        Assert.True(run.Shown("topplockInPlace") && run.Shown("carbatteryInPlace") && run.Shown("sparkPlugInPlace"));

        run.TakeItem("gascan");
        run.PourFuel(10.3);
        Assert.True(car.fuelOK);
        Assert.False(run.Shown("fillFuelMeter"));

        run.OpenGarageDoor();
        Assert.True(run.Component<FiveDays.Game.Car.carFrontSensor>("carFrontSensor").garagedoorOpen);
        // The key was put down for the battery: everything else is ready.
        Assert.False(car.playerHaveCarKey);
        TryToStart(run, "needCarKeyText");
        run.TakeItem("carkey");
        Assert.True(car.playerHaveCarKey);

        run.GetIn();
        run.Key("T");
        Assert.True(car.engineOn);
        Assert.True(run.Shown("reverseButton") && !run.Shown("forwardButton") && !run.Shown("startButton"));
        for (var run1 = 0; run1 < 3; run1++)
        {
            run.Drive("S");
            Assert.True(run.Shown("forwardButton"), $"no forward button after reverse {run1 + 1}");
            run.Drive("W");
        }
        Assert.False(run.Shown("brickWallStart"));
        Assert.True(run.Shown("brickWallBroken") && run.Shown("escapeCam"));
        run.Until("the menu", () => run.World.CurrentScene == "Menu", 12, () => $"now {run.World.CurrentScene}");
        Assert.Empty(run.Errors);
    }

    /// <summary>In, the start key, the message that says why not, and out again.</summary>
    private static void TryToStart(Support.GameRun run, string message)
    {
        run.GetIn();
        run.Key("T");
        Assert.True(run.Shown(message), $"no {message} after a start too early");
        Assert.False(run.Car().engineOn);
        run.Key("H");
        Assert.True(run.Object("Player").ActiveSelf);
    }
}
