using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Content;

/// <summary>
/// Small white pictures for the HUD, drawn with soft edges on a transparent background so the
/// canvas can tint them: the joystick's knob and ring, a hand (take, open) and an eye (seen).
/// </summary>
public static class HudIcons
{
    /// <summary>A filled disc, brighter toward the middle.</summary>
    public static TextureData Knob(int size = 128) => Draw(TextureNames.Knob, size, (x, y) =>
        (Circle(x, y, 0, 0, 0.9f), 0.75f + 0.25f * (1 - MathF.Sqrt(x * x + y * y))));

    /// <summary>A ring, for the joystick's base.</summary>
    public static TextureData Ring(int size = 128) => Draw(TextureNames.Ring, size, (x, y) =>
        (MathF.Abs(MathF.Sqrt(x * x + y * y) - 0.85f) - 0.07f, 1));

    /// <summary>An open hand: a palm, four fingers and a thumb.</summary>
    public static TextureData Hand(int size = 128) => Draw(TextureNames.Hand, size, (x, y) =>
    {
        var d = RoundBox(x, y - 0.3f, 0.38f, 0.36f, 0.15f);
        for (var i = 0; i < 4; i++)
        {
            var fx = -0.3f + i * 0.2f;
            var top = i is 1 or 2 ? -0.8f : -0.68f;
            d = MathF.Min(d, Capsule(x, y, fx, top, fx, 0.1f, 0.08f));
        }
        d = MathF.Min(d, Capsule(x, y, 0.42f, 0.35f, 0.72f, -0.05f, 0.085f));
        return (d, 1);
    });

    /// <summary>An eye: almond outline, iris and a dark pupil.</summary>
    public static TextureData Eye(int size = 128) => Draw(TextureNames.Eye, size, (x, y) =>
    {
        var lid = MathF.Max(Circle(x, y, 0, 0.75f, 1.15f), Circle(x, y, 0, -0.75f, 1.15f));
        var outline = MathF.Abs(lid + 0.04f) - 0.05f;
        var iris = MathF.Abs(Circle(x, y, 0, 0, 0.3f) + 0.05f) - 0.07f;
        var pupil = Circle(x, y, 0, 0, 0.12f);
        return (MathF.Min(outline, MathF.Min(iris, pupil)), 1);
    });

    /// <summary>A shut eye: the lower lid's curve with its lashes, for "come out of hiding".</summary>
    public static TextureData EyeClosed(int size = 128) => Draw(TextureNames.EyeClosed, size, (x, y) =>
    {
        var lid = MathF.Abs(Circle(x, y, 0, -0.75f, 1.15f)) - 0.06f;
        var lid2 = y < 0.1f ? 1f : lid;
        var d = lid2;
        foreach (var lx in new[] { -0.45f, 0f, 0.45f }) d = MathF.Min(d, Capsule(x, y, lx, 0.42f, lx * 1.25f, 0.68f, 0.05f));
        return (d, 1);
    });

    private static float Circle(float x, float y, float cx, float cy, float r) => MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy)) - r;

    private static float Capsule(float x, float y, float ax, float ay, float bx, float by, float r)
    {
        var px = x - ax;
        var py = y - ay;
        var dx = bx - ax;
        var dy = by - ay;
        var h = Math.Clamp((px * dx + py * dy) / (dx * dx + dy * dy), 0, 1);
        return MathF.Sqrt((px - dx * h) * (px - dx * h) + (py - dy * h) * (py - dy * h)) - r;
    }

    private static float RoundBox(float x, float y, float hw, float hh, float r)
    {
        var qx = MathF.Abs(x) - hw + r;
        var qy = MathF.Abs(y) - hh + r;
        return MathF.Sqrt(MathF.Max(qx, 0) * MathF.Max(qx, 0) + MathF.Max(qy, 0) * MathF.Max(qy, 0)) + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }

    /// <summary>
    /// Draws a shape given as a signed distance (negative inside) over -1..1 with y down, and a
    /// brightness; the edge is antialiased over about one pixel.
    /// </summary>
    private static TextureData Draw(string name, int size, Func<float, float, (float distance, float light)> shape)
    {
        var texture = new TextureData(name, size, size);
        var pixel = 2f / size;
        for (var py = 0; py < size; py++)
        for (var px = 0; px < size; px++)
        {
            var (distance, light) = shape((px + 0.5f) * pixel - 1, (py + 0.5f) * pixel - 1);
            var alpha = Math.Clamp(0.5f - distance / pixel, 0, 1);
            var l = ProceduralTextures.ToByte(light);
            texture.SetPixel(px, py, l, l, l, ProceduralTextures.ToByte(alpha));
        }
        return texture;
    }
}
