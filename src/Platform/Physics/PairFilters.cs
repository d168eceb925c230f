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

    /// <summary>Static colliders never touch each other; without this Jitter keeps thousands of idle house pairs.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
        if (a.RigidBody.MotionType == MotionType.Static && b.RigidBody.MotionType == MotionType.Static) return false;
        return Solid(a, b);
    }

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
