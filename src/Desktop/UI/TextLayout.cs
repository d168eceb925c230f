/*
 * Breaks text greedily with a width measure the caller supplies, then works out each line's
 * corner; it holds no state, so TextCache can keep the lines while the painter places them on each
 * draw.
 */
using System.Numerics;
using FiveDays.Platform.UI;

namespace FiveDays.Desktop.UI;

/// <summary>Breaks a text into lines that fit a width and places them by the text's alignment.</summary>
internal static class TextLayout
{
    public static List<string> Lines(string text, float width, bool wrap, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            if (!wrap)
            {
                lines.Add(paragraph);
                continue;
            }
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                // An empty line takes any word unmeasured, so a word wider than the box overflows
                // on its own line rather than being cut.
                if (line.Length > 0 && measure(candidate) > width)
                {
                    lines.Add(line);
                    line = word;
                }
                else
                {
                    line = candidate;
                }
            }
            // Reached for an empty paragraph too, so blank lines keep their height.
            lines.Add(line);
        }
        return lines;
    }

    /// <summary>The top-left corner of a line in a top-left rectangle.</summary>
    public static Vector2 Place(ScreenRect rect, TextAnchor alignment, float lineWidth, float blockHeight, int lineIndex, float lineHeight)
    {
        // The anchor's number is read as a three-by-three grid: 5 gives column 2, row 1,
        // right-aligned and vertically centred.
        var column = (int)alignment % 3;
        var row = (int)alignment / 3;
        var x = column switch { 0 => rect.X, 1 => rect.X + (rect.Width - lineWidth) / 2, _ => rect.XMax - lineWidth };
        var top = row switch { 0 => rect.Y, 1 => rect.Y + (rect.Height - blockHeight) / 2, _ => rect.YMax - blockHeight };
        return new Vector2(x, top + lineIndex * lineHeight);
    }
}
