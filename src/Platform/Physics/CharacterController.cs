using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Physics;

/// <summary>
/// The player's upright capsule. Move slides along walls, steps up ledges up to StepOffset and walks
/// slopes up to SlopeLimit; it keeps the grounded flag and the velocity of its last move, exactly
/// zero when nothing moved. The transform is the truth: writing it teleports the capsule. It is a
/// solid collider for rays, triggers and ignore pairs, riding a kinematic body of its own.
/// </summary>
public sealed class CharacterController : Collider
{
    private const float MinMove = 1e-5f;
    private const int SlideIterations = 4;

    private float height = 2f;
    private float radius = 0.5f;
    private Vector3 center;

    /// <summary>The full height; a written value reads back unchanged (the game compares it with 2.76 and 1.8).</summary>
    public float Height
    {
        get => height;
        set { height = value; GeometryChanged(); }
    }

    public float Radius
    {
        get => radius;
        set { radius = value; GeometryChanged(); }
    }

    public Vector3 Center
    {
        get => center;
        set { center = value; GeometryChanged(); }
    }

    /// <summary>The gap kept between the capsule and what it touches.</summary>
    public float SkinWidth { get; set; } = 0.08f;

    public float StepOffset { get; set; } = 0.3f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float SlopeLimit { get; set; } = 45f;

    public bool IsGrounded { get; private set; }

    /// <summary>The displacement of the last move over the step's time.</summary>
    public Vector3 Velocity { get; private set; }

    public CollisionFlags CollisionFlags { get; private set; }

    internal override Vector3 LocalCenter => center;

    // The capsule ignores the object's scale: the player is never scaled, and the height must stay exact.
    internal override ShapeGeometry Geometry(Vector3 scale) => CapsuleCollider.CapsuleOf(radius, height, Vector3.One);

    private float HalfLength => MathF.Max(0, height * 0.5f - radius);

    private float CosSlope => MathF.Cos(SlopeLimit * MathF.PI / 180f);

    protected internal override void OnEnable()
    {
        World.GetSystem<PhysicsSystem>().AddOwner(this);
        base.OnEnable();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        World.FindSystem<PhysicsSystem>()?.RemoveOwner(this);
    }

    /// <summary>Moves by a displacement with collide-and-slide; returns the sides that touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        ThrowIfDestroyed();
        var system = System;
        if (system == null)
        {
            World.Log.Error($"Move on the controller of '{GameObject.Name}', which is not active");
            return CollisionFlags.None;
        }
        var start = Transform.Position;
        var origin = Transform.TransformPoint(center);
        var c = origin;
        var flags = CollisionFlags.None;
        c += system.Queries.Depenetration(this, radius, HalfLength, c, moving: false);

        var horizontal = new Vector3(motion.X, 0, motion.Z);
        var shove = system.Queries.Depenetration(this, radius, HalfLength, c, moving: true);
        if (shove != Vector3.Zero)
        {
            c = Shoved(system, c, shove);
            horizontal = NotInto(horizontal, shove);
        }
        var slid = Slide(system, c, horizontal, true, out var blocked, ref flags);
        if (blocked && StepOffset > 0)
        {
            var stepFlags = CollisionFlags.None;
            if (TryStep(system, c, horizontal, ref stepFlags, out var stepped) && Progress(stepped, c) > Progress(slid, c) + 1e-4f)
            {
                slid = stepped;
                flags = stepFlags | CollisionFlags.Below;
            }
        }
        c = slid;
        if (motion.Y != 0) c = Slide(system, c, new Vector3(0, motion.Y, 0), false, out _, ref flags);

