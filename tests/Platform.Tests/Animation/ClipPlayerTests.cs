/*
 * Pins down how the Animation component plays, fades, wraps and stops clips, using the door of
 * DoorRig. The usual path is to start a clip by name, let the rig run for some seconds, then read
 * the clip's time, weight or playing flag, or the hinge's yaw. Open turns the hinge 90 degrees in
 * one second, so yaw doubles as a reading of clip time. Speed, wrap mode and weight are reached
 * through the player's indexer.
 */
using FiveDays.Platform.Animation;

namespace FiveDays.Platform.Tests.Animation;

public class ClipPlayerTests
{
    [Fact]
    public void Playing_a_clip_again_does_not_rewind_it()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.5f);
        Assert.True(rig.Player.Play(DoorRig.Open));
        rig.Seconds(0.25f);

        Assert.Equal(0.75f, rig.Player[DoorRig.Open].Time, 2);
        // 0.75 of a 90 degree swing is 67.5; a rewind at the second Play would give 22.5.
        Assert.Equal(67.5, rig.HingeYaw, 0.1);
    }

    [Fact]
    public void Play_stops_the_objects_other_clips_at_once()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Walk);
        rig.Seconds(0.2f);
        rig.Player.Play(DoorRig.Open);

        // No step lies between Play and this check, so the walk must stop within the call itself.
        Assert.False(rig.Player.IsPlaying(DoorRig.Walk));
        Assert.True(rig.Player.IsPlaying(DoorRig.Open));
    }

    [Fact]
    public void A_cross_faded_out_clip_counts_as_playing_until_its_weight_reaches_zero()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Walk);
        rig.Seconds(0.1f);
        rig.Player.CrossFade(DoorRig.Idle);

        Assert.True(rig.Player.IsPlaying(DoorRig.Idle));
        rig.Seconds(0.15f);
        Assert.True(rig.Player.IsPlaying(DoorRig.Walk));
        // The fade length is left at its default. After 0.15 seconds the walk must be roughly half
        // faded, and after 0.35 it must be gone with idle at full weight.
        Assert.InRange(rig.Player[DoorRig.Walk].Weight, 0.3f, 0.7f);

        rig.Seconds(0.2f);
        Assert.False(rig.Player.IsPlaying(DoorRig.Walk));
        Assert.Equal(1f, rig.Player[DoorRig.Idle].Weight);
    }

    [Fact]
    public void A_clips_speed_persists_across_plays()
    {
        var rig = new DoorRig();
        rig.Player[DoorRig.Open].Speed = 2f;
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.2f);
        rig.Player.Stop();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.2f);

        Assert.Equal(2f, rig.Player[DoorRig.Open].Speed);
        // 0.2 seconds at speed 2 gives 0.4. Without the rewind by Stop it would read 0.8, and with
        // the speed forgotten 0.2.
        Assert.Equal(0.4f, rig.Player[DoorRig.Open].Time, 2);
    }

    [Theory]
    [InlineData(false)] // rewinding a clip in mid-play (the death view snapped back)
    [InlineData(true)]  // playing a stopped clip backwards (the wake-up rig rewound)
    public void A_large_negative_speed_snaps_to_the_first_pose_and_ends(bool fromStopped)
    {
        var rig = new DoorRig();
        if (!fromStopped)
        {
            rig.Player.Play(DoorRig.Open);
            rig.Seconds(0.6f);
            // 0.6 seconds into the swing the hinge stands at about 54 degrees.
            Assert.InRange(rig.HingeYaw, 50f, 60f);
        }
        else
        {
            // Turns the hinge by hand, with no clip playing, so the final zero can only come from
            // the clip writing its first pose.
            rig.Hinge.Transform.LocalEulerAngles = new(0, 40, 0);
        }
        // At -50 a single frame of 0.012 seconds already covers the 0.6 seconds played, so one
        // step reaches the start.
        rig.Player[DoorRig.Open].Speed = -50f;
        rig.Player.Play(DoorRig.Open);
        rig.Test.Step();

        Assert.False(rig.Player.IsPlaying(DoorRig.Open));
        Assert.Equal(0f, rig.HingeYaw, 2);
    }

    [Fact]
    public void A_one_shot_clip_ends_on_its_last_pose_and_the_object_keeps_it()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(1.2f);

        Assert.False(rig.Player.IsPlaying(DoorRig.Open));
        Assert.Equal(90f, rig.HingeYaw, 2);
        // A further second shows that the ended clip neither resets the hinge nor moves it on.
        rig.Seconds(1f);
        Assert.Equal(90f, rig.HingeYaw, 2);
    }

    /// <summary>
    /// At 1.25 seconds Loop is 0.25 into its second lap, 22.5 degrees, while PingPong is on its way
    /// back at 0.75, 67.5 degrees. Once and ClampForever both hold 90, but only ClampForever still
    /// counts as playing.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Once, 1.5f, false, 90f)]
    [InlineData(WrapMode.Loop, 1.25f, true, 22.5f)]
    [InlineData(WrapMode.PingPong, 1.25f, true, 67.5f)]
    [InlineData(WrapMode.ClampForever, 1.5f, true, 90f)]
    public void Wrap_modes_decide_what_happens_past_the_end(WrapMode mode, float seconds, bool playing, float yaw)
    {
        var rig = new DoorRig();
        rig.Player[DoorRig.Open].WrapMode = mode;
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(seconds);

        Assert.Equal(playing, rig.Player.IsPlaying(DoorRig.Open));
        Assert.Equal(yaw, rig.HingeYaw, 0.1);
    }

    [Fact]
    public void The_default_clip_plays_from_its_start_each_time_the_object_is_shown()
    {
        // The door starts hidden so that the default clip can be set before it is first shown; the
        // rig itself turns automatic play off.
        var rig = new DoorRig(startHidden: true);
        rig.Player.PlayAutomatically = true;
        rig.Player.Clip = rig.Player.GetClip(DoorRig.Open);
        rig.Test.Step();
        Assert.False(rig.Player.IsPlaying(DoorRig.Open));

        rig.Door.SetActive(true);
        // Showing the object starts the clip at once, before any step.
        Assert.True(rig.Player.IsPlaying(DoorRig.Open));
        rig.Seconds(0.5f);
        rig.Door.SetActive(false);
        rig.Door.SetActive(true);
        rig.Seconds(0.25f);

        // Counts only the time since the second showing; a clip that resumed would read 0.75.
        Assert.Equal(0.25f, rig.Player[DoorRig.Open].Time, 2);
    }

    [Fact]
    public void A_clip_the_object_lacks_never_plays_and_warns_once()
    {
        var rig = new DoorRig();
        Assert.False(rig.Player.Play("VgarderobDoorOpen"));
        rig.Player.CrossFade("VgarderobDoorOpen");
        // Indexing a missing clip must still give something whose speed can be set, so callers
        // need no check of their own.
        rig.Player["VgarderobDoorOpen"].Speed = -50f;
        rig.Test.Step();

        Assert.False(rig.Player.IsPlaying("VgarderobDoorOpen"));
        Assert.False(rig.Player.IsPlayingAny);
        // Play, CrossFade and the indexer all named the missing clip, yet only one line mentions
        // it.
        Assert.Single(rig.Test.Lines, l => l.Contains("VgarderobDoorOpen"));
        Assert.Empty(rig.Test.Errors);
    }

    [Fact]
    public void Time_scale_zero_freezes_clips_and_fades()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.3f);
        rig.Player.CrossFade(DoorRig.Walk);
        // Stops 0.1 seconds into the fade, so both the outgoing clip and the incoming weight are
        // caught part way.
        rig.Seconds(0.1f);
        var yaw = rig.HingeYaw;
        var weight = rig.Player[DoorRig.Walk].Weight;

        rig.Test.World.Time.TimeScale = 0f;
        rig.Seconds(2f);

        Assert.Equal(yaw, rig.HingeYaw);
        Assert.Equal(weight, rig.Player[DoorRig.Walk].Weight);
        // Open was fading out; it still counts as playing because its weight has not moved during
        // the two seconds.
        Assert.True(rig.Player.IsPlaying(DoorRig.Open));
    }

    [Fact]
    public void Animated_children_move_their_change_stamp_only_while_they_move()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Open);
        var before = rig.Hinge.Transform.ChangeStamp;
        rig.Seconds(0.1f);
        Assert.NotEqual(before, rig.Hinge.Transform.ChangeStamp);

        // Brings the total to 1.1 seconds, past the end of the one second clip, so the hinge has
        // settled before the stamp is taken.
        rig.Seconds(1f);
        var settled = rig.Hinge.Transform.ChangeStamp;
        rig.Seconds(0.5f);
        // A stamp that moved on here would mean the ended clip is still writing its pose.
        Assert.Equal(settled, rig.Hinge.Transform.ChangeStamp);
    }
}
