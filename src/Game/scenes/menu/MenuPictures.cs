/*
 * Paints the menu's pictures pixel by pixel from formulas, noise and the shared brick texture. A
 * property paints its picture on the first read, and later reads return the same TextureData. The
 * painters turn a pixel's centre into u and v between 0 and 1, with v growing downward, and ask
 * shape functions what lies there. For the house, a null answer passes the pixel on: from Window
 * to the brick wall, from House to Surroundings. For the traps, one painter serves both shapes,
 * which return only a brightness.
 */
using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Content.ProceduralTextures;
using static FiveDays.Game.Content.TextureNoise;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The menu's pictures, painted once per run: the house front at night in mist with one window
/// lit (the main page's background), and the bear trap lying open or snapped shut.
/// </summary>
public static class MenuPictures
{
    /// <summary>
    /// The mist uses this seed as it is; the other noise layers add 1 to 5, so no two layers share
    /// a seed.
    /// </summary>
    private const int Seed = 23;
    /// <summary>
    /// Lazy also keeps an exception: if painting fails once, later reads throw it again instead of
    /// retrying.
    /// </summary>
    private static readonly Lazy<TextureData> houseAtNight = new(PaintHouseAtNight);
    private static readonly Lazy<TextureData> trapOpen = new(() => PaintTrap("beartrapOpen", OpenTrap));
    private static readonly Lazy<TextureData> trapClosed = new(() => PaintTrap("beartrapClose", ClosedTrap));

    public static TextureData HouseAtNight => houseAtNight.Value;
    public static TextureData TrapOpen => trapOpen.Value;
    public static TextureData TrapClosed => trapClosed.Value;

