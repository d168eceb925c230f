using FiveDays.Platform.Animation;

namespace FiveDays.Platform.Tests.Animation;

public class ClipPlayerTests
{
    [Fact]
    public void PlayingAClipAgainDoesNotRewindIt()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.5f);
        Assert.True(rig.Player.Play(DoorRig.Open));
        rig.Seconds(0.25f);

        Assert.Equal(0.75f, rig.Player[DoorRig.Open].Time, 2);
        Assert.Equal(67.5, rig.HingeYaw, 0.1);
    }

    [Fact]
    public void PlayStopsTheObjectsOtherClipsAtOnce()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Walk);
        rig.Seconds(0.2f);
        rig.Player.Play(DoorRig.Open);

        Assert.False(rig.Player.IsPlaying(DoorRig.Walk));
        Assert.True(rig.Player.IsPlaying(DoorRig.Open));
    }

    [Fact]
    public void ACrossFadedOutClipCountsAsPlayingUntilItsWeightReachesZero()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Walk);
        rig.Seconds(0.1f);
        rig.Player.CrossFade(DoorRig.Idle);

        Assert.True(rig.Player.IsPlaying(DoorRig.Idle));
        rig.Seconds(0.15f);
        Assert.True(rig.Player.IsPlaying(DoorRig.Walk));
        Assert.InRange(rig.Player[DoorRig.Walk].Weight, 0.3f, 0.7f);

        rig.Seconds(0.2f);
        Assert.False(rig.Player.IsPlaying(DoorRig.Walk));
        Assert.Equal(1f, rig.Player[DoorRig.Idle].Weight);
    }

    [Fact]
    public void AClipsSpeedPersistsAcrossPlays()
    {
        var rig = new DoorRig();
        rig.Player[DoorRig.Open].Speed = 2f;
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.2f);
        rig.Player.Stop();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.2f);

        Assert.Equal(2f, rig.Player[DoorRig.Open].Speed);
        Assert.Equal(0.4f, rig.Player[DoorRig.Open].Time, 2);
    }

    [Theory]
    [InlineData(false)] // rewinding a clip in mid-play (the death view snapped back)
    [InlineData(true)]  // playing a stopped clip backwards (the wake-up rig rewound)
    public void ALargeNegativeSpeedSnapsToTheFirstPoseAndEnds(bool fromStopped)
    {
        var rig = new DoorRig();
        if (!fromStopped)
        {
            rig.Player.Play(DoorRig.Open);
            rig.Seconds(0.6f);
            Assert.InRange(rig.HingeYaw, 50f, 60f);
        }
        else
        {
            rig.Hinge.Transform.LocalEulerAngles = new(0, 40, 0);
        }
        rig.Player[DoorRig.Open].Speed = -50f;
        rig.Player.Play(DoorRig.Open);
        rig.Test.Step();

        Assert.False(rig.Player.IsPlaying(DoorRig.Open));
        Assert.Equal(0f, rig.HingeYaw, 2);
    }

    [Fact]
    public void AOneShotClipEndsOnItsLastPoseAndTheObjectKeepsIt()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(1.2f);

        Assert.False(rig.Player.IsPlaying(DoorRig.Open));
        Assert.Equal(90f, rig.HingeYaw, 2);
        rig.Seconds(1f);
        Assert.Equal(90f, rig.HingeYaw, 2);
    }

    [Theory]
    [InlineData(WrapMode.Once, 1.5f, false, 90f)]
    [InlineData(WrapMode.Loop, 1.25f, true, 22.5f)]
    [InlineData(WrapMode.PingPong, 1.25f, true, 67.5f)]
    [InlineData(WrapMode.ClampForever, 1.5f, true, 90f)]
    public void WrapModesDecideWhatHappensPastTheEnd(WrapMode mode, float seconds, bool playing, float yaw)
    {
        var rig = new DoorRig();
        rig.Player[DoorRig.Open].WrapMode = mode;
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(seconds);

        Assert.Equal(playing, rig.Player.IsPlaying(DoorRig.Open));
        Assert.Equal(yaw, rig.HingeYaw, 0.1);
    }

    [Fact]
    public void TheDefaultClipPlaysFromItsStartEachTimeTheObjectIsShown()
    {
        var rig = new DoorRig(startHidden: true);
        rig.Player.PlayAutomatically = true;
        rig.Player.Clip = rig.Player.GetClip(DoorRig.Open);
        rig.Test.Step();
        Assert.False(rig.Player.IsPlaying(DoorRig.Open));

        rig.Door.SetActive(true);
        Assert.True(rig.Player.IsPlaying(DoorRig.Open));
        rig.Seconds(0.5f);
        rig.Door.SetActive(false);
        rig.Door.SetActive(true);
        rig.Seconds(0.25f);

        Assert.Equal(0.25f, rig.Player[DoorRig.Open].Time, 2);
    }

    [Fact]
    public void AClipTheObjectLacksNeverPlaysAndWarnsOnce()
    {
        var rig = new DoorRig();
        Assert.False(rig.Player.Play("VgarderobDoorOpen"));
        rig.Player.CrossFade("VgarderobDoorOpen");
        rig.Player["VgarderobDoorOpen"].Speed = -50f;
        rig.Test.Step();

        Assert.False(rig.Player.IsPlaying("VgarderobDoorOpen"));
        Assert.False(rig.Player.IsPlayingAny);
        Assert.Single(rig.Test.Lines, l => l.Contains("VgarderobDoorOpen"));
        Assert.Empty(rig.Test.Errors);
    }

    [Fact]
    public void TimeScaleZeroFreezesClipsAndFades()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Open);
        rig.Seconds(0.3f);
        rig.Player.CrossFade(DoorRig.Walk);
        rig.Seconds(0.1f);
        var yaw = rig.HingeYaw;
        var weight = rig.Player[DoorRig.Walk].Weight;

        rig.Test.World.Time.TimeScale = 0f;
        rig.Seconds(2f);

        Assert.Equal(yaw, rig.HingeYaw);
        Assert.Equal(weight, rig.Player[DoorRig.Walk].Weight);
        Assert.True(rig.Player.IsPlaying(DoorRig.Open));
    }

    [Fact]
    public void AnimatedChildrenMoveTheirChangeStampOnlyWhileTheyMove()
    {
        var rig = new DoorRig();
        rig.Player.Play(DoorRig.Open);
        var before = rig.Hinge.Transform.ChangeStamp;
        rig.Seconds(0.1f);
        Assert.NotEqual(before, rig.Hinge.Transform.ChangeStamp);

        rig.Seconds(1f);
        var settled = rig.Hinge.Transform.ChangeStamp;
        rig.Seconds(0.5f);
        Assert.Equal(settled, rig.Hinge.Transform.ChangeStamp);
    }
}
