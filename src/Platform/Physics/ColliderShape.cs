using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>
/// The shape Jitter sees for one of our colliders: a primitive placed and turned inside its body,
/// carrying the collider so that rays, triggers and contacts lead back to the game's object.
/// </summary>
internal sealed class ColliderShape : RigidBodyShape
{
    private readonly ShapeGeometry geometry;
    private JVector offset;
    private JQuaternion turn;
    private JMatrix rotation;
    private bool rotated;

    public ColliderShape(Collider collider, ShapeGeometry geometry, JVector offset, JQuaternion rotation)
    {
        Collider = collider;
        this.geometry = geometry;
        Place(offset, rotation);
    }

    public Collider Collider { get; }

    public ShapeGeometry Geometry => geometry;

    /// <summary>The shape's centre in its body's frame.</summary>
    public JVector Offset => offset;

    /// <summary>The shape's turn in its body's frame.</summary>
    public JQuaternion Turn => turn;

    /// <summary>Puts the shape at a new place in its body (a child collider moved relative to it); the tree's box is the caller's to update.</summary>
    public void Place(JVector centre, JQuaternion rotation)
    {
        offset = centre;
        turn = rotation;
        this.rotation = JMatrix.CreateFromQuaternion(rotation);
        rotated = MathF.Abs(rotation.W) < 0.999999f;
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var d = rotated ? JVector.TransposedTransform(direction, rotation) : direction;
        geometry.Support(d, out var s);
        result = (rotated ? JVector.Transform(s, rotation) : s) + offset;
    }

    public override void GetCenter(out JVector point) => point = offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var turn = JMatrix.CreateFromQuaternion(orientation) * rotation;
        var e = geometry.Extents;
        var half = new JVector(
            MathF.Abs(turn.M11) * e.X + MathF.Abs(turn.M12) * e.Y + MathF.Abs(turn.M13) * e.Z,
            MathF.Abs(turn.M21) * e.X + MathF.Abs(turn.M22) * e.Y + MathF.Abs(turn.M23) * e.Z,
            MathF.Abs(turn.M31) * e.X + MathF.Abs(turn.M32) * e.Y + MathF.Abs(turn.M33) * e.Z);
        var center = position + JVector.Transform(offset, orientation);
        box = new JBoundingBox(center - half, center + half);
    }

    /// <summary>Boxes and spheres answer rays exactly and cheaply; capsules use Jitter's general test.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (geometry.Kind == ShapeKind.Capsule) return base.LocalRayCast(origin, direction, out normal, out lambda);
        var o = origin - offset;
        var d = direction;
        if (rotated)
        {
            o = JVector.TransposedTransform(o, rotation);
            d = JVector.TransposedTransform(d, rotation);
        }
        var hit = geometry.Kind == ShapeKind.Box ? ShapeRays.Box(geometry.HalfExtents, o, d, out normal, out lambda)
            : ShapeRays.Sphere(geometry.Radius, o, d, out normal, out lambda);
        if (hit && rotated) normal = JVector.Transform(normal, rotation);
        return hit;
    }

    /// <summary>True when a world point lies inside the shape (rays starting inside skip it).</summary>
    public bool Contains(in JVector worldPoint)
    {
        var body = RigidBody;
        var local = JVector.ConjugatedTransform(worldPoint - body.Position, body.Orientation) - offset;
        if (rotated) local = JVector.TransposedTransform(local, rotation);
        return geometry.Contains(local);
    }

    public JVector WorldCenter => RigidBody.Position + JVector.Transform(offset, RigidBody.Orientation);
}
