namespace FiveDays.Game.Tests.Scripts;

public sealed class EscapeCarScenarioTests
{
    [Fact]
    public void The_whole_car_escape_from_a_fresh_store_repairs_fuels_and_drives_through_the_wall_to_the_menu()
    {
        using var scenario = ScenarioRun.Of("escape-car");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("GameController.checkTheCar.playerHaveCarKey", 47.0));
        Assert.True(scenario.Bool("GameController.checkTheCar.batteryOK", 52.8));
        Assert.Equal(6f, scenario.Number("GameController.checkTheCar.topplocksskruvar", 58.2));
        Assert.True(scenario.Bool("GameController.checkTheCar.sparkplugOK", 63.6));
        Assert.True(scenario.Bool("GameController.checkTheCar.fuelOK", 75.3));
        Assert.True(scenario.Bool("carFrontSensor.carFrontSensor.garagedoorOpen", 84.1));
        Assert.True(scenario.Bool("GameController.checkTheCar.playerHaveCarKey", 84.7));
        Assert.True(scenario.Bool("GameController.checkTheCar.engineOn", 85.6));
        Assert.Equal(2f, scenario.Number("carFrontSensor.carFrontSensor.hitGaragedoorCounter", 104.4));
        Assert.True(scenario.Shown("escapeCamNoVorna", 106.4));
        Assert.False(scenario.Shown("brickWallStart", 106.4));
        Assert.True(scenario.Shown("Menubackground", 117.4));
        Assert.Equal("Menu", scenario.Run.World.CurrentScene);
    }
}
