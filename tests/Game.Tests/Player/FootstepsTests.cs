/*
 * Checks which set of footstep clips is chosen and that walking plays the head bob that goes with
 * the steps.
 */
using FiveDays.Game.Content;
using FiveDays.Game.Player;
using Xunit;

namespace FiveDays.Game.Tests.Player;

public sealed class FootstepsTests
{
    /// <summary>
    /// Gravel takes precedence: with onGravel true the first clip is footstepGrus1 whether or not
    /// nightmare is on. Nightmare changes the set only on the indoor floor.
    /// </summary>
    [Theory]
    [InlineData(false, false, "footstepWood1")]
    [InlineData(false, true, "footstepConcreteSticky1")]
    [InlineData(true, false, "footstepGrus1")]
    [InlineData(true, true, "footstepGrus1")]
    public void The_floor_and_the_nightmare_choose_the_set(bool onGravel, bool nightmare, string firstClip)
    {
        using var run = PlayerRuns.Awake(p => p.SetInt("NightMareOnOff", nightmare ? 1 : 0));
        if (onGravel) run.StandAt(12f, 0f, -1.5f, 180);
        else run.StandAt(1.5f, 4.1f, 8f, 90);
        run.Frames(3);
        var steps = run.Component<Footsteps>("Main Camera");
        Assert.Equal(onGravel, steps.walkGrus);
        Assert.Equal(firstClip, steps.CurrentSet[0].Name);
    }

    [Fact]
    public void Walking_bobs_the_head_and_its_footfalls_play_steps()
    {
        using var run = PlayerRuns.Awake();
        run.StandAt(1.5f, 4.1f, 8f, 90);
        run.Console("move 0 40 2");
        run.Frames(40);
        var bob = run.Component<FiveDays.Platform.Animation.Animation>("Main Camera");
        Assert.True(bob.IsPlaying("HeadBobAnimation"));
        Assert.True(run.Component<Footsteps>("Main Camera").isWalking);
        // A "has no receiver" line would mean that an animation event found no method to call, so
        // the footfalls would be silent.
        Assert.DoesNotContain(run.Lines, l => l.Contains("has no receiver"));
        Assert.Equal(SoundNames.FootstepWood.Count, run.Component<Footsteps>("Main Camera").footstepConcrete.Length);
    }
}
