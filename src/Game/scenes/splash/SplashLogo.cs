using System.Numerics;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Content.ProceduralTextures;
using static FiveDays.Game.Content.TextureNoise;

namespace FiveDays.Game.Scenes.Splash;

/// <summary>
/// The opening logo, painted at start-up: "FIVE DAYS" in rough blood-red capitals that drip, on
/// black. The smear picture is the same title dragged sideways in torn bands, the blink the
/// splash shows once just after the sting.
/// </summary>
public static class SplashLogo
{
    public const string Title = "FIVE DAYS";
    public const int PixelWidth = 1024;
    public const int PixelHeight = 256;

    private const int Seed = 11;
    private const float Cell = 16f;
    private static readonly Vector3 Blood = new(0.62f, 0.04f, 0.03f);
    private static readonly Vector3 DarkBlood = new(0.25f, 0.01f, 0.01f);

    public static TextureData Logo() => Paint("splashLogo", Ink());

    public static TextureData Smear() => Paint("splashLogoSmear", Smeared(Ink()));

    /// <summary>How much of each pixel the lettering covers, 0..1, with torn edges and drips.</summary>
    private static float[] Ink()
    {
        var ink = new float[PixelWidth * PixelHeight];
        var left = (PixelWidth - TitleLetters.CellsWide(Title) * Cell) / 2;
        var top = (PixelHeight - TitleLetters.Height * Cell) / 2 - 12;
        for (var y = 0; y < PixelHeight; y++)
        for (var x = 0; x < PixelWidth; x++)
        {
            var u = (float)x / PixelWidth;
            var v = (float)y / PixelHeight;
            // Jitter the lookup so the edges tear like a brush dragged over rough paper.
            var jx = (Fbm(u, v, 32, 8, 3, Seed) - 0.5f) * 0.5f;
            var jy = (Fbm(u, v, 32, 8, 3, Seed + 1) - 0.5f) * 0.5f;
            var cx = (x - left) / Cell + jx;
            var cy = (y - top) / Cell + jy;
            var covered = TitleLetters.Inked(Title, (int)MathF.Floor(cx), (int)MathF.Floor(cy)) ? 1f : Drip(cx, cy);
            ink[y * PixelWidth + x] = covered;
        }
        return ink;
    }

    /// <summary>A thin run of paint below the foot of a letter, longer in some columns than others.</summary>
    private static float Drip(float cx, float cy)
    {
        var column = (int)MathF.Floor(cx);
        var below = cy - TitleLetters.Height;
        if (below < 0 || !TitleLetters.Inked(Title, column, TitleLetters.Height - 1)) return 0;
        var length = Hash(column, 3, Seed) < 0.45f ? 0 : 0.6f + 2.6f * Hash(column, 4, Seed);
        var centre = column + 0.3f + 0.4f * Hash(column, 5, Seed);
        var width = 0.18f * (1 - below / MathF.Max(length, 0.01f)) + 0.05f;
        return below < length && MathF.Abs(cx - centre) < width ? 1 : 0;
    }

    /// <summary>Drags the ink right in bands of rows, each band its own distance, fading as it goes.</summary>
    private static float[] Smeared(float[] ink)
    {
        var smear = new float[ink.Length];
        for (var y = 0; y < PixelHeight; y++)
        {
            var band = y / 10;
            var shift = (int)(60 * (Hash(band, 7, Seed) - 0.3f));
            var reach = 20 + (int)(140 * Hash(band, 8, Seed));
            for (var x = 0; x < PixelWidth; x++)
            {
                var best = 0f;
                for (var k = 0; k < reach; k += 4)
                {
                    var from = x - shift - k;
                    if (from < 0 || from >= PixelWidth) continue;
                    best = MathF.Max(best, ink[y * PixelWidth + from] * (1 - (float)k / reach));
                }
                smear[y * PixelWidth + x] = best;
            }
        }
        return smear;
    }

    private static TextureData Paint(string name, float[] ink)
    {
        var texture = new TextureData(name, PixelWidth, PixelHeight);
        for (var y = 0; y < PixelHeight; y++)
        for (var x = 0; x < PixelWidth; x++)
        {
            var u = (float)x / PixelWidth;
            var v = (float)y / PixelHeight;
            var grain = Fbm(u, v, 64, 16, 2, Seed + 2);
            var paint = Vector3.Lerp(DarkBlood, Blood, 0.4f + 0.6f * grain);
            var colour = Vector3.Lerp(new Vector3(0.012f) * grain, paint, ink[y * PixelWidth + x]);
            texture.SetPixel(x, y, ToByte(colour.X), ToByte(colour.Y), ToByte(colour.Z));
        }
        return texture;
    }
}
