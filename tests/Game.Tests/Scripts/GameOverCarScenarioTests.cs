namespace FiveDays.Game.Tests.Scripts;

public sealed class GameOverCarScenarioTests
{
    /// <summary>
    /// Vorna's drive in the car's game over knocks the back wall and runs at the camera, yet none of
    /// the driver's knocks hand the player a button over the scene, and the menu comes back.
    /// </summary>
    [Fact]
    public void The_car_game_over_drives_to_the_back_wall_and_forward_with_no_button_over_the_scene()
    {
        using var scenario = ScenarioRun.Of("game-over-car");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("@playerDead.endSceneRunning3", 126));
        Assert.True(scenario.Shown("PlayerendScene3", 126));
        Assert.True(scenario.Position("Car", 143).Z < FiveDays.Game.Scenes.House.Car.StartZ - 2, "the car never reversed to the back wall");
        Assert.True(scenario.Position("Car", 150).Z > FiveDays.Game.Scenes.House.Car.StartZ + 2, "the car never drove forward");
        foreach (var (button, at) in new[]
                 {
                     ("optionButton", 143.0), ("toushiButton", 143.0), ("carButton", 143.0), ("forwardButton", 143.0),
                     ("optionButton", 150.0), ("toushiButton", 150.0), ("carButton", 150.0), ("reverseButton", 150.0),
                 })
            Assert.False(scenario.Shown(button, at), $"{button} shows over the game-over scene at {at} s");
        Assert.False(scenario.Bool("@carBackSensor.bakluckaLoss", 143), "Vorna's reverse knocked the trunk lid off as a player's would");
        Assert.False(scenario.Shown("shouldOpenDoorFirstText", 150), "Vorna's drive at the garage door tells the player to open it");
        Assert.True(scenario.Shown("gameOverText", 152));
        Assert.True(scenario.Shown("Menubackground", 162));
    }
}
