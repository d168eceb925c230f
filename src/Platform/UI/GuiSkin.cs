using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.UI;

/// <summary>The immediate-mode styles by role; the sensitivity slider takes the slider and thumb styles.</summary>
public sealed class GuiSkin
{
    public GuiStyle Box { get; } = new("box");
    public GuiStyle Label { get; } = new("label") { Background = Color.Clear, Alignment = TextAnchor.UpperLeft };
    public GuiStyle Button { get; } = new("button");
    public GuiStyle HorizontalSlider { get; } = new("horizontalslider") { Background = new Color(0.15f, 0.15f, 0.15f, 0.85f) };
    public GuiStyle HorizontalSliderThumb { get; } = new("horizontalsliderthumb") { Background = new Color(0.85f, 0.85f, 0.85f), FixedWidth = 24 };
}
