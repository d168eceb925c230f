using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>
/// Keeps trigger volumes and ignored pairs out of Jitter's contacts, and tells the contact tracker
/// about every real contact. The narrow-phase part chains to Jitter's own filter (which stops boxes
/// snagging on edges).
/// </summary>
internal sealed class PairFilters : IBroadPhaseFilter, INarrowPhaseFilter
{
    private readonly IgnoreTable ignores;
    private readonly ContactTracker contacts;
    private readonly INarrowPhaseFilter? inner;

    public PairFilters(IgnoreTable ignores, ContactTracker contacts, INarrowPhaseFilter? inner)
    {
        this.ignores = ignores;
        this.contacts = contacts;
        this.inner = inner;
    }

    /// <summary>
    /// Keeps pairs of static colliders out of the tree's pair set. Jitter would otherwise record every
    /// overlap among the house's boxes as it is built and walk all of them every step, discarding each
    /// one here, until its slow pruning got through them.
    /// </summary>
    public void ChainTreeFilter(DynamicTree tree)
    {
        var inner = tree.Filter;
        tree.Filter = (a, b) => !BothStatic(a, b) && inner(a, b);
    }

    /// <summary>Static colliders never touch each other; without this Jitter keeps thousands of idle house pairs.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        if (BothStatic(a, b)) return false;
        return Solid(a, b);
    }

    private static bool BothStatic(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is ColliderShape a && proxyB is ColliderShape b &&
        a.RigidBody.MotionType == MotionType.Static && b.RigidBody.MotionType == MotionType.Static;

    public bool Filter(RigidBodyShape shapeA, RigidBodyShape shapeB, ref JVector pointA, ref JVector pointB,
        ref JVector normal, ref float penetration)
    {
        if (shapeA is not ColliderShape a || shapeB is not ColliderShape b) return true;
        if (!Solid(a, b)) return false;
        if (inner != null && !inner.Filter(shapeA, shapeB, ref pointA, ref pointB, ref normal, ref penetration)) return false;
        contacts.Touch(a, b, pointA, pointB, normal, penetration);
        return true;
    }

    private bool Solid(ColliderShape a, ColliderShape b) =>
        !a.Collider.IsTrigger && !b.Collider.IsTrigger && !ignores.Ignored(a.Collider, b.Collider);
}
