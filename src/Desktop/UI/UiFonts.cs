using System.Diagnostics;
using FiveDays.Platform.Host;
using Raylib_cs;

namespace FiveDays.Desktop.UI;

/// <summary>
/// The fonts texts are drawn in, found through fontconfig: DejaVu Sans for Latin text, and WenQuanYi
/// Micro Hei for the few Chinese glyphs a publisher label shows. Raylib loads only the code points
/// asked for, so the Chinese font is reloaded when a text brings a glyph it lacks. A font that cannot
/// be found or loaded falls back to Raylib's tiny built-in font, which is logged once.
/// </summary>
internal sealed class UiFonts : IDisposable
{
    private const int AtlasSize = 48;
    private const int LastLatin = 0x17F;
    private static readonly int[] LatinExtras = [0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193];

    private readonly Log log;
    private readonly HashSet<int> wideCodepoints = [.. "客服邮箱：".EnumerateRunes().Select(r => r.Value)];
    private Font? latin;
    private Font? wide;
    private bool wideStale = true;

    // Asking fontconfig takes a process and some tens of ms: the Latin font's file is looked up
    // in the background from the start, ready for the first text drawn.
    private readonly Task<string?> latinFile = Task.Run(() => FindFile("DejaVu Sans"));

    public UiFonts(Log log) => this.log = log;

    /// <summary>The font that has every glyph of the text.</summary>
    public Font For(string text)
    {
        latin ??= Load("DejaVu Sans", latinFile.Result, LatinCodepoints());
        var needsWide = false;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value <= LastLatin || LatinExtras.Contains(rune.Value)) continue;
            needsWide = true;
            if (wideCodepoints.Add(rune.Value)) wideStale = true;
        }
        if (!needsWide) return latin.Value;
        if (wideStale || wide == null)
        {
            if (wide is { } old) Unload(old);
            wide = Load("WenQuanYi Micro Hei", FindFile("WenQuanYi Micro Hei:charset=5ba2"), [.. LatinCodepoints(), .. wideCodepoints]);
            wideStale = false;
        }
        return wide.Value;
    }

    private static int[] LatinCodepoints() => [.. Enumerable.Range(32, LastLatin - 31), .. LatinExtras];

    private Font Load(string family, string? file, int[] codepoints)
    {
        if (file == null || !File.Exists(file))
        {
            log.Warning($"font '{family}' not found (install it, see the README): texts use Raylib's built-in font");
            return Raylib.GetFontDefault();
        }
        var font = LoadFile(file, codepoints);
        if (!Raylib.IsFontValid(font) || font.Texture.Id == Raylib.GetFontDefault().Texture.Id)
        {
            log.Warning($"font file {file} could not be loaded: texts use Raylib's built-in font");
            return Raylib.GetFontDefault();
        }
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>A font file, or the first face of a collection (.ttc), which Raylib cannot read itself.</summary>
    private static Font LoadFile(string file, int[] codepoints)
    {
        if (!file.EndsWith(".ttc", StringComparison.OrdinalIgnoreCase)) return Raylib.LoadFontEx(file, AtlasSize, codepoints, codepoints.Length);
        var face = FontCollection.FirstFace(File.ReadAllBytes(file));
        return face == null ? Raylib.GetFontDefault() : Raylib.LoadFontFromMemory(".ttf", face, AtlasSize, codepoints, codepoints.Length);
    }

    private static string? FindFile(string pattern)
    {
        try
        {
            using var fc = Process.Start(new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern]) { RedirectStandardOutput = true });
            if (fc == null) return null;
            var file = fc.StandardOutput.ReadToEnd().Trim();
            fc.WaitForExit();
            return file.Length > 0 ? file : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    private static void Unload(Font font)
    {
        if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
    }

    public void Dispose()
    {
        if (latin is { } l) Unload(l);
        if (wide is { } w) Unload(w);
        latin = wide = null;
    }
}
