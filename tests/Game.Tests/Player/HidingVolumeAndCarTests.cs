/*
 * Checks that hide volumes set and clear the player's hiding flags, that H takes him into and out
 * of the car, and how the falling wind changes volume. The first two tests start a DayRun, wait
 * until he is in control, drive him with console commands and poll the state on days.Brain until
 * it changes or the short time limit runs out. The wind test needs no house: it puts one component
 * in a TinyScene and steps the frames itself.
 */
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Audio;
using FiveDays.Game.Tests.Flow;
using FiveDays.Platform.Audio;

namespace FiveDays.Game.Tests.Player;

/// <summary>The hide volumes, the wardrobes, the car's get-in button and the fall wind.</summary>
public sealed class HidingVolumeAndCarTests
{
    [Theory]
    [InlineData("hideTrigger", true, true)]
    [InlineData("gardeTrigger", true, false)]
    public void Standing_in_a_hide_volume_hides_him_and_stepping_out_shows_him(string volume, bool hiding, bool inHole)
    {
        using var days = new DayRun();
        days.UntilInControl();
        var at = days.Run.World.FindAny(volume)!.Transform.Position;
        // The teleport sets his feet, so the target lies one unit below the volume's own position
        // to bring his body to it.
        Assert.Empty(days.Run.Console($"teleport {at.X} {at.Y - 1f} {at.Z}"));
        // Both flags are compared as a pair: hideTrigger must set the two together, while
        // gardeTrigger must set playerHiding and leave playerInHole false.
        days.Until("the volume to set his hiding", () => (days.Brain.playerHiding, days.Brain.playerInHole) == (hiding, inHole), 0.05, () => $"now {(days.Brain.playerHiding, days.Brain.playerInHole)}");
        Assert.Empty(days.Run.Console("teleport 8 0 12.6"));
        days.Until("leaving the volume to clear his hiding", () => (days.Brain.playerHiding, days.Brain.playerInHole) == (false, false), 0.05, () => $"now {(days.Brain.playerHiding, days.Brain.playerInHole)}");
    }

    [Fact]
    public void H_by_the_car_gets_him_in_hidden_with_the_start_button_and_H_again_gets_him_out()
    {
        using var days = new DayRun();
        days.UntilInControl();
        var button = days.Run.Component<insideCarButton>("carButton");
        var exit = button.playerPosition!.Position;
        Assert.Empty(days.Run.Console($"teleport {exit.X} {exit.Y} {exit.Z}"));
        days.Until("the car's button beside it", () => days.Run.Object("carButton").ActiveInHierarchy, 0.05);
        Assert.Empty(days.Run.Console("key H"));
        days.Until("the player to get into the car", () => !days.Player.ActiveSelf, 0.05);
        Assert.True(days.Run.Object("camInCar").ActiveSelf);
        Assert.True(days.Brain.playerHidingInCar && days.Brain.hidingInCar);
        Assert.True(days.Run.Object("startButton").ActiveSelf);

        var car = days.Run.Component<FiveDays.Game.Car.checkTheCar>("GameController");
        // The engine is switched on by hand so that getting out has something to stop; with it
        // off, the engineOn check below would pass without proving anything.
        car.engineOn = true;
        Assert.Empty(days.Run.Console("key H"));
        days.Until("the player to get out", () => days.Player.ActiveSelf, 0.05);
        Assert.False(days.Run.Object("camInCar").ActiveSelf);
        Assert.False(days.Brain.playerHidingInCar || days.Brain.hidingInCar || days.Brain.playerStartCar);
        Assert.False(days.Run.Object("startButton").ActiveSelf);
        Assert.False(car.engineOn);
        Assert.True(days.Run.Object("engineOffSound").ActiveSelf, "getting out of a running car did not stop its engine");
    }

    [Fact]
    public void The_fall_wind_swells_while_he_falls_and_dies_away_at_two_volume_units_a_second()
    {
        playerFallingSound wind = null!;
        var scene = new TinyScene(go =>
        {
            wind = go.AddComponent<playerFallingSound>();
            wind.fallWindSound = new AudioClip("wind", new float[44100], 44100);
        });
        // Starting from silence makes the volumes below depend on the wind alone.
        scene.Source.Volume = 0;
        wind.playerFalling();
        scene.Frames(4);
        Assert.Equal(0.25f * 2.2f, scene.Source.Volume, 2);
        scene.Frames(4);
        // The first four frames gave 0.25 x 2.2 = 0.55, so four more at that rate would give 1.1;
        // exactly 1 shows that the volume is capped.
        Assert.Equal(1f, scene.Source.Volume);
        Assert.False(wind.fadingSound);
        wind.playerFallingNot();
        scene.Frames(2);
        // Two frames of fading at two units a second take 2 x 2 x Step off the full volume, and
        // the sound must still be playing that early in the fade.
        Assert.Equal(1f - 2f * 2 * TinyScene.Step, scene.Source.Volume, 3);
        Assert.True(scene.Source.IsPlaying);
    }
}
