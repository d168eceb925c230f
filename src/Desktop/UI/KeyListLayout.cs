using FiveDays.Platform.UI;

namespace FiveDays.Desktop.UI;

/// <summary>
/// Where the key list's rows go in a window (top-left origin): text scaled to the window's height,
/// rows down the panel in as many columns as they need, each column a key and its words.
/// </summary>
public sealed record KeyListLayout(float TextSize, ScreenRect Panel, ScreenRect Title, IReadOnlyList<ScreenRect> Rows, float KeyWidth)
{
    /// <summary>Text this tall at a 720-pixel window; it scales with the window's height.</summary>
    public const float ReferenceSize = 18;

    public const float LineSpacing = 1.3f;

    /// <summary>A column this many text heights wide: the keys, then the longest words of the table.</summary>
    public const float ColumnEms = 40;

    /// <summary>The keys' part of a column, in text heights.</summary>
    public const float KeyEms = 9;

    public static KeyListLayout For(int rows, float width, float height)
    {
        var size = MathF.Max(12, ReferenceSize * height / 720f);
        var line = size * LineSpacing;
        var margin = size;
        var panel = new ScreenRect(margin, margin, width - 2 * margin, height - 2 * margin);
        var title = new ScreenRect(panel.X + margin, panel.Y + margin * 0.5f, panel.Width - 2 * margin, line);
        var top = title.YMax + margin * 0.5f;
        var perColumn = Math.Max(1, (int)((panel.YMax - margin * 0.5f - top) / line));
        var columns = (rows + perColumn - 1) / perColumn;
        var columnWidth = MathF.Min(size * ColumnEms, (panel.Width - 2 * margin) / Math.Max(1, columns));
        var cells = new List<ScreenRect>(rows);
        for (var i = 0; i < rows; i++)
        {
            var column = i / perColumn;
            var row = i % perColumn;
            cells.Add(new ScreenRect(panel.X + margin + column * columnWidth, top + row * line, columnWidth, line));
        }
        var used = columns == 1 ? rows : perColumn;
        var bottom = top + used * line + margin * 0.5f;
        var panelWidth = MathF.Min(panel.Width, 2 * margin + columns * columnWidth);
        return new KeyListLayout(size, panel with { Width = panelWidth, Height = bottom - panel.Y }, title, cells, MathF.Min(size * KeyEms, columnWidth * 0.3f));
    }
}
