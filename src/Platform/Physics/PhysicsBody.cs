using System.Numerics;
using FiveDays.Platform.Objects;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace FiveDays.Platform.Physics;

/// <summary>
/// One Jitter body and the colliders riding on it. Its pose comes from one transform: the rigid
/// body's or controller's object, or for a static collider the collider's own object. A dynamic
/// body keeps Jitter's origin at its centre of mass, offset from the object's pivot.
/// </summary>
internal sealed class PhysicsBody
{
    private Vector3 centerOfMass;
    private Vector3 builtScale;

    public PhysicsBody(JWorld world, Component? owner, Transform poseSource)
    {
        Owner = owner;
        PoseSource = poseSource;
        Jitter = world.CreateRigidBody();
        Jitter.Tag = this;
        Jitter.MotionType = MotionType.Static;
    }

    public RigidBody Jitter { get; }

    /// <summary>The Rigidbody or CharacterController this body stands for; null for a static collider.</summary>
    public Component? Owner { get; }

    public Transform PoseSource { get; }

    public List<Collider> Colliders { get; } = new();

    /// <summary>The transform's stamp when the body last matched it.</summary>
    public long SyncedStamp = long.MinValue;

    /// <summary>Rises whenever a collider's shape is built again or takes a new place on the body.</summary>
    public int ShapeVersion;

    /// <summary>What the trigger pass last scanned around: the pose and the shapes of then.</summary>
    public JVector ScannedPosition;
    public JQuaternion ScannedOrientation;
    public int ScannedShapes = -1;

    /// <summary>Set by the trigger pass: the body moved or changed its shapes since the pass before.</summary>
    public bool MovedSinceScan = true;

    /// <summary>Where a kinematic body must stand at the end of this step.</summary>
    public JVector TargetPosition;
    public JQuaternion TargetOrientation = JQuaternion.Identity;

    public BodyKind Kind => Owner switch
    {
        Rigidbody rb => rb.IsKinematic ? BodyKind.Kinematic : BodyKind.Dynamic,
        CharacterController => BodyKind.Kinematic,
        _ => BodyKind.Static,
    };

    public GameObject GameObject => PoseSource.GameObject;

    public Vector3 ScaleAtBuild => builtScale;

    public MotionType MotionFor(BodyKind kind) => kind switch
    {
        BodyKind.Dynamic => MotionType.Dynamic,
        BodyKind.Kinematic => MotionType.Kinematic,
        _ => MotionType.Static,
    };

    /// <summary>Where the transform says the Jitter body should be.</summary>
    public void PoseFromTransform(out JVector position, out JQuaternion orientation)
    {
        var rotation = PoseSource.Rotation;
        position = (PoseSource.Position + Maths.Rotate(rotation, centerOfMass)).ToJitter();
        orientation = rotation.ToJitter();
    }

    public void MoveToTransform()
    {
        PoseFromTransform(out var p, out var q);
        Jitter.Position = p;
        Jitter.Orientation = q;
        TargetPosition = p;
        TargetOrientation = q;
    }

    /// <summary>Puts the simulated pose back on the object (dynamic bodies, after a step).</summary>
    public void WriteToTransform()
    {
        var rotation = Maths.NormalizeOrIdentity(Jitter.Orientation.ToNumerics());
        var position = Jitter.Position.ToNumerics() - Maths.Rotate(rotation, centerOfMass);
        PoseSource.SetPositionAndRotation(position, rotation);
        SyncedStamp = PoseSource.ChangeStamp;
    }

    /// <summary>Builds every collider's shape again (colliders joined or left, sizes or scale changed).</summary>
    public void Rebuild(float mass)
    {
        Jitter.ClearShapes(MassInertiaUpdateMode.Preserve);
        var rotation = PoseSource.Rotation;
        var inverse = Quaternion.Inverse(rotation);
        var pivot = PoseSource.Position;
        builtScale = PoseSource.LossyScale;
        centerOfMass = Kind == BodyKind.Dynamic ? SolidCentre(pivot, inverse) : Vector3.Zero;
        foreach (var c in Colliders)
        {
            var t = c.Transform;
            c.BuiltScale = t.LossyScale;
            LocalPlace(c, pivot, inverse, out var centre, out var turn);
            c.Shape = new ColliderShape(c, c.Geometry(c.BuiltScale), centre, turn);
            c.SyncedStamp = t.ChangeStamp;
            Jitter.AddShape(c.Shape, MassInertiaUpdateMode.Preserve);
        }
        ShapeVersion++;
        MoveToTransform();
        if (Kind == BodyKind.Dynamic) SetMass(mass);
        // Jitter wakes a body when its shapes change; a static one would then sit a whole second in
        // the tree's moving set, and a freshly built house re-boxes thousands of shapes every step.
        if (Kind == BodyKind.Static) Jitter.SetActivationState(false);
        SyncedStamp = PoseSource.ChangeStamp;
    }

