/*
 * Drives the car through its keys, T to start, S to reverse and W to go forward, and checks
 * buttons, messages and damage along the way. The car alternates: a run to the rear wall must come
 * before the next run forward. With the garage door closed a forward run is only a bump; with it
 * open, runs forward crack the brick wall twice and then break through to the ending. The last
 * test stays outside the car and covers the loose bumper and the broken door.
 */
using FiveDays.Game.Car;
using FiveDays.Game.Doors;
using FiveDays.Game.Flow;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Flow;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Tests.Car;

/// <summary>In the car: the start check, the drive cycle between the rear wall and the door line, and the wall giving way.</summary>
public sealed class CarDrivingTests
{
    /// <summary>The parts as the items would have left them, and the player in the driver's seat.</summary>
    internal static GameRun InTheCar(int level = GameModes.Normal, bool key = true, bool garageOpen = false)
    {
        // Sets the repair state directly instead of playing through the items. The garage door is
        // unlocked and opened before he gets in, while he is still on foot.
        var run = EscapeRuns.Awake(level);
        var car = run.Car();
        (car.batteryOK, car.topplockOK, car.sparkplugOK, car.fuelOK, car.topplocksskruvar, car.playerHaveCarKey) = (true, true, true, true, 6, key);
        if (garageOpen)
        {
            run.Component<openDoors>("Player").garageportLock = true;
            run.Open("garageport");
        }
        run.GetIn();
        return run;
    }

    /// <summary>
    /// The screw count must be exactly six: both 5 and 7 refuse to start. When a repair and the key
    /// are both missing, only the message about the repair is shown.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, true, 6f, true, null)]
    [InlineData(true, true, true, true, 6f, false, "needCarKeyText")]
    [InlineData(false, true, true, true, 6f, true, "canNotStartCarText")]
    [InlineData(true, false, true, true, 6f, true, "canNotStartCarText")]
    [InlineData(true, true, false, true, 6f, true, "canNotStartCarText")]
    [InlineData(true, true, true, false, 6f, true, "canNotStartCarText")]
    [InlineData(true, true, true, true, 5f, true, "canNotStartCarText")]
    [InlineData(true, true, true, true, 7f, true, "canNotStartCarText")]
    [InlineData(true, true, true, true, 5f, false, "canNotStartCarText")]
    public void The_start_button_starts_only_a_repaired_car_with_its_key_and_otherwise_says_why_for_three_seconds(
        bool battery, bool head, bool plug, bool fuel, float screws, bool key, string? message)
    {
        using var run = InTheCar();
        var car = run.Car();
        (car.batteryOK, car.topplockOK, car.sparkplugOK, car.fuelOK, car.topplocksskruvar, car.playerHaveCarKey) = (battery, head, plug, fuel, screws, key);
        run.Key("T");
        var texts = new[] { "canNotStartCarText", "needCarKeyText" };
        // Compares both texts at once, so the wrong message showing beside the right one fails
        // too, and a null message requires that neither shows.
        Assert.Equal(texts.Select(t => t == message), texts.Select(run.Shown));
        Assert.Equal(message == null, car.engineOn);
        // A refused start leaves the button up for another try; a successful one takes it away.
        Assert.Equal(message != null, run.Shown("startButton"));
        // The first drive after the first start is always back toward the rear wall.
        Assert.Equal((message == null, false), (run.Shown("reverseButton"), run.Shown("forwardButton")));
        run.Seconds(0.7);
        Assert.Equal(message == null, run.Shown("engineOnSound"));
        // Together with the 0.7 s above this makes 3.2 s, just past the message's three seconds.
        run.Seconds(2.5);
        Assert.All(texts, t => Assert.False(run.Shown(t), $"{t} still shows after three seconds"));
    }

