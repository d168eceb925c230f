using System.Diagnostics;
using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JWorld = Jitter2.World;

namespace FiveDays.Platform.Physics;

/// <summary>
/// The physics of a world: one registry of colliders feeding Jitter's bodies, the ray and overlap
/// queries, the trigger volumes and the collision messages. Each fixed step it moves kinematic and
/// static shapes to their transforms, steps Jitter (deterministic, single-threaded), writes the
/// dynamic bodies back, then sends collision enters and runs the trigger pass.
/// </summary>
public sealed class PhysicsSystem : WorldSystem
{
    /// <summary>Unity-scale gravity: the game's jumps and falls were tuned against it, whatever the house's size.</summary>
    public static readonly Vector3 DefaultGravity = new(0, -9.81f, 0);

    /// <summary>A kinematic body moved further than this in one step was teleported, not swept.</summary>
    private const float TeleportDistance = 1f;

    /// <summary>How near a sleeping body must lie to a body that moves or goes to be woken by it (the controller's skin and then some).</summary>
    private const float WakeMargin = 0.1f;

    private readonly JWorld jitter = new();
    private readonly List<PhysicsBody> staticBodies = new();
    private readonly List<PhysicsBody> movers = new();
    private readonly Dictionary<Component, PhysicsBody> owners = new();
    private readonly List<HingeJoint> joints = new();
    private readonly List<Collider> scratch = new();
    private readonly List<IDynamicTreeProxy> nearby = new();
    private readonly IgnoreTable ignores = new();
    private readonly ContactTracker contacts = new();
    private readonly TriggerTracker triggers;
    private readonly PhysicsQueries queries;
    private PhysicsMessages? messages;
    private int nextColliderId = 1;

    public PhysicsSystem()
    {
        jitter.SolveMode = SolveMode.Deterministic;
        jitter.AllowDeactivation = true;
        var filters = new PairFilters(ignores, contacts, jitter.NarrowPhaseFilter);
        jitter.BroadPhaseFilter = filters;
        jitter.NarrowPhaseFilter = filters;
        filters.ChainTreeFilter(jitter.DynamicTree);
        triggers = new TriggerTracker(ignores);
        queries = new PhysicsQueries(jitter.DynamicTree, ignores);
        Gravity = DefaultGravity;
    }

    public Vector3 Gravity
    {
        get => jitter.Gravity.ToNumerics();
        set => jitter.Gravity = value.ToJitter();
    }

    /// <summary>Colliders in the world now (live ones).</summary>
    public int ColliderCount { get; private set; }

    internal JWorld Jitter => jitter;
    internal PhysicsQueries Queries => queries;
    internal int TriggerPairCount => triggers.PairCount;

    /// <summary>How long the last step's trigger pass took (for the benchmark).</summary>
    internal double LastTriggerPassMs { get; private set; }

    protected internal override void Attached() => messages = new PhysicsMessages(World);

    // ---- queries ----

    // Every cast takes its arguments in one order: where from, which way (or where to), how far,
    // which layers, and the hit last.

    /// <summary>The nearest hit along a ray on the mask's layers (triggers only if ray targets; colliders around the origin skipped).</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit) =>
        queries.Raycast(origin, direction, maxDistance, layerMask, out hit);

    /// <summary>Whether a ray hits anything, when what it hits does not matter.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.DefaultRaycastMask) =>
        queries.Raycast(origin, direction, maxDistance, layerMask, out _);

    /// <summary>The first hit on the segment from a to b.</summary>
    public bool Linecast(Vector3 a, Vector3 b, int layerMask, out RaycastHit hit) =>
        queries.Raycast(a, b - a, (b - a).Length(), layerMask, out hit);

    /// <summary>The segment test of a particle moving from one point to the next within a step.</summary>
    public bool ParticleHit(Vector3 from, Vector3 to, int mask, out RaycastHit hit) => Linecast(from, to, mask, out hit);

