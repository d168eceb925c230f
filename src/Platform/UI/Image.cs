using System.Numerics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.UI;

/// <summary>
/// A picture or a plain colour on a canvas. A filled image draws only the part its fill amount
/// says: bars (horizontal, vertical) and round gauges (radial). The fill amount is clamped to 0..1,
/// so a bar that code keeps adding to stops at exactly 1.
/// </summary>
public sealed class Image : Graphic
{
    private const float RadialStepDegrees = 2f;

    private float fillAmount = 1f;

    /// <summary>The picture, or null for a plain rectangle of the colour.</summary>
    public TextureData? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>
    /// Where the fill starts. Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom,
    /// 1 right, 2 top, 3 left.
    /// </summary>
    public int FillOrigin { get; set; }

    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>
    /// The part of <paramref name="rect"/> to draw, as a triangle fan (the first point is the hub);
    /// empty when nothing shows. Texture coordinates follow from each point's place in the rectangle.
    /// </summary>
    public IReadOnlyList<Vector2> FillShape(ScreenRect rect)
    {
        var points = new List<Vector2>();
        FillShape(rect, points);
        return points;
    }

    /// <summary>The same outline written into a list the caller keeps, so drawing every frame makes no garbage.</summary>
    public void FillShape(ScreenRect rect, List<Vector2> into)
    {
        into.Clear();
        var amount = Type == ImageType.Filled ? fillAmount : 1f;
        if (amount <= 0f || rect.Width <= 0 || rect.Height <= 0) return;
        if (amount >= 1f || Type == ImageType.Simple)
        {
            Quad(rect, into);
            return;
        }
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                Quad(FillOrigin == 1
                    ? rect with { X = rect.XMax - rect.Width * amount, Width = rect.Width * amount }
                    : rect with { Width = rect.Width * amount }, into);
                break;
            case FillMethod.Vertical:
                Quad(FillOrigin == 1
                    ? rect with { Y = rect.YMax - rect.Height * amount, Height = rect.Height * amount }
                    : rect with { Height = rect.Height * amount }, into);
                break;
            default:
                Radial(rect, amount, into);
                break;
        }
    }

    private static void Quad(ScreenRect r, List<Vector2> into)
    {
        into.Add(r.Min);
        into.Add(new(r.XMax, r.Y));
        into.Add(new(r.XMax, r.YMax));
        into.Add(new(r.X, r.YMax));
    }

    private void Radial(ScreenRect rect, float amount, List<Vector2> points)
    {
        var centre = rect.Center;
        var half = rect.Size / 2;
        var start = (FillOrigin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        var sweep = amount * 360f * (FillClockwise ? -1f : 1f);
        var steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / RadialStepDegrees));
        points.Add(centre);
        for (var i = 0; i <= steps; i++)
        {
            var a = (start + sweep * i / steps) * MathF.PI / 180f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var t = MathF.Min(MathF.Abs(dir.X) < 1e-6f ? float.MaxValue : half.X / MathF.Abs(dir.X),
                              MathF.Abs(dir.Y) < 1e-6f ? float.MaxValue : half.Y / MathF.Abs(dir.Y));
            points.Add(centre + dir * t);
        }
    }
}
