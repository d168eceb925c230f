/*
 * Checks the text a KeyPrompt writes into its label: the key or pad button of an action, followed
 * by the prompt's words. Prompt builds the label and steps one frame so that the text is filled in
 * before a test reads it. The later tests change the bindings or the device in use and step again,
 * because the label follows such changes frame by frame.
 */
using FiveDays.Platform.Input;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

public class KeyPromptTests
{
    /// <summary>A gamepad whose button or stick is in use in the frames it is told to be.</summary>
    private sealed class Pad : IInputSource
    {
        public bool Pressing;

        public void Sample(InputSample sample)
        {
            // An idle pad leaves the sample untouched, so it counts neither as pad use nor as a
            // key press.
            if (!Pressing) return;
            sample.PadUsed = true;
            // The held key arrives together with PadUsed, and the label must still show the pad's
            // button, not E.
            sample.HeldKeys.Add("E");
        }
    }

    private static (UiScene Ui, Text Label) Prompt(string action, string words)
    {
        var ui = new UiScene();
        var image = ui.Image("button", 100, 100, 120, 90);
        var text = ui.Test.Create("label", image.Transform).AddComponent<Text>();
        var prompt = text.GameObject.AddComponent<KeyPrompt>();
        prompt.Action = action;
        prompt.Words = words;
        ui.Step();
        return (ui, text);
    }

    /// <summary>
    /// The last case has an action without a binding, so the words stand alone, without the two
    /// separating spaces.
    /// </summary>
    [Theory]
    [InlineData(KeyBindings.PickUp, "Take", "E  Take")]
    [InlineData(KeyBindings.Fire, "Fire", "Click  Fire")]
    [InlineData(KeyBindings.Crouch, "Crouch", "C  Crouch")]
    [InlineData(KeyBindings.Options, "II", "Esc  II")]
    [InlineData("no.such.action", "Menu", "Menu")]
    public void A_prompt_leads_with_the_first_key_of_its_action(string action, string words, string shown)
    {
        var (_, label) = Prompt(action, words);
        Assert.Equal(shown, label.Value);
    }

    [Fact]
    public void A_rebound_key_shows_on_the_prompt_in_the_next_frame()
    {
        var (ui, label) = Prompt(KeyBindings.Open, "Open");
        // The whole binding set is replaced by a copy in which only the Open action has another
        // key.
        ui.Input.Bindings = new KeyBindings(KeyBindings.Standard.All
            .Select(b => b.Action == KeyBindings.Open ? b with { Keys = ["V"] } : b).ToList());
        ui.Step();
        Assert.Equal("V  Open", label.Value);
    }

    [Fact]
    public void A_gamepad_in_use_shows_its_button_until_a_key_is_used_again()
    {
        var (ui, label) = Prompt(KeyBindings.PickUp, "Take");
        var pad = new Pad { Pressing = true };
        ui.Input.AddSource(pad);
        ui.Step();
        Assert.Equal("A  Take", label.Value);

        // Three frames without any input must not switch the label back; the device used last
        // keeps deciding.
        pad.Pressing = false;
        ui.Step(3);
        Assert.Equal("A  Take", label.Value);

        // W is not the key of this prompt, which shows that another key is enough to return to
        // keyboard labels.
        ui.Script.PressKey("W");
        ui.Step();
        Assert.Equal("E  Take", label.Value);
    }

    /// <summary>
    /// Place is the case that falls back to its key.
    /// </summary>
    [Theory]
    [InlineData(KeyBindings.Place, "R")]
    [InlineData(KeyBindings.Hide, "RB")]
    [InlineData(KeyBindings.Fire, "RT")]
    [InlineData(KeyBindings.Options, "Start")]
    public void With_a_gamepad_an_action_shows_its_pad_button_or_its_key_when_the_pad_has_none(string action, string shown) =>
        Assert.Equal(shown, KeyLabels.ForAction(KeyBindings.Standard, action, gamepad: true));
}