        IsGrounded = (flags & CollisionFlags.Below) != 0 || (motion.Y <= 0 && OnGround(system, c));
        CollisionFlags = flags;
        var displacement = c - origin;
        var dt = World.Time.DeltaTime;
        if (displacement == Vector3.Zero)
        {
            Velocity = Vector3.Zero;
            return flags;
        }
        Transform.Position = start + displacement;
        Velocity = dt > 0 ? displacement / dt : Vector3.Zero;
        return flags;
    }

    /// <summary>
    /// A body that moved into the capsule (Vorna walking into the player) pushes it like a move, so the
    /// walls stop the push: the capsule is never carried into or through fixed geometry.
    /// </summary>
    private Vector3 Shoved(PhysicsSystem system, Vector3 c, Vector3 push)
    {
        var touched = CollisionFlags.None;
        return Slide(system, c, push, false, out _, ref touched);
    }

    /// <summary>Sweeps ignore a body the capsule is inside, so the walk may leave it but not go deeper.</summary>
    private static Vector3 NotInto(Vector3 horizontal, Vector3 shove)
    {
        var outward = Maths.Normalize(new Vector3(shove.X, 0, shove.Z));
        var into = Vector3.Dot(horizontal, outward);
        return into < 0 ? horizontal - into * outward : horizontal;
    }

    private static float Progress(Vector3 to, Vector3 from) => new Vector2(to.X - from.X, to.Z - from.Z).Length();

    /// <summary>Sweeps along the motion, sliding along what it meets; walls do not lift a horizontal move.</summary>
    private Vector3 Slide(PhysicsSystem system, Vector3 c, Vector3 motion, bool horizontalPass, out bool blocked, ref CollisionFlags flags)
    {
        blocked = false;
        var remaining = motion;
        var cosSlope = CosSlope;
        for (var i = 0; i < SlideIterations; i++)
        {
            var dist = remaining.Length();
            if (dist < MinMove) break;
            var dir = remaining / dist;
            if (!system.Queries.SweepCapsule(this, radius, HalfLength, c, dir, dist + SkinWidth, out var travel, out var n, out _))
            {
                c += remaining;
                break;
            }
            if (n == Vector3.Zero)
            {
                // Started inside fixed geometry (teleported into it): step out and try again.
                var push = system.Queries.Depenetration(this, radius, HalfLength, c, moving: false);
                if (push.LengthSquared() < MinMove * MinMove) break;
                c += push;
                continue;
            }
            var move = travel - SkinWidth;
            if (move > MinMove) c += dir * move;
            else move = 0;
            remaining = dir * (dist - move);
            flags |= n.Y >= cosSlope ? CollisionFlags.Below : n.Y < -0.5f ? CollisionFlags.Above : CollisionFlags.Sides;
            var slideNormal = n;
            if (horizontalPass && n.Y < cosSlope)
            {
                blocked = true;
                slideNormal = Maths.Normalize(new Vector3(n.X, 0, n.Z));
                if (slideNormal == Vector3.Zero) break;
            }
            else if (!horizontalPass && motion.Y < 0 && n.Y >= cosSlope)
            {
                break; // landed on walkable ground: no sliding down it
            }
            var into = Vector3.Dot(remaining, slideNormal);
            if (into < 0) remaining -= into * slideNormal;
        }
        return c;
    }

    /// <summary>Up by the step offset, across, and down onto walkable ground, or no step.</summary>
    private bool TryStep(PhysicsSystem system, Vector3 c, Vector3 horizontal, ref CollisionFlags flags, out Vector3 landed)
    {
        landed = c;
        var q = system.Queries;
        var up = StepOffset;
        if (q.SweepCapsule(this, radius, HalfLength, c, Maths.Up, StepOffset + SkinWidth, out var travel, out _, out _))
            up = MathF.Max(0, travel - SkinWidth);
        if (up < MinMove) return false;
        var raised = c + new Vector3(0, up, 0);
        var across = Slide(system, raised, horizontal, true, out _, ref flags);
        if (!q.SweepCapsule(this, radius, HalfLength, across, Maths.Down, up + SkinWidth * 2, out travel, out var n, out var contact)) return false;
        if (n.Y < CosSlope && !LedgeTop(system, contact, horizontal)) return false;
        landed = across + new Vector3(0, -MathF.Max(0, travel - SkinWidth), 0);
        return true;
    }

    /// <summary>
    /// The round bottom lands on a step's edge with a steep normal; what counts is the ground just
    /// past the edge. A steep slope shows its own slope there, so it is not climbed by stepping.
    /// </summary>
    private bool LedgeTop(PhysicsSystem system, Vector3 contact, Vector3 horizontal)
    {
        var ahead = Maths.Normalize(horizontal) * 0.02f;
        var from = contact + ahead + new Vector3(0, 0.05f, 0);
        return system.Raycast(from, Maths.Down, 0.1f, Layers.AllLayers, out var ground) && ground.Normal.Y >= CosSlope;
    }

    private bool OnGround(PhysicsSystem system, Vector3 c) =>
        system.Queries.SweepCapsule(this, radius, HalfLength, c, Maths.Down, SkinWidth * 2 + 0.01f, out _, out var n, out _) &&
        n.Y >= CosSlope;
}
