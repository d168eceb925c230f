/*
 * Checks when events placed on a clip fire, using the one second Open clip of a DoorRig. Events
 * are added through tweakOpen while the rig is being built, either by name, which reaches a method
 * on a component of the door, or as a delegate. The tests then let time run and count the calls.
 */
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Tests.Animation;

public class ClipEventTests
{
    /// <summary>Stands in for the footstep component a walking clip calls.</summary>
    public sealed class FootstepCounter : Behaviour
    {
        public int steps;

        /// <summary>
        /// Found by its name: the clips below ask for "step", so a rename here would leave the
        /// counts at zero.
        /// </summary>
        public void step() => steps++;
    }

    /// <summary>
    /// On a one second clip, Loop passes 0.25 at 0.25, 1.25 and 2.25 seconds, which makes three.
    /// PingPong passes it at 0.25, on the way back at 1.75, and again at 2.25. Events at the very
    /// start or end still count once.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 0.5f, 3f, 1)]
    [InlineData(WrapMode.Once, 0f, 3f, 1)]
    [InlineData(WrapMode.Once, 1f, 3f, 1)]
    [InlineData(WrapMode.ClampForever, 1f, 3f, 1)]
    [InlineData(WrapMode.Loop, 0.25f, 2.5f, 3)]
    [InlineData(WrapMode.PingPong, 0.25f, 2.5f, 3)]
    [InlineData(WrapMode.Loop, 0.25f, 0.2f, 0)]
    public void A_named_event_fires_once_each_time_the_clip_passes_it(WrapMode mode, float at, float seconds, int expected)
    {
        var rig = new DoorRig(tweakOpen: c => c.Wrap(mode).Event(at, "step"));
        var counter = rig.Door.AddComponent<FootstepCounter>();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(seconds);

        Assert.Equal(expected, counter.steps);
    }

    [Fact]
    public void A_frame_longer_than_a_lap_still_fires_every_lap()
    {
        var rig = new DoorRig(tweakOpen: c => c.Looping().Event(0.5f, "step"));
        var counter = rig.Door.AddComponent<FootstepCounter>();
        rig.Player[DoorRig.Open].Speed = 3f;
        rig.Player.Play(DoorRig.Open);
        // One frame of a second at speed 3 covers three laps, so the event at 0.5 is passed three
        // times within a single step.
        rig.Test.Step(dt: 1f);

        Assert.Equal(3, counter.steps);
    }

    [Fact]
    public void Events_stand_still_in_the_pause()
    {
        var fired = 0;
        var rig = new DoorRig(tweakOpen: c => c.Event(0.5f, () => fired++));
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.25f);
        rig.Test.World.Time.TimeScale = 0f;
        rig.Seconds(1f);
        Assert.Equal(0, fired);

        rig.Test.World.Time.TimeScale = 1f;
        // The clip resumes from 0.25 and reaches 0.75, passing the event at 0.5 once.
        rig.Seconds(0.5f);
        Assert.Equal(1, fired);
    }

    [Fact]
    public void An_event_without_a_receiver_warns_once_and_the_clip_goes_on()
    {
        var rig = new DoorRig(tweakOpen: c => c.Looping().Event(0.5f, "faceReady"));
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(3f);

        // Three seconds of looping pass the event about three times, yet one line is logged.
        Assert.Single(rig.Test.Lines, l => l.Contains("faceReady"));
        Assert.True(rig.Player.IsPlaying(DoorRig.Open));
    }
}
