/*
 * Holds an unscaled centre and radius, calls GeometryChanged whenever either is set, and builds
 * the scaled sphere on request.
 */
using System.Numerics;

namespace FiveDays.Platform.Physics;

/// <summary>A sphere; under uneven scale it takes the largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;

    public Vector3 Center
    {
        get => center;
        set { center = value; GeometryChanged(); }
    }

    public float Radius
    {
        get => radius;
        set { radius = value; GeometryChanged(); }
    }

    internal override Vector3 LocalCenter => center;

    /// <summary>
    /// The floor of 1e-4 keeps the radius positive even at zero scale; radius 0.5 under scale (1,
    /// -3, 2) gives 1.5.
    /// </summary>
    internal override ShapeGeometry Geometry(Vector3 scale) =>
        ShapeGeometry.Sphere(MathF.Max(1e-4f, radius * MaxAbs(scale)));

    internal static float MaxAbs(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));
}
