/*
 * Describes a box by centre and size, reports each change through GeometryChanged and builds the
 * scaled shape on request.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>A box turned with its object (so a tilted box is a ramp).</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 center;
    private Vector3 size = Vector3.One;

    public Vector3 Center
    {
        get => center;
        set { center = value; GeometryChanged(); }
    }

    public Vector3 Size
    {
        get => size;
        set { size = value; GeometryChanged(); }
    }

    internal override Vector3 LocalCenter => center;

    internal override ShapeGeometry Geometry(Vector3 scale)
    {
        // Half extents: size 2 at scale -3 gives 3, and a flat side is raised to 1e-4 below.
        var half = Vector3.Abs(size * scale) * 0.5f;
        return ShapeGeometry.Box(new JVector(MathF.Max(half.X, 1e-4f), MathF.Max(half.Y, 1e-4f), MathF.Max(half.Z, 1e-4f)));
    }
}
