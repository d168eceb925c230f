/*
 * Checks which element receives a press when several share the same spot, and which ones let it
 * pass. The tests build a fresh UiScene, place buttons whose lists collect the button's own name
 * on a click, tap a point and read the lists. UiScene.Tap also steps the two frames that a click
 * takes, so the lists can be read straight after it. Two tests ask the UI system directly as well,
 * through Raycast and WhyUnreachable.
 */
using System.Numerics;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

public class HitTestingTests
{
    [Fact]
    public void The_later_sibling_covers_and_takes_the_press()
    {
        var ui = new UiScene();
        var (_, under) = ui.Button("under", 100, 100);
        var (_, over) = ui.Button("over", 120, 110);

        // With the default size of 100 by 50, "under" spans x 100 to 200 and y 100 to 150, and
        // "over" x 120 to 220 and y 110 to 160, so this point lies in both.
        ui.Tap(new Vector2(150, 125));

        Assert.Empty(under);
        Assert.Equal(["over"], over);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("faded out")]
    [InlineData("no raycast target")]
    public void A_cover_that_is_not_shown_lets_the_press_through(string how)
    {
        var ui = new UiScene();
        var (_, under) = ui.Button("under", 100, 100);
        var cover = ui.Image("cover", 0, 0, 1280, 720);
        switch (how)
        {
            case "hidden": cover.GameObject.SetActive(false); break;
            case "disabled": cover.Enabled = false; break;
            // The fade takes zero seconds, so the cover is transparent for the tap although it
            // stays active, enabled and a raycast target.
            case "faded out": cover.CrossFadeAlpha(0, 0, false); break;
            default: cover.RaycastTarget = false; break;
        }

        ui.Tap(new Vector2(150, 125));

        Assert.Equal(["under"], under);
    }

    [Fact]
    public void A_hidden_button_and_a_button_under_a_hidden_parent_receive_nothing()
    {
        var ui = new UiScene();
        var panel = ui.Test.Create("panel", ui.Canvas.Transform);
        var (_, inPanel) = ui.Button("inPanel", 100, 100, parent: panel.Transform);
        var (hidden, alone) = ui.Button("alone", 400, 100);
        panel.SetActive(false);
        hidden.GameObject.SetActive(false);

        ui.Tap(new Vector2(150, 125));
        ui.Tap(new Vector2(450, 125));

        Assert.Empty(inPanel);
        Assert.Empty(alone);
    }

    [Fact]
    public void A_button_that_is_not_interactable_covers_but_ignores_the_press()
    {
        var ui = new UiScene();
        var (_, under) = ui.Button("under", 100, 100);
        var (over, overClicks) = ui.Button("over", 100, 100);
        over.Interactable = false;

        // Both buttons fill the same rectangle, so two empty lists show that "over" takes the
        // press without acting on it.
        ui.Tap(new Vector2(150, 125));

        Assert.Empty(under);
        Assert.Empty(overClicks);
    }

    [Fact]
    public void A_canvas_with_a_higher_sort_order_is_on_top_whatever_its_creation_order()
    {
        var ui = new UiScene();
        ui.Canvas.SortOrder = 5;
        var (_, first) = ui.Button("first", 100, 100);
        var other = ui.Test.Create("Canvas2").AddComponent<Canvas>();
        var (_, second) = ui.Button("second", 100, 100, parent: other.Transform);

        ui.Tap(new Vector2(150, 125));

        Assert.Equal(["first"], first);
        Assert.Empty(second);
    }

    [Fact]
    public void A_label_inside_a_button_still_presses_the_button()
    {
        var ui = new UiScene();
        var (button, clicks) = ui.Button("button", 100, 100);
        var label = ui.Image("label", 110, 110, 50, 20, button.Transform);

        // The label is the topmost hit but has no click handler, so the press has to pass up to
        // its parent, the button.
        Assert.Same(label, ui.Ui.Raycast(new Vector2(120, 115)));
        ui.Tap(new Vector2(120, 115));

        Assert.Equal(["button"], clicks);
    }

    [Fact]
    public void Reachability_names_what_stops_a_press()
    {
        var ui = new UiScene();
        var (a, _) = ui.Button("a", 100, 100);
        var (b, _) = ui.Button("b", 400, 100);
        var (c, _) = ui.Button("c", 700, 100);
        // The cover spans x 380 to 580, which takes in b (400 to 500) and misses a and c.
        ui.Image("cover", 380, 90, 200, 100);
        c.GameObject.SetActive(false);

        Assert.Null(ui.Ui.WhyUnreachable(a.GameObject));
        Assert.Equal("it is covered by 'cover'", ui.Ui.WhyUnreachable(b.GameObject));
        Assert.Equal("it is hidden", ui.Ui.WhyUnreachable(c.GameObject));
    }
}
