/*
 * Checks how raw finger contacts become touches with phases, deltas and tap counts, and how
 * TouchPad turns a finger's motion into axes. The tests set contacts through the scripted input,
 * step one frame to have them sampled, and then read ui.Input or the pad. A contact stays down
 * across frames until it is released. OneContact replaces the script where a test must send a
 * canceled contact itself.
 */
using System.Numerics;
using FiveDays.Platform.Input;
using FiveDays.Platform.Tests.UI;

namespace FiveDays.Platform.Tests.Input;

public class TouchTests
{
    [Fact]
    public void A_finger_goes_through_began_stationary_moved_and_ended_then_leaves()
    {
        var ui = new UiScene();
        var phases = new List<TouchPhase>();
        // Acts, steps and then reads, so each entry is the phase in the very frame that sampled
        // the act.
        void Frame(Action act)
        {
            act();
            ui.Step();
            phases.Add(ui.Input.GetTouch(0).Phase);
        }

        Frame(() => ui.Script.Touch(3, new Vector2(10, 10)));
        // No new position is sent: a finger that stays down without moving is Stationary and does
        // not disappear.
        Frame(() => { });
        Frame(() => ui.Script.Touch(3, new Vector2(10, 25)));
        Frame(() => ui.Script.Release(3));

        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Ended], phases);
        // An ended touch is reported for one frame only and is gone in the next.
        ui.Step();
        Assert.Equal(0, ui.Input.TouchCount);
    }

    [Fact]
    public void A_moved_touch_reports_its_delta_with_y_up()
    {
        var ui = new UiScene();
        ui.Script.Touch(0, new Vector2(10, 10));
        ui.Step();
        ui.Script.Touch(0, new Vector2(14, 50));
        ui.Step();
        // (14, 50) minus (10, 10); moving up the screen gives a positive y.
        Assert.Equal(new Vector2(4, 40), ui.Input.GetTouch(0).DeltaPosition);
    }

    [Theory]
    [InlineData(0.1f, 0f, 2)]
    [InlineData(0.5f, 0f, 1)]
    [InlineData(0.1f, 80f, 1)]
    public void Quick_taps_at_one_spot_count_up(float pause, float shift, int second)
    {
        var ui = new UiScene();
        ui.Script.Tap(new Vector2(300, 300));
        // Lets the first tap come down and lift before the pause is counted.
        ui.Step(2);
        ui.Test.StepSeconds(pause);
        ui.Script.Tap(new Vector2(300 + shift, 300));
        ui.Step();

        // The count rises to 2 only when the second tap is both soon and near: a 0.5 s pause or a
        // shift of 80 starts again at 1.
        Assert.Equal(second, ui.Input.GetTouch(0).TapCount);
    }

    [Fact]
    public void Two_fingers_are_reported_in_finger_order_and_both_end_in_one_frame()
    {
        var ui = new UiScene();
        ui.Script.Touch(5, new Vector2(1, 1));
        ui.Script.Touch(1, new Vector2(2, 2));
        ui.Step();
        ui.Script.Release(5);
        ui.Script.Release(1);
        ui.Step();

        // Finger 5 landed first, yet the list is sorted by finger id. Both touches are still
        // listed in the frame they end.
        Assert.Equal([1, 5], ui.Input.Touches.Select(t => t.FingerId));
        Assert.All(ui.Input.Touches, t => Assert.Equal(TouchPhase.Ended, t.Phase));
    }

    [Fact]
    public void A_canceled_contact_ends_its_touch_as_canceled()
    {
        var ui = new UiScene();
        var source = new OneContact();
        ui.Input.AddSource(source);
        source.Contact = new PointerContact(0, new Vector2(5, 5));
        ui.Step();
        // The contact is still sent, now flagged, for the frame that reports Canceled; clearing it
        // afterwards removes the touch.
        source.Contact = new PointerContact(0, new Vector2(5, 5), Canceled: true);
        ui.Step();
        Assert.Equal(TouchPhase.Canceled, ui.Input.GetTouch(0).Phase);
        source.Contact = null;
        ui.Step();
        Assert.Equal(0, ui.Input.TouchCount);
    }

    [Fact]
    public void A_touch_pad_reports_the_unit_direction_of_its_finger_and_captured_look_motion()
    {
        var ui = new UiScene();
        var pad = ui.Image("rotateTouchPad", 640, 0, 640, 720).GameObject.AddComponent<TouchPad>();
        // Without this the pad is not asked to take the captured look motion that the end of the
        // test sends.
        pad.ReceivesLook = true;
        ui.Step();

        ui.Script.Touch(0, new Vector2(900, 300));
        ui.Step();
        // Landing is no motion, so the axes are zero although the finger is far from the pad's
        // centre.
        Assert.Equal(Vector2.Zero, pad.Axes);
        ui.Script.Touch(0, new Vector2(930, 260));
        ui.Step();
        // The finger moved by (30, -40), which has length 50, so the unit direction is (0.6,
        // -0.8).
        Assert.Equal(0.6f, pad.GetAxis("Horizontal"), 4);
        Assert.Equal(-0.8f, pad.GetAxis("Vertical"), 4);
        ui.Step();
        // The axes show this frame's motion, not the last direction; a resting finger gives zero.
        Assert.Equal(Vector2.Zero, pad.Axes);
        ui.Script.Release(0);
        ui.Step(2);

        ui.Script.Look(new Vector2(4, 0));
        ui.Step();
        // Look motion is scaled and not made a unit vector: 4 gives 0.5, where a finger moving
        // straight right would give 1.
        Assert.Equal(0.5f, pad.GetAxis("Horizontal"), 4);
    }

    [Fact]
    public void A_touch_pad_ignores_fingers_that_land_outside_it()
    {
        var ui = new UiScene();
        var pad = ui.Image("rotateTouchPad", 640, 0, 640, 720).GameObject.AddComponent<TouchPad>();
        ui.Step();
        ui.Script.Touch(0, new Vector2(100, 300));
        ui.Step();
        ui.Script.Touch(0, new Vector2(900, 300));
        ui.Step();
        // The pad claims a finger by where it lands, so sliding in from x 100 to x 900 does not
        // hand it over.
        Assert.False(pad.IsFingerDown);
        Assert.Equal(Vector2.Zero, pad.Axes);
    }

    /// <summary>
    /// An input source whose single contact the test sets directly. It sends the same contact at
    /// each sample until the field is changed, and null means no finger.
    /// </summary>
    private sealed class OneContact : IInputSource
    {
        public PointerContact? Contact;

        public void Sample(InputSample sample)
        {
            if (Contact is { } c) sample.AddContact(c);
        }
    }
}
