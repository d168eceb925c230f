namespace FiveDays.Platform.UI;

/// <summary>
/// A text on a canvas, drawn in a TrueType system font found by name. Texts do not take the pointer
/// unless asked, so a caption never covers the button under it.
/// </summary>
public sealed class Text : Graphic
{
    public const string DefaultFont = "DejaVu Sans";

    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";

    /// <summary>Size in reference units of the canvas.</summary>
    public float FontSize { get; set; } = 24;

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    public string FontName { get; set; } = DefaultFont;

    /// <summary>Breaks lines at spaces to fit the rectangle's width.</summary>
    public bool Wrap { get; set; } = true;
}
