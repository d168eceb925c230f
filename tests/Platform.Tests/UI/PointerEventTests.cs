/*
 * Checks the order and positions of the pointer events that taps, drags and movement keys send to
 * an element. Input is scripted through UiScene.Script and takes effect when frames are stepped,
 * so each Touch or Release is followed by a step before the next one. A log component on the
 * element writes the events down as text, and the tests compare that list. Button tests read the
 * click lists instead.
 */
using System.Numerics;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

public class PointerEventTests
{
    private static (UiScene Ui, PointerLog Log) Knob()
    {
        var ui = new UiScene();
        var image = ui.Image("knob", 100, 100, 100, 100);
        return (ui, image.GameObject.AddComponent<PointerLog>());
    }

    [Fact]
    public void A_tap_is_down_in_one_frame_then_up_and_click_in_the_next()
    {
        var (ui, log) = Knob();
        ui.Script.Tap(new Vector2(150, 150));

        ui.Step();
        Assert.Equal(["down 150,150"], log.Events);
        ui.Step();
        Assert.Equal(["down 150,150", "up 150,150", "click 150,150"], log.Events);
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_follows_the_finger_and_ends_on_release_without_a_click()
    {
        var (ui, log) = Knob();
        ui.Script.Touch(0, new Vector2(150, 150));
        ui.Step();
        // A move of 5 pixels stays under the drag threshold and must leave no entry in the log.
        ui.Script.Touch(0, new Vector2(155, 150));
        ui.Step();
        // At 40 pixels from the press the drag starts, and the same frame sends both the begin and
        // the first drag event at the new position.
        ui.Script.Touch(0, new Vector2(150, 190));
        ui.Step();
        ui.Script.Touch(0, new Vector2(150, 230));
        ui.Step();
        ui.Script.Release(0);
        ui.Step();

        Assert.Equal(["down 150,150", "begin 150,190", "drag 150,190", "drag 150,230", "end 150,230", "up 150,230"], log.Events);
    }

    [Fact]
    public void Hiding_the_dragged_element_ends_its_drag_and_sends_nothing_else()
    {
        var (ui, log) = Knob();
        ui.Script.Drag(new Vector2(150, 150), new Vector2(150, 200), seconds: 1);
        ui.Step(2);
        // The finger is still down here, as the scripted drag holds for a second. The element gets
        // its end event at the last position, but no up event.
        log.GameObject.SetActive(false);
        ui.Step();
        // This runs past the scripted release, which must add nothing to the log.
        ui.Test.StepSeconds(1);

        Assert.Equal(["down 150,150", "begin 150,200", "drag 150,200", "end 150,200"], log.Events);
    }

    [Fact]
    public void Releasing_over_another_element_is_no_click()
    {
        var ui = new UiScene();
        var (_, clicks) = ui.Button("button", 100, 100);
        ui.Button("other", 400, 100);
        ui.Script.Touch(0, new Vector2(150, 125));
        ui.Step();
        // The finger slides to the other button before it lifts, so press and release hit
        // different elements.
        ui.Script.Touch(0, new Vector2(450, 125));
        ui.Step();
        ui.Script.Release(0);
        ui.Step();

        Assert.Empty(clicks);
    }

    [Fact]
    public void A_handler_that_throws_is_contained_and_the_other_listeners_of_the_frame_still_run()
    {
        var ui = new UiScene();
        var (bad, _) = ui.Button("bad", 100, 100);
        bad.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        var (_, good) = ui.Button("good", 400, 100);
        ui.Script.Tap(new Vector2(150, 125));
        // A second finger id lets both taps run in the same frames, so the exception from "bad"
        // happens in the frame in which "good" must still get its click.
        ui.Script.Tap(new Vector2(450, 125), fingerId: 3);
        ui.Step(2);

        Assert.Equal(["good"], good);
        Assert.Contains(ui.Test.Errors, l => l.Contains("boom") && l.Contains("bad"));
    }

    [Fact]
    public void The_movement_keys_drag_the_knob_up_the_screen_and_let_go_with_the_key()
    {
        var ui = new UiScene();
        var image = ui.Image("JoystickParent", 100, 100, 100, 100);
        var log = image.GameObject.AddComponent<KnobLog>();
        ui.Script.PressKey("W", seconds: 0.1f);
        // The wait outlasts the 0.1 s key press, so the release is in the log too. The number of
        // drag events between depends on the frames, which is why the last two entries are read
        // from the end.
        ui.Test.StepSeconds(0.3f);

        Assert.Equal("down 150,150", log.Events[0]);
        Assert.Equal("begin 150,210", log.Events[1]);
        Assert.Equal("end 150,210", log.Events[^2]);
        Assert.Equal("up 150,210", log.Events[^1]);
    }

    [Fact]
    public void Positions_on_the_canvas_have_a_bottom_left_origin_and_the_gui_a_top_left_one()
    {
        var rect = new ScreenRect(10, 20, 100, 50);
        // A rectangle flips by its far edge, 720 - 20 - 50 = 650, while a point has no height and
        // gives 720 - 20 = 700.
        Assert.Equal(new ScreenRect(10, 650, 100, 50), rect.FlipY(720));
        Assert.Equal(rect, rect.FlipY(720).FlipY(720));
        Assert.Equal(new Vector2(10, 700), ScreenRect.FlipY(new Vector2(10, 20), 720));
    }

    /// <summary>
    /// Unlike PointerLog this implements IMovementKnob, so that the movement keys drive it, and it
    /// takes no click events.
    /// </summary>
    private sealed class KnobLog : Behaviour, IMovementKnob, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Events { get; } = new();
        public void OnPointerDown(PointerEventData data) => Note("down", data);
        public void OnPointerUp(PointerEventData data) => Note("up", data);
        public void OnBeginDrag(PointerEventData data) => Note("begin", data);
        public void OnDrag(PointerEventData data) => Note("drag", data);
        public void OnEndDrag(PointerEventData data) => Note("end", data);
        private void Note(string what, PointerEventData data) => Events.Add($"{what} {data.Position.X:0},{data.Position.Y:0}");
    }
}
