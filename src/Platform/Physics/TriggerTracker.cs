using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace FiveDays.Platform.Physics;

/// <summary>
/// Our trigger volumes, on Jitter's tree and shape tests. After each step every collider riding a
/// body (rigid body or controller) looks for the other side of a pair around it: a volume finds
/// solids, a solid finds volumes. So static volumes on static floors never pair, nor do two
/// volumes. A collider leaving the world drops its pairs silently: no exit on hide or destroy, and
/// a fresh enter when it comes back inside.
/// Most of the house's bodies stand still most of the time (items in drawers, shut doors), so only
/// bodies that moved or changed their shapes since the last pass look around them; a pair whose
/// two sides both stood still holds as it was. Anything joining, leaving, reshaped, a static
/// collider moved or an ignore changed makes the next pass look around every body.
/// </summary>
internal sealed class TriggerTracker
{
    private sealed class Pair
    {
        public Collider Volume = null!;
        public Collider Solid = null!;
        public int Pass;
        public bool Entered;
    }

    private readonly Dictionary<long, Pair> pairs = new();
    private readonly List<Pair> order = new();

    // Pairs that ended, kept for the next to begin: volumes are entered and left all the time in play.
    private readonly Stack<Pair> spare = new();
    // Room for what a large body overlaps in the house, so a pass never grows it in play.
    private readonly List<IDynamicTreeProxy> candidates = new(1024);
    private readonly List<(TriggerPhase Phase, Collider Volume, Collider Solid)> events = new();
    private readonly IgnoreTable ignores;
    private int pass;
    private bool fullScan = true;

    public TriggerTracker(IgnoreTable ignores) => this.ignores = ignores;

    public int PairCount => order.Count;

    /// <summary>The next pass looks around every body: the world changed in a way poses don't show.</summary>
    public void Invalidate() => fullScan = true;

    public void Run(DynamicTree tree, IReadOnlyList<PhysicsBody> movers, PhysicsMessages messages)
    {
        pass++;
        var full = fullScan;
        fullScan = false;
        for (var i = 0; i < movers.Count; i++) NoteMotion(movers[i]);
        if (!full) HoldStillPairs();
        for (var i = 0; i < movers.Count; i++)
        {
            var body = movers[i];
            if (!full && !body.MovedSinceScan) continue;
            var colliders = body.Colliders;
            for (var j = 0; j < colliders.Count; j++) Scan(tree, colliders[j]);
        }
        CollectEvents();
        foreach (var (phase, volume, solid) in events)
        {
            // A message may have hidden one side; it then hears nothing more this pass.
            if (volume.Body == null || solid.Body == null) continue;
            messages.Trigger(phase, volume, solid);
        }
        events.Clear();
    }

    private static void NoteMotion(PhysicsBody body)
    {
        var jb = body.Jitter;
        var position = jb.Position;
        var orientation = jb.Orientation;
        body.MovedSinceScan = position != body.ScannedPosition || orientation != body.ScannedOrientation
            || body.ShapeVersion != body.ScannedShapes;
        if (!body.MovedSinceScan) return;
        body.ScannedPosition = position;
        body.ScannedOrientation = orientation;
        body.ScannedShapes = body.ShapeVersion;
    }

    /// <summary>Pairs whose two sides stood still stay as they were; the rest must be found again by a moved side.</summary>
    private void HoldStillPairs()
    {
        for (var i = 0; i < order.Count; i++)
        {
            var pair = order[i];
            if (Still(pair.Volume) && Still(pair.Solid)) pair.Pass = pass;
        }
    }

    /// <summary>A static collider counts as still: moving one makes the pass look everywhere.</summary>
    private static bool Still(Collider c) => c.Body is { } body && (body.Owner == null || !body.MovedSinceScan);

    private void Scan(DynamicTree tree, Collider c)
    {
        var shape = c.Shape;
        if (shape == null) return;
        candidates.Clear();
        var box = shape.WorldBoundingBox;
        var sink = new ProxySink(candidates);
        tree.Query(ref sink, box);
        foreach (var proxy in candidates)
        {
            if (proxy is not ColliderShape other || other.Collider.IsTrigger == c.IsTrigger) continue;
            if (other.RigidBody == shape.RigidBody) continue;
            var volume = c.IsTrigger ? c : other.Collider;
            var solid = c.IsTrigger ? other.Collider : c;
            var key = ((long)volume.Id << 32) | (uint)solid.Id;
            if (pairs.TryGetValue(key, out var known) && known.Pass == pass) continue;
            if (ignores.Ignored(volume, solid) || !Overlap(shape, other)) continue;
            if (known == null)
            {
                known = spare.TryPop(out var reused) ? reused : new Pair();
                (known.Volume, known.Solid, known.Entered) = (volume, solid, false);
                pairs[key] = known;
                order.Add(known);
            }
            known.Pass = pass;
        }
    }

    private static bool Overlap(ColliderShape a, ColliderShape b)
    {
        var ba = a.RigidBody;
        var bb = b.RigidBody;
        return NarrowPhase.Overlap(a, b, ba.Orientation, bb.Orientation, ba.Position, bb.Position);
    }

    private void CollectEvents()
    {
        var kept = 0;
        for (var i = 0; i < order.Count; i++)
        {
            var pair = order[i];
            if (pair.Pass != pass)
            {
                events.Add((TriggerPhase.Exit, pair.Volume, pair.Solid));
                pairs.Remove(Key(pair));
                (pair.Volume, pair.Solid) = (null!, null!);
                spare.Push(pair);
                continue;
            }
            events.Add((pair.Entered ? TriggerPhase.Stay : TriggerPhase.Enter, pair.Volume, pair.Solid));
            pair.Entered = true;
            order[kept++] = pair;
        }
        order.RemoveRange(kept, order.Count - kept);
    }

    public void Forget(Collider c)
    {
        for (var i = order.Count - 1; i >= 0; i--)
        {
            var pair = order[i];
            if (pair.Volume != c && pair.Solid != c) continue;
            pairs.Remove(Key(pair));
            order.RemoveAt(i);
        }
    }

    public void ResetPair(Collider a, Collider b)
    {
        foreach (var (volume, solid) in new[] { (a, b), (b, a) })
        {
            var key = ((long)volume.Id << 32) | (uint)solid.Id;
            if (!pairs.Remove(key, out var pair)) continue;
            order.Remove(pair);
        }
    }

    private static long Key(Pair p) => ((long)p.Volume.Id << 32) | (uint)p.Solid.Id;

    /// <summary>The tree's query writes into our list through this: the collection overload wraps the list in a new object every call.</summary>
    private readonly struct ProxySink(List<IDynamicTreeProxy> into) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy value) => into.Add(value);
    }
}
