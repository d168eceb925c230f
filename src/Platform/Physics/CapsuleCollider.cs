/*
 * Describes an upright capsule and reports each change through GeometryChanged. The sizing rule is
 * static, so CharacterController shares it with a scale of one.
 */
using System.Numerics;

namespace FiveDays.Platform.Physics;

/// <summary>A capsule standing along its object's Y axis (people, statues).</summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 center;
    private float radius = 0.5f;
    private float height = 2f;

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

    /// <summary>The full height, caps included.</summary>
    public float Height
    {
        get => height;
        set { height = value; GeometryChanged(); }
    }

    internal override Vector3 LocalCenter => center;

    internal override ShapeGeometry Geometry(Vector3 scale) => CapsuleOf(radius, height, scale);

    internal static ShapeGeometry CapsuleOf(float radius, float height, Vector3 scale)
    {
        // The larger of the X and Z scales widens the whole circle, keeping it round.
        var r = MathF.Max(1e-4f, radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Z)));
        var h = height * MathF.Abs(scale.Y);
        // Half the straight part, without caps: height 2 and radius 0.5 give 0.5. A height under
        // two radii gives 0, a sphere.
        return ShapeGeometry.Capsule(r, MathF.Max(0, h * 0.5f - r));
    }
}
