using System.Numerics;

namespace FiveDays.Platform.UI;

/// <summary>
/// A rectangle in screen pixels. On the canvas and for touches the origin is the bottom left with y
/// up; in the immediate-mode pass it is the top left with y down. <see cref="FlipY"/> converts.
/// </summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float XMax => X + Width;
    public float YMax => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= XMax && point.Y >= Y && point.Y <= YMax;

    public bool Overlaps(ScreenRect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;

    /// <summary>The same rectangle measured from the other vertical edge of a screen this high.</summary>
    public ScreenRect FlipY(float screenHeight) => this with { Y = screenHeight - Y - Height };

    public static Vector2 FlipY(Vector2 point, float screenHeight) => new(point.X, screenHeight - point.Y);

    public static ScreenRect FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
