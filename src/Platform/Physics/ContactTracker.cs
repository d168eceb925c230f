using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>
/// Finds the first touch of each pair with a dynamic body, for OnCollisionEnter. A pair stays
/// touching while Jitter reports it, and while every dynamic body in it sleeps (sleeping pairs are
/// not re-tested); a pair that separates may enter again later.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>Jitter also reports shapes about to touch; only real touches count.</summary>
    private const float TouchDepth = -0.005f;

    private sealed class Pair
    {
        public required ColliderShape A;
        public required ColliderShape B;
        public int Step;
    }

    private readonly Dictionary<long, Pair> pairs = new();
    private readonly List<long> gone = new();
    private readonly List<Collision> enterA = new();
    private readonly List<Collision> enterB = new();
    private readonly List<(Collider A, Collider B)> enterPairs = new();
    private int step;

    public void BeginStep()
    {
        step++;
        enterA.Clear();
        enterB.Clear();
        enterPairs.Clear();
    }

    public void Touch(ColliderShape a, ColliderShape b, in JVector pointA, in JVector pointB, in JVector normal, float depth)
    {
        if (depth < TouchDepth) return;
        if (!Dynamic(a) && !Dynamic(b)) return;
        var key = IgnoreTable.Key(a.Collider, b.Collider);
        if (pairs.TryGetValue(key, out var pair))
        {
            pair.Step = step;
            return;
        }
        pairs[key] = new Pair { A = a, B = b, Step = step };
        var point = ((pointA + pointB) * 0.5f).ToNumerics();
        var relative = (VelocityAt(a, pointA) - VelocityAt(b, pointB)).ToNumerics();
        var n = normal.ToNumerics();
        enterPairs.Add((a.Collider, b.Collider));
        enterA.Add(new Collision(b.Collider, point, -n, relative));
        enterB.Add(new Collision(a.Collider, point, n, -relative));
    }

    /// <summary>Drops pairs that came apart and sends the new touches.</summary>
    public void EndStep(PhysicsMessages messages)
    {
        gone.Clear();
        foreach (var (key, pair) in pairs)
        {
            // A body built again (a collider joined, left, was resized or moved on it) carries new shapes for
            // the same colliders; Jitter pairs them up a step later, so the touch holds over that step.
            if (Renewed(ref pair.A) | Renewed(ref pair.B)) pair.Step = step;
            if (pair.A.RigidBody == null || pair.B.RigidBody == null) gone.Add(key);
            else if (pair.Step != step && (Awake(pair.A) || Awake(pair.B))) gone.Add(key);
        }
        foreach (var key in gone) pairs.Remove(key);
        for (var i = 0; i < enterPairs.Count; i++)
        {
            var (a, b) = enterPairs[i];
            if (a.Body == null || b.Body == null) continue;
            messages.CollisionEnter(a, enterA[i]);
            if (b.Body != null) messages.CollisionEnter(b, enterB[i]);
        }
    }

    public void Forget(Collider c)
    {
        gone.Clear();
        foreach (var (key, pair) in pairs)
        {
            if (pair.A.Collider == c || pair.B.Collider == c) gone.Add(key);
        }
        foreach (var key in gone) pairs.Remove(key);
    }

    public void ResetPair(Collider a, Collider b) => pairs.Remove(IgnoreTable.Key(a, b));

    private static bool Renewed(ref ColliderShape shape)
    {
        var now = shape.Collider.Shape;
        if (now == null || now == shape) return false;
        shape = now;
        return true;
    }

    private static bool Dynamic(ColliderShape s) => s.RigidBody.MotionType == Jitter2.Dynamics.MotionType.Dynamic;

    private static bool Awake(ColliderShape s) => Dynamic(s) && s.RigidBody.IsActive;

    private static JVector VelocityAt(ColliderShape s, in JVector point)
    {
        var body = s.RigidBody;
        return body.Velocity + body.AngularVelocity % (point - body.Position);
    }
}
