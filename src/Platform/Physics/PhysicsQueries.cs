/*
 * Answers geometric questions in two stages: Jitter's tree finds candidates, then filters or
 * narrow-phase tests decide which count. The casts put their arguments in fields, because the
 * filter delegates are built once in the constructor and have no other way to see them. Overlap
 * and Depenetration instead fill a shared candidate list and loop over it. One instance therefore
 * serves one query at a time, and parallel work needs an instance per thread, as
 * PhysicsSystem.ConcurrentQueries provides.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>
/// Ray, sweep and overlap queries on Jitter's tree with our rules: layers in the mask only, trigger
/// volumes skipped unless they are ray targets, and colliders containing the ray's origin skipped.
/// The filters are built once and read the query's fields, so casts allocate nothing.
/// </summary>
internal sealed class PhysicsQueries
{
    private readonly DynamicTree tree;
    private readonly IgnoreTable ignores;
    private readonly DynamicTree.RayCastFilterPre rayFilter;
    private readonly DynamicTree.SweepCastFilterPre sweepFilter;
    private readonly DynamicTree.SweepCastFilterPost notAtStart;
    private readonly DynamicTree.SweepCastFilterPre moverFilter;
    private readonly DynamicTree.SweepCastFilterPost moverKeeps;
    private readonly List<IDynamicTreeProxy> candidates = new();

    /// <summary>
    /// Read by CastAccepts, so both must be set before the tree is asked.
    /// </summary>
    private int mask;
    private JVector origin;
    /// <summary>
    /// Set only while SweepCapsule runs; MoverAccepts refuses everything when it is null.
    /// </summary>
    private Collider? mover;

    public PhysicsQueries(DynamicTree tree, IgnoreTable ignores)
    {
        this.tree = tree;
        this.ignores = ignores;
        rayFilter = CastAccepts;
        sweepFilter = CastAccepts;
        // A sweep that starts in overlap reports a lambda of zero; dropping it lets the ball go on
        // to what lies ahead.
        notAtStart = result => result.Lambda > 0;
        moverFilter = MoverAccepts;
        // A hit at lambda zero survives only against something fixed: a capsule starting inside a
        // wall is blocked at once, one starting inside a dynamic body sweeps on.
        moverKeeps = result => result.Lambda > 0 || result.Entity is not ColliderShape s || Fixed(s);
    }

    public bool Raycast(Vector3 from, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var dir = Maths.Normalize(direction);
        // Written as a negated comparison so that NaN fails too; a distance of zero is allowed.
        if (dir == Vector3.Zero || !(maxDistance >= 0)) return false;
        mask = layerMask;
        origin = from.ToJitter();
        // The cap turns the infinite default distance of PhysicsSystem.Raycast into a finite one.
        if (!tree.RayCast(origin, dir.ToJitter(), MathF.Min(maxDistance, 1e9f), rayFilter, null, out var proxy, out var normal, out var lambda))
            return false;
        var shape = (ColliderShape)proxy!;
        // With dir at unit length, lambda is the distance: from the origin along (0, 0, 2), a
        // surface 5 away gives dir (0, 0, 1), lambda 5 and point (0, 0, 5).
        hit = new RaycastHit(shape.Collider, from + dir * lambda, normal.ToNumerics(), lambda);
        return true;
    }

    public bool SphereCast(Vector3 from, float radius, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var dir = Maths.Normalize(direction);
        if (dir == Vector3.Zero || !(radius > 0)) return false;
        mask = layerMask;
        origin = from.ToJitter();
        var start = origin;
        // CastAccepts tests only the ball's centre against each collider; notAtStart handles a
        // ball that overlaps one with its centre outside.
        if (!tree.SweepCastSphere(radius, start, dir.ToJitter(), maxDistance, sweepFilter, notAtStart,
                out var proxy, out _, out var pointB, out var normal, out var lambda))
        {
            return false;
        }
        hit = new RaycastHit(((ColliderShape)proxy!).Collider, pointB.ToNumerics(), -normal.ToNumerics(), lambda);
        return true;
    }

    /// <summary>
    /// The character controller's sweep: solid colliders not on its own body nor ignored by it. A moving
    /// body the capsule starts inside (one that walked into it) does not block: the controller leaves it.
    /// </summary>
    public bool SweepCapsule(Collider self, float radius, float halfLength, Vector3 centre, Vector3 dir, float distance,
        out float travel, out Vector3 surfaceNormal, out Vector3 contact)
    {
        // dir goes to the tree as given, so travel is a distance only if the caller passes a unit
        // vector.
        mover = self;
        var start = centre.ToJitter();
        var found = tree.SweepCastCapsule(radius, halfLength, JQuaternion.Identity, start, dir.ToJitter(), distance,
            moverFilter, moverKeeps, out _, out _, out var pointB, out var normal, out var lambda);
        mover = null;
        // A miss reports the full distance, so the caller can advance by travel either way.
        travel = found ? lambda : distance;
        surfaceNormal = found ? -normal.ToNumerics() : Vector3.Zero;
        contact = found ? pointB.ToNumerics() : Vector3.Zero;
        return found;
    }

    /// <summary>
    /// The push that takes a capsule out of the solids it overlaps, or zero: out of the fixed ones, or
    /// out of the moving bodies (rigid bodies, other controllers) when <paramref name="moving"/> is set.
    /// </summary>
    public Vector3 Depenetration(Collider self, float radius, float halfLength, Vector3 centre, bool moving)
    {
        var capsule = SupportPrimitives.CreateCapsule(radius, halfLength);
        var c = centre.ToJitter();
        // The capsule stands upright along Y: radius 0.3 and half length 0.6 reach 0.3 sideways
        // and 0.9 up and down.
        var reach = new JVector(radius, radius + halfLength, radius);
        candidates.Clear();
        tree.Query(candidates, new JBoundingBox(c - reach, c + reach));
        var push = JVector.Zero;
        foreach (var proxy in candidates)
        {
            // Equality skips the unwanted kind: with moving false, shapes that are not fixed drop
            // out; with moving true, the fixed ones do.
            if (proxy is not ColliderShape s || !Blocks(self, s) || Fixed(s) == moving) continue;
            var body = s.RigidBody;
            // Each solid is tested from the position already pushed so far. Two level floor pieces
            // both 0.1 deep then give a push of 0.1, not 0.2, as the second finds no overlap left.
            var at = c + push;
            if (!NarrowPhase.Collision(capsule, s, JQuaternion.Identity, body.Orientation, at, body.Position,
                    out _, out _, out var normal, out var depth) || depth <= 0)
            {
                continue;
            }
            // The normal points from the capsule into the solid, so the way out is against it.
            push -= normal * depth;
        }
        return push.ToNumerics();
    }

    /// <summary>
    /// Half extents are raised to at least 0.0001, so a flat box such as (1, 0, 1) still has
    /// thickness to test.
    /// </summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, int layerMask, bool includeTriggers, List<Collider> into) =>
        Overlap(SupportPrimitives.CreateBox(Vector3.Max(halfExtents, new Vector3(1e-4f)).ToJitter()), center, rotation, layerMask,
            includeTriggers, into);

    /// <summary>
    /// Appends to the list without clearing it; the result counts only what this call added.
    /// </summary>
    public int Overlap<T>(in T query, Vector3 centre, Quaternion rotation, int layerMask, bool includeTriggers, List<Collider> into)
        where T : ISupportMappable
    {
        var count = 0;
        var pos = centre.ToJitter();
        var ori = rotation.ToJitter();
        candidates.Clear();
        ShapeBox(query, ori, pos, out var box);
        tree.Query(candidates, box);
        foreach (var proxy in candidates)
        {
            if (proxy is not ColliderShape s || !Layers.InMask(s.Collider.GameObject.Layer, layerMask)) continue;
            if (s.Collider.IsTrigger && !includeTriggers) continue;
            var body = s.RigidBody;
            // The tree compares only bounding boxes, so the real shapes are tested here.
            if (!NarrowPhase.Overlap(query, s, ori, body.Orientation, pos, body.Position)) continue;
            into.Add(s.Collider);
            count++;
        }
        return count;
    }

    /// <summary>
    /// Finds the world box of a rotated shape from its furthest points both ways along each world
    /// axis. A box with half extents (1, 2, 3) turned 90 degrees about Z gives (2, 1, 3) around
    /// pos.
    /// </summary>
    private static void ShapeBox<T>(in T query, in JQuaternion ori, in JVector pos, out JBoundingBox box) where T : ISupportMappable
    {
        var min = JVector.Zero;
        var max = JVector.Zero;
        Span<JVector> axes = stackalloc JVector[] { JVector.UnitX, JVector.UnitY, JVector.UnitZ };
        for (var i = 0; i < 3; i++)
        {
            // SupportMap works in the shape's own space, so the axis is rotated back into it and
            // the found point rotated out again.
            var local = JVector.ConjugatedTransform(axes[i], ori);
            query.SupportMap(local, out var hi);
            query.SupportMap(-local, out var lo);
            var h = JVector.Dot(JVector.Transform(hi, ori), axes[i]);
            var l = JVector.Dot(JVector.Transform(lo, ori), axes[i]);
            min += axes[i] * l;
            max += axes[i] * h;
        }
        box = new JBoundingBox(pos + min, pos + max);
    }

    private bool CastAccepts(IDynamicTreeProxy proxy)
    {
        if (proxy is not ColliderShape s) return false;
        var c = s.Collider;
        if (c.IsTrigger && !c.RayTarget) return false;
        return Layers.InMask(c.GameObject.Layer, mask) && !(Inside(s.WorldBoundingBox, origin) && s.Contains(origin));
    }

    /// <summary>The cheap box test first: most shapes a ray passes are nowhere near its origin.</summary>
    private static bool Inside(in JBoundingBox box, in JVector p) =>
        p.X >= box.Min.X && p.X <= box.Max.X && p.Y >= box.Min.Y && p.Y <= box.Max.Y && p.Z >= box.Min.Z && p.Z <= box.Max.Z;

    private bool MoverAccepts(IDynamicTreeProxy proxy) => proxy is ColliderShape s && mover != null && Blocks(mover, s);

    /// <summary>
    /// A collider without a body counts as fixed; kinematic and dynamic bodies count as moving.
    /// </summary>
    private static bool Fixed(ColliderShape s) => s.Collider.Body?.Kind is null or BodyKind.Static;

    /// <summary>
    /// Comparing bodies rather than colliders also excludes the other colliders riding on self's
    /// body.
    /// </summary>
    private bool Blocks(Collider self, ColliderShape s) =>
        !s.Collider.IsTrigger && s.Collider.Body != self.Body && !ignores.Ignored(self, s.Collider);
}
