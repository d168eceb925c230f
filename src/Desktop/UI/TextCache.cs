using System.Text;
using Raylib_cs;

namespace FiveDays.Desktop.UI;

/// <summary>
/// Texts laid out into lines once, with each line's bytes for Raylib and its width, and kept while
/// they are shown: the same text in the same box costs nothing the next frame (no strings split, no
/// lines measured, nothing handed to the collector). Forgotten wholesale when it grows large.
/// </summary>
internal sealed unsafe class TextCache
{
    private const int MaxEntries = 512;

    internal readonly record struct Line(byte[] Utf8, float Width);

    private readonly record struct Key(string Text, float Width, bool Wrap, float Size, uint Font);

    private readonly Dictionary<Key, Line[]> entries = new();

    public Line[] Lines(Font font, string text, float width, bool wrap, float size, float spacing)
    {
        var key = new Key(text, width, wrap, size, font.Texture.Id);
        if (entries.TryGetValue(key, out var lines)) return lines;
        if (entries.Count >= MaxEntries) entries.Clear();
        lines = Layout(font, text, width, wrap, size, spacing);
        entries.Add(key, lines);
        return lines;
    }

    // Apart from the look-up: the measuring closure's captures would be allocated on every call, hit or not.
    private static Line[] Layout(Font font, string text, float width, bool wrap, float size, float spacing)
    {
        var split = TextLayout.Lines(text, width, wrap, s => Measure(font, Utf8(s), size, spacing));
        var lines = new Line[split.Count];
        for (var i = 0; i < split.Count; i++)
        {
            var bytes = Utf8(split[i]);
            lines[i] = new Line(bytes, Measure(font, bytes, size, spacing));
        }
        return lines;
    }

    public static void Draw(Font font, Line line, System.Numerics.Vector2 at, float size, float spacing, Color color)
    {
        fixed (byte* p = line.Utf8) Raylib.DrawTextEx(font, (sbyte*)p, at, size, spacing, color);
    }

    private static float Measure(Font font, byte[] utf8, float size, float spacing)
    {
        fixed (byte* p = utf8) return Raylib.MeasureTextEx(font, (sbyte*)p, size, spacing).X;
    }

    /// <summary>The text's UTF-8 bytes with the closing zero Raylib reads up to.</summary>
    private static byte[] Utf8(string s)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(s) + 1];
        Encoding.UTF8.GetBytes(s, bytes);
        return bytes;
    }
}
