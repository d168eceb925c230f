/*
 * Tests how the player's movement, look and joystick respond to commands and raw touches. Each
 * test wakes a player through PlayerRuns.Awake, optionally with preferences set beforehand, sends
 * input by console or input script, lets frames pass and reads the components' public state.
 */
using System.Numerics;
using FiveDays.Game.Player;
using FiveDays.Platform.Input;
using FiveDays.Platform.Physics;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Player;

public sealed class ControlsTests
{
    /// <summary>
    /// Crouching overwrites height, speeds and camera offset, so standing up has to put back all
    /// three. The walker's speeds are compared as forward, backward and sidestep.
    /// </summary>
    [Fact]
    public void Crouching_then_standing_gives_the_standing_speeds_not_the_defaults()
    {
        using var run = PlayerRuns.Awake();
        var walker = run.Walker();
        var controller = run.Component<CharacterController>("Player");
        var crawl = run.Component<playerCrawl>("PlayerHukarSigButton");

        run.Console("press PlayerHukarSigButton");
        run.Until("him to crouch", () => crawl.PlayerHukarSig, 0.05);
        Assert.Equal(1.8f, controller.Height);
        Assert.Equal((1f, 1f, 1f), (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed));
        Assert.Equal(0.016f, run.Object("CameraShakeAnim").Transform.LocalPosition.Y, 4);

        run.Console("key C");
        run.Until("him to stand up", () => !crawl.PlayerHukarSig, 0.05);
        Assert.Equal(2.76f, controller.Height);
        Assert.Equal((5f, 4f, 5f), (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed));
        Assert.Equal(0.786f, run.Object("CameraShakeAnim").Transform.LocalPosition.Y, 4);
    }

    /// <summary>
    /// The preference is set before the scene wakes. A stored 0 gives a yaw speed of 150 rather
    /// than a view that can't turn, while 60 is used as it is; pitch runs at half, so 75 and 30.
    /// </summary>
    [Theory]
    [InlineData(0, 150f)]
    [InlineData(60, 60f)]
    public void The_look_speed_comes_from_the_stored_sensitivity(int stored, float yaw)
    {
        using var run = PlayerRuns.Awake(p => p.SetInt("slideData", stored));
        var look = run.Component<CameraFollowExample>("Main Camera");
        Assert.Equal(yaw, look.YawSpeed);
        Assert.Equal(yaw / 2, look.PitchSpeed);
    }

    [Theory]
    [InlineData(100f, 80f)]
    [InlineData(-200f, -80f)]
    [InlineData(30f, 30f)]
    public void Pitch_stops_at_eighty_degrees(float pitch, float held)
    {
        using var run = PlayerRuns.Awake();
        run.Console(FormattableString.Invariant($"look 0 {pitch}"));
        run.Frames(2);
        Assert.Equal(held, run.Component<CameraFollowExample>("Main Camera").rotationx, 3);
        var forward = run.Object("Main Camera").Transform.Forward;
        // The forward vector's height is the sine of the pitch, so a held 30 gives 0.5 and
        // positive pitch looks up.
        Assert.Equal(MathF.Sin(held * MathF.PI / 180), forward.Y, 2);
    }

    /// <summary>
    /// With taps = 1 the loop does not run and the held touch is the first press, so the jump stays
    /// armed. With 2, one tap precedes the touch, which launches him and leaves canJump false until
    /// release.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_second_tap_launches_once_and_a_held_finger_does_not_launch_again(int taps, bool armed)
    {
        using var run = PlayerRuns.Awake();
        var walker = run.Walker();
        var input = InputSystem.Of(run.World).Script;
        var centre = RectTransform.Of(run.Object("JoystickParent")).ScreenRect.Center;
        for (var i = 1; i < taps; i++)
        {
            input.Tap(centre, 5);
            run.Frames(2);
        }
        input.Touch(5, centre);
        run.Frames(30);
        Assert.Equal(armed, walker.canJump);
        // Thirty frames later he is at rest again, so the finger still held down has not launched
        // him a second time.
        Assert.Equal(Vector3.Zero, walker.velocity);

        input.Release(5);
        run.Frames(3);
        Assert.True(walker.canJump);
    }

    [Fact]
    public void Hiding_the_knob_ends_its_drag_and_the_walk()
    {
        using var run = PlayerRuns.Awake();
        run.StandAt(1.5f, 4.1f, 8f, 90);
        run.Console("move 0 40 5");
        run.Frames(20);
        var knob = run.Component<GameTouch>("joystickCircle");
        Assert.Equal(new Vector2(0, 40), knob.Pos);

        run.Object("JoystickParent").SetActive(false);
        run.Frames(2);
        Assert.Equal(Vector2.Zero, knob.Pos);
        // Measured after the knob has returned to zero, so only movement that continues without
        // the knob counts.
        var stopped = run.Feet();
        run.Frames(30);
        Assert.True(Vector3.Distance(stopped, run.Feet()) < 0.05f, "he walked on with the knob hidden");
    }
}
