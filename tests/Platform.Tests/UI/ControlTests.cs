/*
 * Checks toggles and drop-downs, both set from code and tapped through a UI scene. Each test
 * attaches a listener that collects the reported values, then compares that list with the
 * control's final state. This shows that handlers run on a real change only.
 */
using System.Numerics;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

public class ControlTests
{
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 0)]
    [InlineData(true, false, 1)]
    public void Setting_a_toggle_fires_its_handler_only_when_the_value_changes(bool start, bool set, int fired)
    {
        var ui = new UiScene();
        var toggle = ui.Test.Create("toggle", ui.Canvas.Transform).AddComponent<Toggle>();
        // Sets the start value silently, so that only the assignment under test can reach the
        // listener.
        toggle.SetIsOnWithoutNotify(start);
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        toggle.IsOn = set;

        Assert.Equal(fired, seen.Count);
        Assert.Equal(set, toggle.IsOn);
    }

    [Fact]
    public void A_tap_flips_a_toggle_and_its_check_mark_but_not_while_it_is_not_interactable()
    {
        var ui = new UiScene();
        var toggle = ui.Image("toggle", 100, 100, 50, 50).GameObject.AddComponent<Toggle>();
        toggle.Graphic = ui.Image("check", 110, 110, 30, 30, toggle.Transform);
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);

        // The point is the centre of both the toggle and its check mark, so the tap must reach the
        // toggle through its child.
        ui.Tap(new Vector2(125, 125));
        Assert.Equal(1f, toggle.Graphic.FadeAlpha);
        toggle.Interactable = false;
        ui.Tap(new Vector2(125, 125));

        // One entry for two taps: the second came while the toggle was not interactable and
        // changed nothing.
        Assert.Equal([true], seen);
        Assert.True(toggle.IsOn);
    }

    /// <summary>
    /// Five entries give indices 0 to 4. Setting 9 from 2 lands on 4 and fires once; setting -3
    /// from 0 lands on 0, which is no change, so nothing fires.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 2)]
    [InlineData(2, 4, 1, 4)]
    [InlineData(2, 9, 1, 4)]
    [InlineData(0, -3, 0, 0)]
    public void Setting_a_drop_down_fires_only_on_change_and_stays_inside_its_entries(int start, int set, int fired, int expected)
    {
        var ui = new UiScene();
        var dropdown = ui.Test.Create("dd", ui.Canvas.Transform).AddComponent<Dropdown>();
        dropdown.AddOptions(["Extreme", "Hard", "Normal", "Easy", "Practise"]);
        dropdown.SetValueWithoutNotify(start);
        var seen = new List<int>();
        dropdown.OnValueChanged.AddListener(seen.Add);

        dropdown.Value = set;

        Assert.Equal(fired, seen.Count);
        Assert.Equal(expected, dropdown.Value);
    }

    [Fact]
    public void A_drop_down_opens_on_a_tap_and_the_tapped_entry_becomes_its_value()
    {
        var ui = new UiScene();
        var dropdown = ui.Image("dd", 100, 500, 200, 40).GameObject.AddComponent<Dropdown>();
        dropdown.CaptionText = ui.Test.Create("caption", dropdown.Transform).AddComponent<Text>();
        dropdown.AddOptions(["Extreme", "Hard", "Normal"]);
        var seen = new List<int>();
        dropdown.OnValueChanged.AddListener(seen.Add);

        // The control spans y 500 to 540 with y pointing up. The first entry fills 460 to 500 and
        // "Hard" 420 to 460, so the second tap at 440 hits its middle.
        ui.Tap(new Vector2(200, 520));
        Assert.True(dropdown.IsExpanded);
        // The entries hang below the control, one control-height each: "Hard" is the second.
        ui.Tap(new Vector2(200, 500 - 40 - 20));

        Assert.False(dropdown.IsExpanded);
        Assert.Equal([1], seen);
        Assert.Equal("Hard", dropdown.CaptionText.Value);
    }

    [Fact]
    public void A_tap_beside_an_open_drop_down_closes_it_unchanged_and_reaches_nothing_under_it()
    {
        var ui = new UiScene();
        var (_, behind) = ui.Button("behind", 800, 100);
        var dropdown = ui.Image("dd", 100, 500, 200, 40).GameObject.AddComponent<Dropdown>();
        dropdown.AddOptions(["a", "b"]);
        var seen = new List<int>();
        dropdown.OnValueChanged.AddListener(seen.Add);

        ui.Tap(new Vector2(200, 520));
        // The point lies over the button, yet the open list uses up the tap: it closes, and
        // neither the button nor the listener hears of it.
        ui.Tap(new Vector2(850, 125));

        Assert.False(dropdown.IsExpanded);
        Assert.Empty(seen);
        Assert.Empty(behind);
    }
}
