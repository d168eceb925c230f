using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>
/// The size of one primitive in its own frame, already scaled: a box by its half extents, a sphere
/// by its radius, a capsule (along Y) by its radius and the half length of its straight part.
/// </summary>
internal readonly struct ShapeGeometry
{
    public ShapeGeometry(ShapeKind kind, JVector halfExtents, float radius, float halfLength)
    {
        Kind = kind;
        HalfExtents = halfExtents;
        Radius = radius;
        HalfLength = halfLength;
    }

    public ShapeKind Kind { get; }
    public JVector HalfExtents { get; }
    public float Radius { get; }
    public float HalfLength { get; }

    public static ShapeGeometry Box(JVector halfExtents) => new(ShapeKind.Box, halfExtents, 0, 0);
    public static ShapeGeometry Sphere(float radius) => new(ShapeKind.Sphere, JVector.Zero, radius, 0);
    public static ShapeGeometry Capsule(float radius, float halfLength) => new(ShapeKind.Capsule, JVector.Zero, radius, halfLength);

    /// <summary>The extents of the shape's own axis-aligned box.</summary>
    public JVector Extents => Kind switch
    {
        ShapeKind.Box => HalfExtents,
        ShapeKind.Sphere => new JVector(Radius, Radius, Radius),
        _ => new JVector(Radius, Radius + HalfLength, Radius),
    };

    public void Support(in JVector d, out JVector result)
    {
        if (Kind == ShapeKind.Box)
        {
            result = new JVector(d.X >= 0 ? HalfExtents.X : -HalfExtents.X,
                d.Y >= 0 ? HalfExtents.Y : -HalfExtents.Y,
                d.Z >= 0 ? HalfExtents.Z : -HalfExtents.Z);
            return;
        }
        var len = d.Length();
        result = len > 1e-9f ? d * (Radius / len) : new JVector(Radius, 0, 0);
        if (Kind == ShapeKind.Capsule) result.Y += d.Y >= 0 ? HalfLength : -HalfLength;
    }

    public bool Contains(in JVector p)
    {
        switch (Kind)
        {
            case ShapeKind.Box:
                return MathF.Abs(p.X) <= HalfExtents.X && MathF.Abs(p.Y) <= HalfExtents.Y && MathF.Abs(p.Z) <= HalfExtents.Z;
            case ShapeKind.Sphere:
                return p.LengthSquared() <= Radius * Radius;
            default:
                var y = Math.Clamp(p.Y, -HalfLength, HalfLength);
                var q = new JVector(p.X, p.Y - y, p.Z);
                return q.LengthSquared() <= Radius * Radius;
        }
    }
}