    private static TextureData PaintHouseAtNight()
    {
        const int w = 640, h = 360;
        var brick = SharedContent.Textures.Get(TextureNames.Brick);
        var texture = new TextureData("menuHouseAtNight", w, h);
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var u = (x + 0.5f) / w;
            var v = (y + 0.5f) / h;
            var colour = House(u, v, brick) ?? Surroundings(u, v);
            // Mist starts at v 0.45 and reaches full depth at 0.85; at v 0.65 the ramp is 0.5. It
            // is blended over house and grounds alike, so it must follow the choice of colour.
            var mist = Math.Clamp((v - 0.45f) / 0.4f, 0, 1) * (0.45f + 0.55f * Fbm(u, v, 6, 3, 4, Seed));
            colour = Vector3.Lerp(colour, new Vector3(0.15f, 0.16f, 0.18f), mist * 0.75f);
            var dx = u - 0.5f;
            var dy = v - 0.55f;
            // Darkens toward the edges. The farthest corner, u 0 and v 0, gives 1 - 1.6 * 0.5525 =
            // 0.116, so the factor stays positive across the picture.
            colour *= 1 - 1.6f * (dx * dx + dy * dy);
            texture.SetPixel(x, y, ToByte(colour.X), ToByte(colour.Y), ToByte(colour.Z));
        }
        return texture;
    }

    /// <summary>The house's front: gabled, brick, a chimney, dark windows but one, the door.</summary>
    private static Vector3? House(float u, float v, TextureData brick)
    {
        // The gable's slope: 0.22 at the ridge, 0.43 at u 0.30, just above the eaves at 0.44.
        var roofLine = 0.22f + MathF.Abs(u - 0.5f) * 1.05f;
        var inBody = u > 0.33f && u < 0.67f && v > 0.44f && v < 0.82f;
        var inRoof = u > 0.30f && u < 0.70f && v > roofLine && v <= 0.44f;
        var inChimney = u > 0.58f && u < 0.615f && v > 0.25f && v < 0.36f;
        if (!inBody && !inRoof && !inChimney) return null;
        // Tested before the brick, so the chimney shows only where it rises above the roof line:
        // at u 0.58 that is v 0.25 to about 0.30.
        if (inRoof && !inBody) return new Vector3(0.025f, 0.022f, 0.024f) * (0.7f + 0.6f * Fbm(u, v, 40, 8, 2, Seed + 1));
        var window = Window(u, v);
        if (window != null) return window;
        var sample = Sample(brick, u * 6, v * 5);
        // Scaled down to night: a white brick texel comes out at 0.17.
        return sample * 0.16f + new Vector3(0.01f);
    }

    /// <summary>
    /// Returns the colour of a pane or the door, or null for bare wall. The crossbars in the lit
    /// pane are centred on it: 0.37 + 0.025 and 0.48 + 0.05, so moving the pane means moving them
    /// too.
    /// </summary>
    private static Vector3? Window(float u, float v)
    {
        bool Pane(float x0, float y0) => u > x0 && u < x0 + 0.05f && v > y0 && v < y0 + 0.1f;
        var lit = Pane(0.37f, 0.48f);
        if (lit)
        {
            // Crossbars stay dark; the glass glows warm and unevenly, like a lamp behind a curtain.
            var bar = MathF.Abs(u - 0.395f) < 0.003f || MathF.Abs(v - 0.53f) < 0.004f;
            return bar ? new Vector3(0.03f, 0.02f, 0.01f) : new Vector3(0.55f, 0.33f, 0.1f) * (0.6f + 0.5f * Fbm(u, v, 60, 30, 2, Seed + 2));
        }
        if (Pane(0.58f, 0.48f) || Pane(0.37f, 0.63f) || Pane(0.58f, 0.63f)) return new Vector3(0.012f, 0.014f, 0.02f);
        if (u > 0.475f && u < 0.525f && v > 0.64f && v < 0.82f) return new Vector3(0.04f, 0.022f, 0.012f);
        return null;
    }

    /// <summary>Night sky with a hazed moon, black trees at the sides and wet grass.</summary>
    private static Vector3 Surroundings(float u, float v)
    {
        if (v > 0.82f) return new Vector3(0.02f, 0.026f, 0.02f) * (0.6f + 0.8f * Fbm(u, v, 64, 16, 2, Seed + 3));
        // The tree line rises toward the edges, ragged where the crowns are.
        var fromHouse = MathF.Abs(u - 0.5f) - 0.24f;
        // The noise is read at v 0, so a column of pixels shares one height and the crowns have no
        // holes. Without noise the line climbs from 0.55 beside the house to about 0.32 at the
        // picture's edge.
        var treeLine = 0.55f - 0.9f * fromHouse + 0.2f * (Fbm(u, 0, 24, 1, 3, Seed + 4) - 0.5f);
        if (fromHouse > 0 && v > treeLine) return new Vector3(0.008f, 0.01f, 0.01f);
        var sky = Vector3.Lerp(new Vector3(0.015f, 0.018f, 0.03f), new Vector3(0.07f, 0.075f, 0.09f), v);
        // 1.78 is the picture's width over its height (640 / 360); without it the moon would be a
        // wide ellipse.
        var mx = (u - 0.8f) * 1.78f;
        var my = v - 0.16f;
        var r = MathF.Sqrt(mx * mx + my * my);
        // A flat disc of 0.5, then a glow that starts near 0.15 at the rim and fades with
        // distance.
        var moon = r < 0.035f ? 0.5f : 0.25f * MathF.Exp(-r * 14);
        return sky + new Vector3(0.75f, 0.78f, 0.82f) * moon;
    }

    /// <summary>
    /// Nearest texel, repeating outside 0 to 1, as floats from 0 to 1. The remainder catches a
    /// fraction that rounds up to 1, which would otherwise index one past the row or column.
    /// </summary>
    private static Vector3 Sample(TextureData t, float u, float v)
    {
        var x = (int)((u - MathF.Floor(u)) * t.Width) % t.Width;
        var y = (int)((v - MathF.Floor(v)) * t.Height) % t.Height;
        var i = (y * t.Width + x) * 4;
        return new Vector3(t.Pixels[i], t.Pixels[i + 1], t.Pixels[i + 2]) / 255f;
    }

    /// <summary>Lying open, seen from the front and above: the jaw ring, its teeth, the pan.</summary>
    private static float OpenTrap(float u, float v)
    {
        // Scaled so that d is 1 on the jaw ring. The tests run in order: ring, pan with its darker
        // rim, side bars outside the ring, then teeth between 0.7 and the ring.
        var dx = (u - 0.5f) / 0.42f;
        var dy = (v - 0.58f) / 0.26f;
        var d = MathF.Sqrt(dx * dx + dy * dy);
        if (MathF.Abs(d - 1) < 0.07f) return 1;
        if (d < 0.28f) return d > 0.22f ? 0.55f : 0.8f;
        if (MathF.Abs(v - 0.58f) < 0.025f && MathF.Abs(u - 0.5f) < 0.47f && d > 1) return 0.7f;
        return d < 1 && d > 0.7f && Tooth(MathF.Atan2(dy, dx), 20, (d - 0.7f) / 0.3f) ? 0.9f : 0;
    }

    /// <summary>Snapped shut: both jaws stand up into an arch, their teeth locked together.</summary>
    private static float ClosedTrap(float u, float v)
    {
        var dx = (u - 0.5f) / 0.36f;
        var dy = (v - 0.8f) / 0.62f;
        var d = MathF.Sqrt(dx * dx + dy * dy);
        if (v > 0.8f) return MathF.Abs(u - 0.5f) < 0.45f && v < 0.88f ? 0.6f : 0;
        if (MathF.Abs(d - 1) < 0.08f) return 1;
        // A triangle wave from 0 to 1, nine periods across the picture. The tooth band's half
        // height follows it from 0.02 to 0.12, so the band narrows but never breaks.
        var zig = MathF.Abs((u * 18) % 2 - 1);
        return d < 1 && MathF.Abs(v - 0.55f) < 0.1f * zig + 0.02f ? 0.85f : 0;
    }

    /// <summary>
    /// Splits the circle into equal slots with one tooth centred in each. The tooth widens with
    /// outward: at 0 nothing matches, at 0.5 it fills half its slot, at 1 practically all of it, so
    /// the points face inward.
    /// </summary>
    private static bool Tooth(float angle, int count, float outward)
    {
        var phase = angle / (2 * MathF.PI) * count;
        var f = phase - MathF.Floor(phase);
        return MathF.Abs(f - 0.5f) < 0.5f * outward;
    }

    /// <summary>
    /// Pixels where the shape gives 0 are skipped and keep what the new texture started with; the
    /// others are written with alpha 255. Rust shifts the metal from grey to brown before the
    /// brightness scales it.
    /// </summary>
    private static TextureData PaintTrap(string name, Func<float, float, float> shape)
    {
        const int w = 256, h = 160;
        var texture = new TextureData(name, w, h);
        for (var y = 0; y < h; y++)
        for (var x = 0; x < w; x++)
        {
            var u = (x + 0.5f) / w;
            var v = (y + 0.5f) / h;
            var light = shape(u, v);
            if (light <= 0) continue;
            var rust = Fbm(u, v, 12, 8, 3, Seed + 5);
            var metal = Vector3.Lerp(new Vector3(0.42f, 0.41f, 0.4f), new Vector3(0.36f, 0.17f, 0.07f), rust) * light;
            texture.SetPixel(x, y, ToByte(metal.X), ToByte(metal.Y), ToByte(metal.Z), 255);
        }
        return texture;
    }
}
