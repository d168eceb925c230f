/*
 * Checks how touch controls and mouse capture behave on a desktop. Opacity is read through Drawn,
 * separately from whether a control works, since a control drawn at zero must still take presses.
 * For capture, WindowMouse is added as an input source: it reads the game's wish from the input
 * system and writes the resulting state into each sample, where the tests see it as LookCaptured.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Input;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Player;

public sealed class DesktopControlsTests
{
    /// <summary>A window's mouse: captured by the game's wish as the desktop's source captures it.</summary>
    private sealed class WindowMouse(InputSystem input) : IInputSource
    {
        /// <summary>
        /// Kept between samples, because capture is a state carried from one update to the next.
        /// </summary>
        private readonly MouseCapture capture = new();

        public void Sample(InputSample sample)
        {
            capture.Update(input.LookCaptureWanted, false, false);
            sample.LookCaptured = capture.Captured;
        }
    }

    private static float Drawn(GameRun run, string control) => DrawOpacity.Of(run.Object(control));

    /// <summary>
    /// In automatic mode the opacity goes 0, 1, 0: hidden at first, shown by a touch, hidden again
    /// by a key. The other two modes ignore the input used.
    /// </summary>
    [Theory]
    [InlineData(DesktopSettings.TouchAutomatic, 0f, 1f, 0f)]
    [InlineData(DesktopSettings.TouchAlways, 1f, 1f, 1f)]
    [InlineData(DesktopSettings.TouchNever, 0f, 0f, 0f)]
    public void The_touch_controls_are_drawn_by_the_setting_and_in_automatic_mode_by_the_input_used(int mode,
        float atStart, float afterATouch, float afterKeys)
    {
        using var run = PlayerRuns.Awake(p => p.SetInt(DesktopSettings.TouchControls, mode));
        var script = InputSystem.Of(run.World).Script;
        Assert.Equal(atStart, Drawn(run, "JoystickBase"));

        script.Tap(RectTransform.Of(run.Object("JoystickBase")).ScreenRect.Center, 7);
        run.Seconds(1);
        Assert.Equal(afterATouch, Drawn(run, "JoystickBase"));
        Assert.Equal(afterATouch, Drawn(run, "PlayerHukarSigButton"));

        script.PressKey("W", 0.2f);
        run.Seconds(1);
        Assert.Equal(afterKeys, Drawn(run, "joystickCircle"));
    }

    [Fact]
    public void Controls_drawn_away_still_work_by_finger_and_key()
    {
        using var run = PlayerRuns.Awake();
        var crawl = run.Component<playerCrawl>("PlayerHukarSigButton");
        Assert.Equal(0f, Drawn(run, "PlayerHukarSigButton"));
        // An empty answer means that the command was accepted, although the button is drawn at
        // zero opacity.
        Assert.Empty(run.Console("press PlayerHukarSigButton"));
        run.Until("him to crouch", () => crawl.PlayerHukarSig, 0.05);
        run.Console("key C");
        run.Until("him to stand up", () => !crawl.PlayerHukarSig, 0.05);
    }

    [Fact]
    public void The_mouse_is_captured_once_he_has_control_freed_by_the_options_and_the_first_capture_shows_the_hint()
    {
        using var run = GameRun.Start("Scene");
        var input = InputSystem.Of(run.World);
        // Added before time runs, so the source is already sampling when the game first asks for
        // the mouse.
        input.AddSource(new WindowMouse(input));
        run.Seconds(1);
        Assert.False(input.LookCaptureWanted);
        Assert.False(run.Object("mouseCaptureHint").ActiveSelf);

        run.Until("the player to get up", () => run.Object("Player").ActiveInHierarchy, 30);
        run.Frames(2);
        Assert.True(input.LookCaptured);
        var hint = run.Component<Text>("mouseCaptureHint");
        Assert.True(hint.GameObject.ActiveSelf);
        Assert.Equal("Mouse captured: Tab or the right button frees it", hint.Value);

        // The hint lasts HintSeconds from the first capture, and two of its frames have already
        // passed.
        run.Seconds(LookCapture.HintSeconds);
        Assert.False(hint.GameObject.ActiveSelf);

        // The first Escape frees the mouse and the second gives it back; the hint must stay hidden
        // on this later capture.
        Assert.Empty(run.Console("key Escape"));
        run.Until("the mouse to be freed", () => !input.LookCaptured, 0.05);
        Assert.Empty(run.Console("key Escape"));
        run.Until("the mouse to be captured", () => input.LookCaptured, 0.05);
        Assert.False(hint.GameObject.ActiveSelf);
    }
}