    /// <summary>Where the collider sits in the body's frame, as its transform says now.</summary>
    private void LocalPlace(Collider c, Vector3 pivot, Quaternion inverse, out JVector centre, out JQuaternion turn)
    {
        var t = c.Transform;
        centre = (Maths.Rotate(inverse, t.TransformPoint(c.LocalCenter) - pivot) - centerOfMass).ToJitter();
        turn = Maths.NormalizeOrIdentity(inverse * t.Rotation).ToJitter();
    }

    /// <summary>
    /// Colliders below the body's object that code or a clip moved relative to it (an item taken
    /// from a drawer, the car's hood opening) take their new place. Only colliders whose transform
    /// stamp rose are looked at; the body moving raises them all, so the place itself is compared.
    /// A kinematic body's shape is moved in place (its sweep this step is kept); true when the body
    /// must be rebuilt instead: a dynamic body's centre of mass moved, or a collider's scale changed.
    /// </summary>
    public bool FollowColliders(DynamicTree tree)
    {
        var moved = false;
        var framed = false;
        var pivot = Vector3.Zero;
        var inverse = Quaternion.Identity;
        for (var i = 0; i < Colliders.Count; i++)
        {
            var c = Colliders[i];
            var t = c.Transform;
            if (c.Shape == null) continue;
            var stamp = t.ChangeStamp;
            if (stamp == c.SyncedStamp) continue;
            c.SyncedStamp = stamp;
            if (t.LossyScale != c.BuiltScale) return true;
            if (t == PoseSource) continue;
            if (!framed)
            {
                pivot = PoseSource.Position;
                inverse = Quaternion.Inverse(PoseSource.Rotation);
                framed = true;
            }
            LocalPlace(c, pivot, inverse, out var centre, out var turn);
            if (SamePlace(c.Shape, centre, turn)) continue;
            if (Kind == BodyKind.Dynamic) return true;
            c.Shape.Place(centre, turn);
            tree.Update(c.Shape);
            moved = true;
        }
        if (!moved) return false;
        ShapeVersion++;
        Jitter.SetActivationState(true);
        return false;
    }

    private static bool SamePlace(ColliderShape shape, in JVector centre, in JQuaternion turn)
    {
        // Far above the rounding of working the place out again each step a body moves, far below a visible shift.
        const float tolerance = 1e-5f;
        var was = shape.Turn.ToNumerics();
        var now = turn.ToNumerics();
        if (Quaternion.Dot(was, now) < 0) now = -now;
        return (shape.Offset - centre).LengthSquared() < tolerance * tolerance
            && (was - now).LengthSquared() < tolerance * tolerance;
    }

    private Vector3 SolidCentre(Vector3 pivot, Quaternion inverse)
    {
        var sum = Vector3.Zero;
        var count = 0;
        foreach (var c in Colliders)
        {
            if (c.IsTrigger) continue;
            sum += Maths.Rotate(inverse, c.Transform.TransformPoint(c.LocalCenter) - pivot);
            count++;
        }
        return count == 0 ? Vector3.Zero : sum / count;
    }

    /// <summary>Mass with the inertia of the box around the solid shapes: close enough for props.</summary>
    public void SetMass(float mass)
    {
        var min = new JVector(float.MaxValue);
        var max = new JVector(float.MinValue);
        foreach (var c in Colliders)
        {
            if (c.IsTrigger || c.Shape == null) continue;
            c.Shape.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out var box);
            min = JVector.Min(min, box.Min);
            max = JVector.Max(max, box.Max);
        }
        var size = min.X > max.X ? JVector.One : max - min;
        var m = MathF.Max(mass, 1e-4f);
        var inertia = JSymmetricMatrix.CreateScale(
            m / 12f * (size.Y * size.Y + size.Z * size.Z),
            m / 12f * (size.X * size.X + size.Z * size.Z),
            m / 12f * (size.X * size.X + size.Y * size.Y));
        Jitter.SetMassInertia(inertia, m);
    }
}
