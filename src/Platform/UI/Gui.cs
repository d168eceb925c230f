namespace FiveDays.Platform.UI;

/// <summary>
/// The immediate-mode pass, called from <c>OnGUI</c>: each call draws its element this pass and
/// answers with what the pointer did to it. Rectangles are screen pixels from the top-left corner.
/// </summary>
public static class Gui
{
    public static GuiSkin Skin { get; } = new();

    public static void Box(ScreenRect position, string text = "") =>
        GuiContext.Current.Add(new GuiCommand(GuiCommandKind.Box, position, text, Skin.Box));

    public static void Label(ScreenRect position, string text) => Label(position, text, Skin.Label);

    public static void Label(ScreenRect position, string text, GuiStyle style) =>
        GuiContext.Current.Add(new GuiCommand(GuiCommandKind.Label, position, text, style));

    /// <summary>True in the pass where a finger that landed on the button lifts on it.</summary>
    public static bool Button(ScreenRect position, string text)
    {
        var gui = GuiContext.Current;
        var id = gui.NextControl();
        gui.Add(new GuiCommand(GuiCommandKind.Button, position, text, Skin.Button));
        if (gui.PointerDown && position.Contains(gui.Pointer)) gui.ActiveControl = id;
        return gui.PointerUp && gui.ActiveControl == id && position.Contains(gui.Pointer);
    }

    public static float HorizontalSlider(ScreenRect position, float value, float min, float max) =>
        HorizontalSlider(position, value, min, max, Skin.HorizontalSlider, Skin.HorizontalSliderThumb);

    /// <summary>
    /// A slider from <paramref name="min"/> to <paramref name="max"/>; returns the value after the
    /// pointer's work this pass, always inside the range. Landing on the thumb drags it from where it
    /// was taken; landing elsewhere on the track jumps the thumb's centre to the finger.
    /// </summary>
    public static float HorizontalSlider(ScreenRect position, float value, float min, float max, GuiStyle slider, GuiStyle thumb)
    {
        var gui = GuiContext.Current;
        var id = gui.NextControl();
        var lo = Math.Min(min, max);
        var hi = Math.Max(min, max);
        value = float.IsNaN(value) ? lo : Math.Clamp(value, lo, hi);
        var thumbWidth = Math.Min(thumb.FixedWidth > 0 ? thumb.FixedWidth : position.Height, position.Width);
        var usable = position.Width - thumbWidth;
        float ThumbX(float v) => position.X + (max != min && usable > 0 ? (v - min) / (max - min) * usable : 0);
        float ValueAt(float thumbX) => usable > 0 ? Math.Clamp(min + (thumbX - position.X) / usable * (max - min), lo, hi) : value;

        if (gui.PointerDown && position.Contains(gui.Pointer))
        {
            gui.ActiveControl = id;
            var x = ThumbX(value);
            gui.Grab = gui.Pointer.X >= x && gui.Pointer.X <= x + thumbWidth ? gui.Pointer.X - x : thumbWidth / 2;
        }
        if (gui.ActiveControl == id && (gui.PointerHeld || gui.PointerUp)) value = ValueAt(gui.Pointer.X - gui.Grab);

        var thumbHeight = thumb.FixedHeight > 0 ? thumb.FixedHeight : position.Height;
        gui.Add(new GuiCommand(GuiCommandKind.SliderTrack, position, "", slider));
        gui.Add(new GuiCommand(GuiCommandKind.SliderThumb,
            new ScreenRect(ThumbX(value), position.Y + (position.Height - thumbHeight) / 2, thumbWidth, thumbHeight), "", thumb));
        return value;
    }
}
