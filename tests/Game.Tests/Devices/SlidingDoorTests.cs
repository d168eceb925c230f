/*
 * Tests the cellar door that slides while a floor plate is pressed. The tests stand the player on
 * the plate or set a weight flag, then read the door's X, its plattaTryck flag and its two end
 * flags. The door reaches maxH at PressedX and maxV on its way back to RestX, and PressedX is the
 * smaller X.
 */
using FiveDays.Game.Doors;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Audio;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class SlidingDoorTests
{
    private const float Floor = -4.1f;

    [Fact]
    public void Standing_on_a_plate_slides_the_door_open_and_stepping_off_halfway_sends_it_straight_back()
    {
        using var run = ItemRuns.Awake();
        var door = run.Component<doorSlide>("doorSlide");
        Assert.Equal(doorSlide.RestX, door.Transform.Position.X, 0.001f);
        run.StandIn("tryckplatta", Floor);
        Assert.True(door.plattaTryck);
        Assert.True(door.GameObject.GetComponent<AudioSource>()!.IsPlaying);
        run.Seconds(0.7);
        var halfway = door.Transform.Position.X;
        // Well clear of both ends, so stepping off now has to reverse a door in motion.
        Assert.InRange(halfway, doorSlide.PressedX + 0.5f, doorSlide.RestX - 1.5f);

        run.StepAway();
        Assert.False(door.plattaTryck);
        run.Seconds(0.2);
        Assert.True(door.Transform.Position.X > halfway, "the door kept going after the plate was released");
        run.Until("the door to slide all the way up", () => door.maxV, 1.5);
        Assert.False(door.GameObject.GetComponent<AudioSource>()!.IsPlaying);

        run.StandIn("tryckplatta", Floor);
        run.Until("the door to slide all the way back", () => door.maxH, 1.6);
        // The last step may carry the door past PressedX, by 0.06 at most.
        Assert.InRange(door.Transform.Position.X, doorSlide.PressedX - 0.06f, doorSlide.PressedX);
        Assert.False(door.GameObject.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void A_weight_on_the_plate_holds_the_door_open_whatever_the_player_does()
    {
        using var run = ItemRuns.Awake();
        // More than one object may bear this name, so the flag is set on each match; it stands for
        // a weight without one being carried there.
        foreach (var plate in run.World.AllObjects.Where(o => o.Name == "tryckplatta")) plate.GetComponent<tryckplatta>()!.ironKlumpOnPlace = true;
        run.Seconds(2);
        var door = run.Component<doorSlide>("doorSlide");
        Assert.True(door.maxH);
        run.StandIn("tryckplatta", Floor);
        run.StepAway();
        run.Seconds(1);
        Assert.True(door.maxH);
        Assert.True(door.plattaTryck);
    }
}
