/*
 * Checks that anchors, pivot, size and canvas scale together give the expected rectangle on the
 * screen. The tests set the layout values and read ScreenRect directly, without stepping a frame.
 */
using System.Numerics;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

public class LayoutTests
{
    [Fact]
    public void Anchors_pivot_and_size_place_an_element_in_reference_units_scaled_to_the_window()
    {
        var ui = new UiScene();
        ui.Input.SetScreenSize(2560, 1440);
        var go = ui.Test.Create("corner", ui.Canvas.Transform);
        var rt = RectTransform.Of(go);
        rt.AnchorMin = rt.AnchorMax = new Vector2(1, 0);
        rt.Pivot = new Vector2(1, 0);
        rt.AnchoredPosition = new Vector2(-20, 10);
        rt.SizeDelta = new Vector2(100, 50);

        Assert.Equal(2f, ui.Canvas.ScaleFactor);
        // At scale 2 the right edge lies 40 pixels inside 2560, the element is 200 wide and its
        // bottom is at 20, so its left edge is at 2320.
        Assert.Equal(new ScreenRect(2560 - 40 - 200, 20, 200, 100), rt.ScreenRect);
    }

    [Fact]
    public void A_stretched_child_fills_its_parent_and_moving_the_pivot_moves_the_element()
    {
        var ui = new UiScene();
        var parent = ui.Image("parent", 100, 100, 300, 200);
        var child = RectTransform.Of(ui.Test.Create("child", parent.Transform));
        child.Stretch();
        Assert.Equal(new ScreenRect(100, 100, 300, 200), child.ScreenRect);

        var knob = RectTransform.Of(ui.Image("knob", 0, 0, 40, 40).GameObject);
        knob.Pivot = new Vector2(0.5f, 0.5f);
        // Position places the pivot, here the centre, so the corner lies half the size of 40 lower
        // on both axes: 480 and 280.
        knob.Position = new Vector2(500, 300);
        Assert.Equal(new ScreenRect(480, 280, 40, 40), knob.ScreenRect);
    }
}