    /// <summary>A ball swept along a ray; colliders it starts inside are skipped.</summary>
    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit) =>
        queries.SphereCast(origin, radius, direction, MathF.Min(maxDistance, 1e9f), layerMask, out hit);

    /// <summary>Adds the colliders touching the sphere to the list; returns how many.</summary>
    public int OverlapSphere(Vector3 center, float radius, List<Collider> into, int layerMask = Layers.AllLayers, bool includeTriggers = false) =>
        queries.Overlap(Jitter2.Collision.SupportPrimitives.CreateSphere(radius), center, Quaternion.Identity, layerMask, includeTriggers, into);

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, List<Collider> into, int layerMask = Layers.AllLayers,
        bool includeTriggers = false) =>
        queries.OverlapBox(center, halfExtents, rotation, layerMask, includeTriggers, into);

    /// <summary>
    /// Queries of their own for another thread, for work that only reads the physics world while
    /// nothing in it moves or changes (the walkable mesh's bake on every core). The tree's own walks
    /// are safe side by side; the shared queries' state is not.
    /// </summary>
    internal PhysicsQueries ConcurrentQueries() => new(jitter.DynamicTree, ignores);

    /// <summary>True when a capsule between the two sphere centres would touch a solid collider.</summary>
    public bool CheckCapsule(Vector3 start, Vector3 end, float radius, int layerMask = Layers.AllLayers)
    {
        var axis = end - start;
        var length = axis.Length();
        var rotation = length > 1e-6f ? FromToRotation(Vector3.UnitY, axis / length) : Quaternion.Identity;
        var capsule = Jitter2.Collision.SupportPrimitives.CreateCapsule(radius, length * 0.5f);
        scratch.Clear();
        var count = queries.Overlap(capsule, (start + end) * 0.5f, rotation, layerMask, false, scratch);
        scratch.Clear();
        return count > 0;
    }

    /// <summary>Colliders of the pair neither collide nor trigger; hiding either forgets it.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a.Body == null || b.Body == null || a == b) return;
        if (ignores.Ignored(a, b) == ignore) return;
        ignores.Set(a, b, ignore);
        triggers.ResetPair(a, b);
        triggers.Invalidate();
        contacts.ResetPair(a, b);
        DropArbiter(a, b);
    }

    public bool GetIgnoreCollision(Collider a, Collider b) => ignores.Ignored(a, b);

    private void DropArbiter(Collider a, Collider b)
    {
        if (a.Shape == null || b.Shape == null) return;
        if (jitter.GetArbiter(a.Shape.ShapeId, b.Shape.ShapeId, out var arbiter)) jitter.Remove(arbiter);
        if (jitter.GetArbiter(b.Shape.ShapeId, a.Shape.ShapeId, out arbiter)) jitter.Remove(arbiter);
    }

    // ---- the registry ----

    internal void Join(Collider c)
    {
        if (c.Body != null) return;
        c.Id = nextColliderId++;
        ColliderCount++;
        var owner = FindOwner(c);
        Attach(c, owner != null ? owners[owner] : CreateStaticBody(c));
    }

    internal void Leave(Collider c)
    {
        if (c.Body == null) return;
        Detach(c, rebuild: true);
        ColliderCount--;
        triggers.Forget(c);
        contacts.Forget(c);
        ignores.Forget(c);
    }

    /// <summary>A collider turned trigger or solid: it comes back as a new one.</summary>
    internal void Rejoin(Collider c)
    {
        if (c.Body == null) return;
        Leave(c);
        Join(c);
    }

    internal void Reshape(Collider c)
    {
        if (c.Body == null) return;
        c.Body.Rebuild(MassOf(c.Body));
        triggers.Invalidate();
    }

    private PhysicsBody CreateStaticBody(Collider c)
    {
        var body = new PhysicsBody(jitter, null, c.Transform);
        staticBodies.Add(body);
        return body;
    }

    private void Attach(Collider c, PhysicsBody body)
    {
        c.Body = body;
        body.Colliders.Add(c);
        body.Rebuild(MassOf(body));
        triggers.Invalidate();
    }

    private void Detach(Collider c, bool rebuild)
    {
        var body = c.Body!;
        body.Colliders.Remove(c);
        c.Body = null;
        c.Shape = null;
        triggers.Invalidate();
        if (body.Owner == null)
        {
            jitter.Remove(body.Jitter);
            staticBodies.Remove(body);
        }
        else if (rebuild)
        {
            body.Rebuild(MassOf(body));
        }
    }

    /// <summary>The nearest rigid body or controller up the chain that is in the world.</summary>
    private Component? FindOwner(Collider c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                var comp = components[i];
                if (comp is Rigidbody or CharacterController && owners.ContainsKey(comp)) return comp;
            }
        }
        return null;
    }

    private static float MassOf(PhysicsBody body) => body.Owner is Rigidbody rb ? rb.Mass : 1f;

    internal void AddOwner(Component owner)
    {
        if (owners.ContainsKey(owner)) return;
        var body = new PhysicsBody(jitter, owner, owner.Transform);
        owners[owner] = body;
        movers.Add(body);
        body.Jitter.MotionType = body.MotionFor(body.Kind);
        if (owner is Rigidbody rb)
        {
            rb.Body = body;
            rb.ApplyPending(body.Jitter);
        }
        // Colliders already in the world below this object now ride on it.
        scratch.Clear();
        owner.GameObject.GetComponentsInChildren(scratch);
        foreach (var c in scratch)
        {
            if (c.Body == null || c.Body == body || FindOwner(c) != owner) continue;
            Detach(c, rebuild: true);
            c.Body = body;
            body.Colliders.Add(c);
        }
        scratch.Clear();
        body.Rebuild(MassOf(body));
        triggers.Invalidate();
    }

    internal void RemoveOwner(Component owner)
    {
        if (!owners.Remove(owner, out var body)) return;
        movers.Remove(body);
        WakeAround(body);
        if (owner is Rigidbody rb)
        {
            rb.RememberState(body.Jitter);
            rb.Body = null;
        }
        foreach (var joint in joints) joint.BodyGone(body);
        var riders = body.Colliders.ToArray();
        foreach (var c in riders)
        {
            if (c.GameObject.ActiveInHierarchy && c.Enabled && !c.destroyed)
            {
                // Still shown: it falls back to the next body up, or stands alone as static.
                Detach(c, rebuild: false);
                var next = FindOwner(c);
                Attach(c, next != null ? owners[next] : CreateStaticBody(c));
            }
            else
            {
                Leave(c);
            }
        }
        jitter.Remove(body.Jitter);
    }

    internal void MotionChanged(PhysicsBody body)
    {
        WakeAround(body);
        body.Jitter.MotionType = body.MotionFor(body.Kind);
        body.Jitter.Velocity = JVector.Zero;
        body.Jitter.AngularVelocity = JVector.Zero;
        body.Rebuild(MassOf(body));
        body.Jitter.SetActivationState(true);
        triggers.Invalidate();
    }

    internal void AddJoint(HingeJoint joint)
    {
        if (!joints.Contains(joint)) joints.Add(joint);
    }

    internal void RemoveJoint(HingeJoint joint) => joints.Remove(joint);

    internal PhysicsBody? BodyOf(Rigidbody? rb) => rb != null && owners.TryGetValue(rb, out var body) ? body : null;

    // ---- the step ----

    protected internal override void FixedStep(float dt)
    {
        foreach (var joint in joints) joint.Sync(this);
        FollowStaticColliders();
        PrepareMovers(dt);
        contacts.BeginStep();
        jitter.Step(dt, false);
        FinishMovers();
        contacts.EndStep(messages!);
        var begin = Stopwatch.GetTimestamp();
        triggers.Run(jitter.DynamicTree, movers, messages!);
        LastTriggerPassMs = Stopwatch.GetElapsedTime(begin).TotalMilliseconds;
    }

    /// <summary>Static colliders follow their objects; cheap when nothing moved (one stamp read each).</summary>
    private void FollowStaticColliders()
    {
        for (var i = staticBodies.Count - 1; i >= 0; i--)
        {
            if (i >= staticBodies.Count) continue;
            var body = staticBodies[i];
            var stamp = body.PoseSource.ChangeStamp;
            if (stamp == body.SyncedStamp) continue;
            var c = body.Colliders[0];
            var owner = FindOwner(c);
            if (owner != null)
            {
                Detach(c, rebuild: false);
                Attach(c, owners[owner]);
                continue;
            }
            if (body.PoseSource.LossyScale != body.ScaleAtBuild) body.Rebuild(1f);
            else body.MoveToTransform();
            body.SyncedStamp = stamp;
            // Static colliders never scan for pairs themselves: the movers look around them again.
            triggers.Invalidate();
        }
    }

    private void PrepareMovers(float dt)
    {
        for (var i = 0; i < movers.Count; i++)
        {
            var body = movers[i];
            if (RehomeStrays(body) || body.FollowColliders(jitter.DynamicTree)) body.Rebuild(MassOf(body));
            var stamp = body.PoseSource.ChangeStamp;
            var kind = body.Kind;
            if (kind == BodyKind.Kinematic)
            {
                PrepareKinematic(body, stamp, dt);
            }
            else if (stamp != body.SyncedStamp)
            {
                // Code moved a dynamic body (a drop, a detach): it starts from there.
                body.MoveToTransform();
                body.SyncedStamp = stamp;
                body.Jitter.SetActivationState(true);
            }
        }
    }

    /// <summary>Colliders re-parented away from a body leave it for their new owner.</summary>
    private bool RehomeStrays(PhysicsBody body)
    {
        var changed = false;
        var colliders = body.Colliders;
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            var c = colliders[i];
            if (c.Transform == body.PoseSource || c.Transform.IsChildOf(body.PoseSource)) continue;
            Detach(c, rebuild: false);
            var next = FindOwner(c);
            Attach(c, next != null ? owners[next] : CreateStaticBody(c));
            changed = true;
        }
        return changed;
    }

    private void PrepareKinematic(PhysicsBody body, long stamp, float dt)
    {
        var jb = body.Jitter;
        if (stamp == body.SyncedStamp)
        {
            jb.Velocity = JVector.Zero;
            jb.AngularVelocity = JVector.Zero;
            return;
        }
        body.SyncedStamp = stamp;
        body.PoseFromTransform(out var p, out var q);
        body.TargetPosition = p;
        body.TargetOrientation = q;
        var delta = (p - jb.Position).ToNumerics();
        if (delta.Length() > TeleportDistance)
        {
            // What leaned or rested on it must follow: its contact is gone with it, and a body asleep
            // would stay propped on thin air.
            WakeAround(body);
            jb.Position = p;
            jb.Orientation = q;
            jb.Velocity = JVector.Zero;
            jb.AngularVelocity = JVector.Zero;
            return;
        }
        jb.Velocity = (delta / dt).ToJitter();
        jb.AngularVelocity = (AngularStep(jb.Orientation.ToNumerics(), q.ToNumerics()) / dt).ToJitter();
        jb.SetActivationState(true);
    }

    /// <summary>
    /// Wakes the sleeping bodies at or near the body's shapes: it jumps away, is freed or goes, and
    /// what leans or rests on it must follow (a body that slides along wakes its touches itself). Jitter keeps no contact between a sleeping body and a still
    /// kinematic or static one, so the contacts cannot tell; the tree can.
    /// </summary>
    private void WakeAround(PhysicsBody body)
    {
        foreach (var c in body.Colliders) WakeAround(c);
    }

    private void WakeAround(Collider c)
    {
        if (c.Shape == null || c.IsTrigger) return;
        var box = c.Shape.WorldBoundingBox;
        var margin = new JVector(WakeMargin);
        nearby.Clear();
        jitter.DynamicTree.Query(nearby, new JBoundingBox(box.Min - margin, box.Max + margin));
        foreach (var proxy in nearby)
        {
            if (proxy is not ColliderShape s || s.Collider.IsTrigger) continue;
            var other = s.RigidBody;
            if (other.MotionType == MotionType.Dynamic && !other.IsActive) other.SetActivationState(true);
        }
        nearby.Clear();
    }

    /// <summary>The rotation vector (axis times radians) that turns one orientation into the other.</summary>
    private static Vector3 AngularStep(Quaternion from, Quaternion to)
    {
        var d = to * Quaternion.Inverse(from);
        if (d.W < 0) d = -d;
        var s = MathF.Sqrt(MathF.Max(0, 1 - d.W * d.W));
        if (s < 1e-6f) return Vector3.Zero;
        var angle = 2 * MathF.Acos(Math.Clamp(d.W, -1, 1));
        return new Vector3(d.X, d.Y, d.Z) / s * angle;
    }

    private void FinishMovers()
    {
        for (var i = 0; i < movers.Count; i++)
        {
            var body = movers[i];
            var jb = body.Jitter;
            if (body.Kind == BodyKind.Kinematic)
            {
                // Writing the pose wakes the body: one that stood still is left alone so it can sleep.
                if (jb.Position != body.TargetPosition) jb.Position = body.TargetPosition;
                if (jb.Orientation != body.TargetOrientation) jb.Orientation = body.TargetOrientation;
            }
            else if (jb.IsActive)
            {
                body.WriteToTransform();
            }
        }
    }

    private static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from, to);
        var dot = Vector3.Dot(from, to);
        if (axis.LengthSquared() < 1e-12f) return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(Math.Clamp(dot, -1f, 1f)));
    }
}
