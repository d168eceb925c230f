using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.UI;

/// <summary>How an immediate-mode element looks; a fixed width or height of 0 means "as the rectangle".</summary>
public sealed class GuiStyle
{
    public GuiStyle(string name) => Name = name;

    public string Name { get; }
    public Color Background { get; set; } = new(0.25f, 0.25f, 0.25f, 0.9f);
    public Color TextColor { get; set; } = Color.White;
    public float FontSize { get; set; } = 20;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public float FixedWidth { get; set; }
    public float FixedHeight { get; set; }
}
