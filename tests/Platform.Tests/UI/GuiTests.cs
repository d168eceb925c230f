using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

public class GuiTests
{
    // Track from x 100 to 700, thumb 24 wide: the thumb's left edge moves over 576 pixels.
    private static readonly ScreenRect Track = new(100, 50, 600, 40);

    private static (UiScene Ui, SliderUser Slider) Scene()
    {
        var ui = new UiScene();
        var slider = ui.Test.Create("options").AddComponent<SliderUser>();
        ui.Step();
        return (ui, slider);
    }

    private static void Frame(UiScene ui)
    {
        ui.Step();
        ui.Test.World.RunGui();
    }

    [Fact]
    public void Dragging_the_thumb_moves_the_value_with_the_finger_and_stays_in_the_range()
    {
        var (ui, slider) = Scene();
        // The thumb of 150 sits at 100 + (140/590) * 576 = 236.7 from the left; the finger is at
        // y 70 from the top, which is 650 from the bottom of a 720-pixel screen.
        ui.Script.Touch(0, new Vector2(240, 650));
        Frame(ui);
        Assert.Equal(150f, slider.Value, 3);

        ui.Script.Touch(0, new Vector2(240 + 288, 650));
        Frame(ui);
        Assert.Equal(150f + 295f, slider.Value, 1);

        ui.Script.Touch(0, new Vector2(2000, 650));
        Frame(ui);
        Assert.Equal(600f, slider.Value);
        ui.Script.Release(0);
        Frame(ui);
        ui.Script.Touch(0, new Vector2(50, 650));
        Frame(ui);
        Assert.Equal(600f, slider.Value);
    }

    [Fact]
    public void A_press_on_the_track_jumps_the_thumb_centre_to_the_finger()
    {
        var (ui, slider) = Scene();
        ui.Script.Touch(0, new Vector2(100 + 12 + 288, 650));
        Frame(ui);
        Assert.Equal(305f, slider.Value, 1);
    }

    [Fact]
    public void A_press_below_the_track_in_top_left_terms_does_not_move_it()
    {
        var (ui, slider) = Scene();
        // y 70 measured from the bottom is 650 from the top: outside the track.
        ui.Script.Touch(0, new Vector2(400, 70));
        Frame(ui);
        Assert.Equal(150f, slider.Value);
    }

    [Fact]
    public void The_pass_records_what_to_draw_and_calls_outside_it_are_refused()
    {
        var (ui, _) = Scene();
        Frame(ui);
        var pass = ui.Ui.Gui.LastPass;
        Assert.Equal([GuiCommandKind.SliderTrack, GuiCommandKind.SliderThumb], pass.Select(c => c.Kind));
        Assert.Equal(Track, pass[0].Rect);
        Assert.Throws<InvalidOperationException>(() => Gui.Label(Track, "x"));
    }

    private sealed class SliderUser : Behaviour
    {
        public float Value = 150;

        protected internal override void OnGUI() => Value = Gui.HorizontalSlider(Track, Value, 10, 600);
    }
}
