/*
 * Covers the way from a key press to game input: key states per frame, the standard key table,
 * movement axes, and KeyShortcut components that work a control from a key. The tests queue
 * presses on the UiScene's scripted input and then step; nothing is visible in ui.Input until a
 * step has sampled it. Clicks and pointer events are read from the recorders that the scene's
 * helpers attach.
 */
using System.Numerics;
using FiveDays.Platform.Input;
using FiveDays.Platform.Tests.UI;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.Input;

public class KeyTests
{
    [Fact]
    public void A_key_is_down_in_its_first_frame_held_after_and_up_in_the_frame_it_lifts()
    {
        var ui = new UiScene();
        // Pressed as "e" but asked for as "E" below, so key names must match without regard to
        // case.
        ui.Script.PressKey("e", seconds: 0.05f);
        var seen = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            ui.Step();
            // Written as held/down/up, one entry per frame.
            seen.Add($"{ui.Input.GetKey("E")}/{ui.Input.GetKeyDown("E")}/{ui.Input.GetKeyUp("E")}");
        }

        // 0.05 s at 60 frames a second is three frames held.
        Assert.Equal(["True/True/False", "True/False/False", "True/False/False", "False/False/True", "False/False/False"], seen);
    }

    [Theory]
    [InlineData("W", "move.forward")]
    [InlineData("Down", "move.back")]
    [InlineData("Tab", "look.capture")]
    [InlineData("E", "pickup")]
    [InlineData("F", "open")]
    [InlineData("G", "drop")]
    [InlineData("LeftControl", "crouch")]
    [InlineData("H", "hide")]
    [InlineData("R", "place")]
    [InlineData("X", "fire")]
    [InlineData("Q", "spray")]
    [InlineData("V", "remote")]
    [InlineData("B", "hold")]
    [InlineData("T", "startcar")]
    [InlineData("Space", "jump")]
    [InlineData("Escape", "options")]
    [InlineData("Enter", "default")]
    [InlineData("F1", "keylist")]
    [InlineData("`", "console")]
    public void The_key_table_gives_each_key_its_action(string key, string action)
    {
        var ui = new UiScene();
        ui.Script.PressKey(key);
        ui.Step();
        // ActionDown holds only in the frame the key goes down, so it is read after exactly one
        // step.
        Assert.True(ui.Input.ActionDown(action));
        Assert.Contains(action, KeyBindings.Standard.ActionsOf(key));
    }

    [Fact]
    public void Unknown_keys_are_refused()
    {
        // Both entry points check names: pressing an unknown key in a script and building a table
        // that contains one.
        Assert.Throws<ArgumentException>(() => new ScriptedInput().PressKey("PageUp"));
        Assert.Throws<ArgumentException>(() => new KeyBindings([new KeyBinding("x", ["Nope"], "")]));
    }

    [Fact]
    public void The_movement_axes_come_from_the_keys_and_the_stick_and_stay_within_one()
    {
        var ui = new UiScene();
        ui.Script.PressKey("W", 1);
        ui.Script.PressKey("Left", 1);
        ui.Step();
        Assert.Equal(1f, ui.Input.GetAxis("Vertical"));
        Assert.Equal(-1f, ui.Input.GetAxis("Horizontal"));
        // Forward and left together would have length 1.414; the direction is cut back to 1 so
        // that walking diagonally is not faster.
        Assert.Equal(1f, ui.Input.MoveDirection.Length(), 4);
    }

    [Fact]
    public void A_shortcut_key_clicks_its_control_on_release_and_not_while_the_control_is_hidden()
    {
        var ui = new UiScene();
        var (button, clicks) = ui.Button("pickUpButton", 1000, 200);
        button.GameObject.AddComponent<KeyShortcut>().Action = KeyBindings.PickUp;

        ui.Script.PressKey("E");
        ui.Step();
        // After one step the key is down but has not lifted, and a click needs both.
        Assert.Empty(clicks);
        ui.Step(2);
        Assert.Equal(["pickUpButton"], clicks);

        button.GameObject.SetActive(false);
        ui.Script.PressKey("E");
        ui.Step(3);
        // Still the click from the first press; the hidden control added none.
        Assert.Single(clicks);
    }

    [Fact]
    public void A_held_key_holds_its_control_down_until_it_lifts()
    {
        var ui = new UiScene();
        var image = ui.Image("trapButton", 1000, 200, 100, 100);
        image.GameObject.AddComponent<KeyShortcut>().Action = KeyBindings.Hold;
        var log = image.GameObject.AddComponent<PointerLog>();

        ui.Script.PressKey("B", seconds: 1);
        ui.Test.StepSeconds(0.5f);
        // The pointer goes down at the control's centre: 1000 + 100/2 and 200 + 100/2. The missing
        // "up" shows the control is still held halfway through the second.
        Assert.Equal(["down 1050,250"], log.Events);
        // Brings the total to 1.1 s, just past the one-second hold, so the key has lifted.
        ui.Test.StepSeconds(0.6f);
        Assert.Equal(["down 1050,250", "up 1050,250", "click 1050,250"], log.Events);
    }
}