    [Fact]
    public void Against_the_closed_garage_door_the_car_only_bumps_and_says_once_to_open_it_and_the_first_knock_at_the_rear_throws_the_trunk_lid_off()
    {
        using var run = InTheCar();
        var front = run.Component<carFrontSensor>("carFrontSensor");
        var trunk = run.Object("Baklucka");
        run.Key("T");
        run.Drive("S");
        Assert.Equal((false, true), (run.Car().reverseOK, run.Car().forwardOK));
        Assert.True(run.Shown("forwardButton") && run.Shown("carButton") && !run.Shown("reverseButton"));
        // The lid has left the car, physics now moves it, and it has lost its tag.
        Assert.Null(trunk.Transform.Parent);
        Assert.False(trunk.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal(Tags.Untagged, trunk.Tag);
        // The second bump repeats the first in every respect but one: the hint to open the door is
        // not shown again.
        for (var bump = 0; bump < 2; bump++)
        {
            // Only presses the key, so the test can look at the state between the car's stop and
            // the return of the reverse button.
            run.Key("W");
            run.Until("the car to stop", () => !run.Car().carMoving, 2.3);
            Assert.Equal(bump == 0, run.Shown("shouldOpenDoorFirstText"));
            Assert.False(run.Shown("reverseButton"), "the reverse button came back before the knock had settled");
            run.Until("the reverse button in place of the forward one", () => run.Shown("reverseButton") && !run.Shown("forwardButton"), 1.2);
            // Bumps against the closed door must not count as hits, or they would bring the
            // breakthrough nearer.
            Assert.Equal(0f, front.hitGaragedoorCounter);
            Assert.False(run.Shown("brokenTextureMin"));
            // Back to the rear wall, from where the next forward run can start.
            run.Drive("S");
        }
        run.Seconds(6);
        Assert.False(EngineObject.Alive(trunk), "the fallen trunk lid was never cleared away");
        Assert.Empty(run.Errors);
    }

    /// <summary>
    /// The level decides which ending camera is used: normal play shows the one with Vorna,
    /// practice the one without her.
    /// </summary>
    [Theory]
    [InlineData(GameModes.Normal, "escapeCam", "escapeCamNoVorna")]
    [InlineData(GameModes.Practise, "escapeCamNoVorna", "escapeCam")]
    public void With_the_garage_door_open_the_wall_cracks_twice_and_the_third_run_breaks_through_to_the_ending(int level, string shown, string other)
    {
        using var run = InTheCar(level, garageOpen: true);
        var front = run.Component<carFrontSensor>("carFrontSensor");
        run.Key("T");
        (string Crack, string Dust)[] hits = [("brokenTextureMin", "dust1"), ("brokenTextureMax", "dust2")];
        for (var hit = 0; hit < 2; hit++)
        {
            run.Drive("S");
            run.Drive("W");
            // The counter goes to 1 with the first crack and to 2 with the second, while the whole
            // wall still stands.
            Assert.Equal(hit + 1, front.hitGaragedoorCounter);
            Assert.True(run.Shown(hits[hit].Crack) && run.Shown("brickWallStart"));
            Assert.False(run.Shown("shouldOpenDoorFirstText"));
        }
        run.Drive("S");
        // A bare key press, as the music and the hidden buttons are checked while the third run is
        // only beginning.
        run.Key("W");
        Assert.True(run.Shown("escapeMusic") && !run.Shown("musicHolder"));
        Assert.False(run.Shown("carButton") || run.Shown("optionButton") || run.Shown(HudXRay.ButtonName));
        run.Seconds(2);
        Assert.True(run.Shown(shown) && !run.Shown(other));
        Assert.False(run.Shown("brickWallStart") || run.Shown("camInCar") || run.Shown("VornaParent"));
        Assert.True(run.Shown("brickWallBroken"));
        Assert.False(run.World.GetSystem<RenderSystem>().Settings.Fog);
        Assert.Null(run.Object("MotorhuvCar").Transform.Parent);
        // Looked up beneath the camera that is shown, so the caption belongs to this ending and
        // not to the other one.
        var caption = run.Object(shown).Transform.Find("theEndCarEscape")!.Find("theEndText")!.GameObject;
        Assert.False(caption.ActiveInHierarchy);
        run.Until("the ending's caption", () => caption.ActiveInHierarchy, 3);
        // Stored as 1 just before the ending finishes, so reading 0 in the menu proves that the
        // way out reset it.
        run.Prefs.SetInt("teddyInPlace", 1);
        run.Until("the menu", () => run.World.CurrentScene == "Menu", 7, () => $"now {run.World.CurrentScene}");
        Assert.Equal(0, run.Prefs.GetInt("teddyInPlace", 0));
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_loose_bumper_falls_off_when_he_walks_into_it_and_the_knocked_off_door_is_cleared_away_twenty_seconds_later()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        var bumper = run.Object("CarBumper");
        var door = run.Object("brokenCarDoor");
        Assert.Empty(run.Console("teleport 28 0 11.9"));
        // The limit is a few frames at most: the bumper must come off at his touch, not after a
        // delay.
        run.Until("the bumper to come off", () => bumper.Transform.Parent == null, 0.083);
        Assert.False(bumper.GetComponent<Rigidbody>()!.IsKinematic);
        run.Open("brokenCarDoor");
        Assert.True(door.GetComponent<destroyCarDoor>()!.destroyBrokenCardorr);
        // The two waits bracket the delay: the door must still exist after 17 seconds and be gone
        // within the 3 that follow. The bumper, which fell earlier, has up to 10.5 seconds more.
        run.Seconds(17);
        Assert.True(EngineObject.Alive(door), "the door went before its twenty seconds");
        run.Until("the knocked-off door to be cleared away", () => !EngineObject.Alive(door), 3);
        run.Until("the fallen bumper to be cleared away", () => !EngineObject.Alive(bumper), 10.5);
    }
}
