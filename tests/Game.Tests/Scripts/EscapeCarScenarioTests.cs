/*
 * Plays the escape-car script to its end and then checks what its probes printed along the way,
 * from the key and the repairs to the drive. A time here must match a probe of the script to
 * within 0.05 s, so the two change together. The scene check at the end reads the live world as
 * the run left it.
 */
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
        Assert.True(scenario.Bool("GameController.checkTheCar.fuelOK", 77.1));
        Assert.True(scenario.Bool("carFrontSensor.carFrontSensor.garagedoorOpen", 85.9));
        // The key was already held at 47.0, yet at 86.7 the text asks for it and the engine is
        // off; with the key read as held again at 88.1, the engine runs by 89.0.
        Assert.True(scenario.Shown("needCarKeyText", 86.7));
        Assert.False(scenario.Bool("GameController.checkTheCar.engineOn", 86.7));
        Assert.True(scenario.Bool("GameController.checkTheCar.playerHaveCarKey", 88.1));
        Assert.True(scenario.Bool("GameController.checkTheCar.engineOn", 89.0));
        Assert.Equal(2f, scenario.Number("carFrontSensor.carFrontSensor.hitGaragedoorCounter", 107.8));
        Assert.True(scenario.Shown("escapeCamNoVorna", 109.8));
        Assert.False(scenario.Shown("brickWallStart", 109.8));
        Assert.True(scenario.Shown("Menubackground", 120.8));
        Assert.Equal("Menu", scenario.Run.World.CurrentScene);
    }
}
