/*
 * Drives the player through the house and checks where his feet end up and which landings kill
 * him. Each test gets a fresh run from PlayerRuns.Awake, which has already switched VornaParent
 * off. The walking tests place him, send a timed move command, run a little longer than the move
 * lasts and compare his position with a range. The fall tests read the walker's timer and speeds
 * together with the death flags on EnemyAIVorna.
 */
using FiveDays.Game.Enemy;
using FiveDays.Game.Tests.Support;
using Xunit;

namespace FiveDays.Game.Tests.Player;

public sealed class WalkingTests
{
    [Fact]
    public void Two_seconds_of_forward_drag_walk_about_eight_units()
    {
        using var run = PlayerRuns.Awake();
        run.StandAt(1.5f, 4.1f, 8f, 90);
        var from = run.Feet();
        run.Console("move 0 40 2");
        run.Seconds(2.5);
        var moved = run.Feet() - from;
        // Yaw 90 faces him along positive X, so two seconds at four units a second give about 8
        // there and almost nothing along Z.
        Assert.InRange(moved.X, 7.4f, 8.6f);
        Assert.InRange(MathF.Abs(moved.Z), 0f, 0.2f);
        Assert.Empty(run.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_crouched_player_gets_into_the_crawl_passage(bool crouched)
    {
        using var run = PlayerRuns.Awake();
        run.StandAt(19.5f, -4.1f, 5.7f, 90);
        if (crouched) Assert.Empty(run.Console("press PlayerHukarSigButton"));
        run.Frames(3);
        // Four units a second: long enough to be well inside the passage, short of the garage pit.
        Assert.Empty(run.Console("move 0 40 2.2"));
        run.Seconds(2.4);
        // From x 19.5, 2.2 seconds at four units a second could bring him to about 28.3, so a
        // standing player short of 24.2 was held up by the passage and not by lack of time.
        if (crouched)
        {
            Assert.True(run.Feet().X > 25f, $"crouched he stopped at x {run.Feet().X}");
            Assert.False(run.Object("CrouchButtonParent").ActiveSelf);
        }
        else Assert.True(run.Feet().X < 24.2f, $"standing he got in to x {run.Feet().X}");
    }

    [Fact]
    public void The_main_stairs_take_him_up_and_down()
    {
        using var run = PlayerRuns.Awake();
        run.StandAt(11.1f, 0.3f, 15.3f, 180);
        run.Console("move 0 40 3.5");
        run.Seconds(3.7);
        Assert.InRange(run.Feet().Y, 5.3f, 5.7f);

        // He is turned round where the climb left him, so the same drag now leads back down; this
        // half depends on the first having succeeded.
        run.Object("Player").Transform.Rotation = FiveDays.Platform.Objects.Maths.Euler(0, 0, 0);
        run.Console("move 0 40 3.5");
        run.Seconds(3.7);
        Assert.InRange(run.Feet().Y, 1.2f, 2.0f);
    }

    [Fact]
    public void A_fall_without_a_fall_start_volume_never_kills()
    {
        using var run = PlayerRuns.Awake();
        run.Console("teleport 9 40 12");
        run.Seconds(3);
        var walker = run.Walker();
        Assert.True(walker.PlayerIsGrounded);
        // A time above zero here would mean that the drop from y 40 had been timed although no
        // volume started the timer.
        Assert.Equal(0f, walker.timeInAir);
        Assert.False(run.Component<EnemyAIVorna>("VornaParent").playerFallDeath);
        Assert.Equal(4f, walker.forwardSpeed);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0.51f, true)]
    public void Landing_after_more_than_half_a_second_of_timed_fall_kills(float timeInAir, bool dies)
    {
        using var run = PlayerRuns.Awake();
        var walker = run.Walker();
        // He already stands on the floor, so setting the timer by hand makes the next frames treat
        // him as just landed. The limit is strict: 0.5 changes nothing and even leaves the timer
        // started, while 0.51 kills him, clears the timer and sets both speeds to zero.
        walker.fallTimerStarted = true;
        walker.timeInAir = timeInAir;
        run.Frames(2);
        var vorna = run.Component<EnemyAIVorna>("VornaParent");
        Assert.Equal(dies, vorna.playerFallDeath);
        Assert.Equal(dies, vorna.playerGetCaught);
        Assert.Equal(!dies, walker.fallTimerStarted);
        Assert.Equal(dies ? 0f : timeInAir, walker.timeInAir);
        Assert.Equal(dies ? 0f : 4f, walker.forwardSpeed);
        Assert.Equal(dies ? 0f : 1f, walker.sidestepSpeed);
    }
}
