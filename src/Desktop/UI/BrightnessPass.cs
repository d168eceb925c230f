using Raylib_cs;

namespace FiveDays.Desktop.UI;

/// <summary>
/// The player's brightness, applied to the whole picture once the view and the HUD are drawn: the
/// window's pixels are multiplied by the factor through the blend stage (a darker factor multiplies
/// by a grey, a brighter one adds the picture times a grey to itself, twice at most), so dark
/// stays dark relative to light at every setting.
/// </summary>
public static class BrightnessPass
{
    private const int GlZero = 0, GlOne = 1, GlSrcColor = 0x0300, GlDstColor = 0x0306, GlFuncAdd = 0x8006;

    /// <summary>The passes that multiply the picture by <paramref name="factor"/>: each pass's factor and the grey it draws, 0..1.</summary>
    public static IReadOnlyList<(bool Brighten, float Grey)> Passes(float factor)
    {
        var passes = new List<(bool, float)>();
        Passes(factor, passes);
        return passes;
    }

    private static void Passes(float factor, List<(bool, float)> passes)
    {
        passes.Clear();
        if (factor < 0.999f) passes.Add((false, Math.Max(0f, factor)));
        for (var left = factor; left > 1.001f && passes.Count < 3; left /= MathF.Min(left, 2f))
            passes.Add((true, MathF.Min(left, 2f) - 1f));
    }

    // Kept between frames: the window draws on one thread, and a new list each frame would be garbage.
    private static readonly List<(bool, float)> FramePasses = new();

    public static void Paint(float factor)
    {
        var passes = FramePasses;
        Passes(factor, passes);
        if (passes.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        foreach (var (brighten, grey) in passes)
        {
            if (brighten) Rlgl.SetBlendFactors(GlDstColor, GlOne, GlFuncAdd);
            else Rlgl.SetBlendFactors(GlZero, GlSrcColor, GlFuncAdd);
            Raylib.BeginBlendMode(BlendMode.Custom);
            var g = (byte)Math.Clamp((int)MathF.Round(grey * 255f), 0, 255);
            Raylib.DrawRectangle(0, 0, width, height, new Color(g, g, g, (byte)255));
            Raylib.EndBlendMode();
        }
    }
}
