using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Merges the geometry standing in a loaded scene per cell and picture, so software GL draws a room in
/// a handful of calls: opaque surfaces of different materials that share a picture (or have none) go
/// into one mesh, each part's colour and texture placement written into its vertices, so they look as
/// they did apart; see-through and x-ray surfaces, and colours beyond 0..1, merge per material. Renderers promised static and the others alike are merged as they stand when the
/// scene loads (most props, door parts and items wait untouched for a long time); a member that moves,
/// swaps mesh or material, or is hidden leaves its batch for good, and the batch is rebuilt without it
/// before the next frame is drawn. Renderers not promised static are merged apart from the promised
/// ones, so a prop taken or a door opened rebuilds a small batch, not a room's walls. Cells are a storey tall, so one batch never mixes two floors' lamps.
/// </summary>
public sealed class StaticBatcher
{
    /// <summary>Renderer meshes are indexed with 16 bits; keep every merged mesh below that.</summary>
    public const int MaxVerticesPerMesh = 65000;

    private readonly List<StaticBatch> batches = new();

    /// <summary>Width and depth of the cells (metres) that group objects, about one room.</summary>
    public float CellSize { get; set; } = 8f;

    /// <summary>Height of a cell: one storey of the house, floor slab to floor slab.</summary>
    public float StoreyHeight { get; set; } = 4.1f;

    /// <summary>
    /// Where the ground storey's cells begin: just above the cellar's ceiling (the underside of the
    /// ground floor's slab), so the slab a floor stands on is merged with that floor's walls and lit by
    /// its lamps, while the walls below end in the storey underneath.
    /// </summary>
    public float StoreyBase { get; set; } = -0.25f;

    public IReadOnlyList<StaticBatch> Batches => batches;

    /// <summary>The most lamps a merged batch may be reached by: the quality level's lamps per object, as last built.</summary>
    public int LampLimit { get; private set; }

    /// <summary>
    /// Groups of one material are merged with others of the same picture only when they lie within one
    /// storey and merging does not change how any of them is lit: the lamps picked for the merged whole
    /// (at most <paramref name="lampLimit"/>, the quality level's number) must be, among those that can
    /// reach a group, exactly the lamps picked for that group alone; a lamp picked for the whole that
    /// cannot reach a group adds nothing to it. A new level builds again.
    /// </summary>
    internal void Build(IEnumerable<MeshRenderer> renderers, IReadOnlyList<Light> lights, int lampLimit)
    {
        LampLimit = lampLimit;
        Clear();
        // First the groups of one cell and one material (the promised-static apart), in scene order.
        var groups = new Dictionary<((int, int, int) Cell, Material Material, bool Promised), List<MeshRenderer>>();
        var order = new List<((int, int, int) Cell, Material Material, bool Promised)>();
        foreach (var r in renderers)
        {
            if (r.LeftBatch || r.Batch != null || r.Mesh == null || r.SharedMaterial == null) continue;
            if (r.Mesh.VertexCount > MaxVerticesPerMesh) continue;
            var key = (CellOf(r.WorldBounds.Center), r.SharedMaterial, r.Static);
            if (!groups.TryGetValue(key, out var members))
            {
                groups.Add(key, members = new List<MeshRenderer>());
                order.Add(key);
            }
            members.Add(r);
        }
        // Then the groups that may share a draw: same cell, picture, mode and promise, lit alike.
        var lit = new List<Light>();
        foreach (var l in lights)
        {
            if (l.Intensity > 0f && (l.Type == LightType.Directional || l.Range > 0f)) lit.Add(l);
        }
        var picker = new LampPicker();
        var merged = new Dictionary<((int, int, int) Cell, BatchLook Look, bool Promised), List<(StaticBatch Batch, List<LitGroup> Groups)>>();
        foreach (var key in order)
        {
            var members = groups[key];
            var look = BatchLook.Of(key.Material);
            var group = new LitGroup(Enclosing(members), default, default);
            group = group with
            {
                Picked = LampSet.Picked(picker, lit, group.Bounds, lampLimit, this),
                Reach = LampSet.Reaching(lit, group.Bounds, this),
            };
            StaticBatch? batch = null;
            if (look.Baked && !group.Reach.Overflow && WithinOneStorey(group.Bounds))
            {
                var shareKey = (key.Cell, look, key.Promised);
                if (!merged.TryGetValue(shareKey, out var candidates)) merged.Add(shareKey, candidates = new());
                foreach (var (c, cGroups) in candidates)
                {
                    if (!LitAlike(picker, lit, lampLimit, c.Bounds.Encapsulate(group.Bounds), cGroups, group)) continue;
                    batch = c;
                    cGroups.Add(group);
                    break;
                }
                if (batch == null)
                {
                    batch = NewBatch(look.MaterialFor(key.Material), true, key.Cell);
                    candidates.Add((batch, new List<LitGroup> { group }));
                }
            }
            batch ??= NewBatch(key.Material, false, key.Cell);
            foreach (var r in members)
            {
                batch.members.Add(StaticBatchMember.Of(r));
                r.Batch = batch;
                Watch(batch, r);
            }
            batch.Bounds = batch.MemberCount == members.Count ? group.Bounds : batch.Bounds.Encapsulate(group.Bounds);
        }
        foreach (var batch in batches) Merge(batch);
    }

    /// <summary>The batch hears of every move of the member and of everything above it.</summary>
    private void Watch(StaticBatch batch, MeshRenderer r)
    {
        for (var t = r.Transform; t != null; t = t.Parent)
        {
            t.WatchMoves(batch.Changed);
            watched.Add(t);
        }
    }

    /// <summary>A group of one material as the lamps see it: its box, the lamps picked for it alone, the lamps that reach it.</summary>
    private readonly record struct LitGroup(Bounds Bounds, LampSet Picked, LampSet Reach);

    private bool LitAlike(LampPicker picker, List<Light> lit, int lampLimit, Bounds whole, List<LitGroup> groups, LitGroup joining)
    {
        var picked = LampSet.Picked(picker, lit, whole, lampLimit, this);
        if ((picked & joining.Reach) != joining.Picked) return false;
        foreach (var g in groups)
        {
            if ((picked & g.Reach) != g.Picked) return false;
        }
        return true;
    }

    private StaticBatch NewBatch(Material material, bool baked, (int, int, int) cell)
    {
        var batch = new StaticBatch(material, baked, cell);
        batches.Add(batch);
        return batch;
    }

    /// <summary>
    /// The box lies in one storey, so no lamp of another can reach it, however the batch it joins
    /// grows: only the lamps of its own floor can be picked for it, and those light it by distance.
    /// </summary>
    private bool WithinOneStorey(Bounds b)
    {
        var (bottom, top) = StoreySpan(StoreyOf(b.Center.Y));
        return b.Min.Y + StoreyOverlap >= bottom && b.Max.Y - StoreyOverlap <= top;
    }

    private static Bounds Enclosing(List<MeshRenderer> members)
    {
        var bounds = members[0].WorldBounds;
        for (var i = 1; i < members.Count; i++) bounds = bounds.Encapsulate(members[i].WorldBounds);
        return bounds;
    }

    /// <summary>Groups the renderers merged now again, for a new number of lamps per object; renderers shown since the scene loaded stay apart.</summary>
    internal void Rebuild(IReadOnlyList<Light> lights, int lampLimit)
    {
        var members = new List<MeshRenderer>();
        foreach (var batch in batches)
        {
            foreach (var m in batch.members) members.Add(m.Renderer);
        }
        Build(members, lights, lampLimit);
    }

    internal void Clear()
    {
        foreach (var batch in batches)
        {
            foreach (var m in batch.members) m.Renderer.Batch = null;
        }
        batches.Clear();
        foreach (var t in watched) t.StopWatchingMoves();
        watched.Clear();
        Membership++;
    }

    // Every transform a batch watches, so a new build can stop them all.
    private readonly HashSet<Transform> watched = new();
    private int meshEditsSeen = Mesh.Edits;

    /// <summary>Bumped whenever renderers join or leave batches, so the renderers drawn on their own are listed again.</summary>
    internal int Membership { get; private set; }

    /// <summary>Drops a renderer from its batch for good (it was hidden, disabled or destroyed).</summary>
    internal static void Release(MeshRenderer r)
    {
        var batch = r.Batch;
        if (batch == null) return;
        batch.members.RemoveAll(m => m.Renderer == r);
        batch.Dirty = true;
        r.Batch = null;
        r.LeftBatch = true;
    }

    /// <summary>
    /// Takes out members that changed since they were merged and rebuilds the batches that lost one. A
    /// member whose shared material was recoloured (or its picture moved) stays: its batch is merged
    /// again in the new colours.
    /// </summary>
    internal void Refresh()
    {
        // A mesh edit is rare and may touch any batch: then every one is looked at.
        var meshEdits = Mesh.Edits;
        var everything = meshEdits != meshEditsSeen;
        meshEditsSeen = meshEdits;
        var emptied = false;
        foreach (var batch in batches)
        {
            if (!everything && !batch.Dirty && !batch.Changed.Raised && !batch.LooksChanged()) continue;
            batch.Changed.Raised = false;
            var members = batch.members;
            for (var i = members.Count - 1; i >= 0; i--)
            {
                var member = members[i];
                if (!member.StillMatches)
                {
                    Release(member.Renderer);
                    Membership++;
                }
                else if (batch.Baked && !member.LookMatches)
                {
                    if (BatchLook.Of(member.Material).Baked)
                    {
                        (members[i], batch.Dirty) = (StaticBatchMember.Of(member.Renderer), true);
                    }
                    else
                    {
                        Release(member.Renderer);
                        Membership++;
                    }
                }
            }
            if (batch.Dirty) Merge(batch);
            else batch.RememberLooks();
            emptied |= members.Count == 0;
        }
        if (emptied) batches.RemoveAll(static b => b.members.Count == 0);
    }

    /// <summary>The lowest storey (the cellar): everything below it counts as part of it.</summary>
    public int LowestStorey { get; set; } = -1;

    /// <summary>The highest storey (the attic, up to its roof ridge): everything above it counts as part of it.</summary>
    public int HighestStorey { get; set; } = 2;

    /// <summary>The storey a height lies in (0: the ground floor).</summary>
    public int StoreyOf(float y) => Math.Clamp((int)MathF.Floor((y - StoreyBase) / StoreyHeight), LowestStorey, HighestStorey);

    /// <summary>
    /// Whether a lamp's light can get to a box: the moon everywhere; a lamp within its range of the box
    /// and on a storey the box reaches into, since a floor slab stands between a lamp and the rooms
    /// above and below it (a box must reach <see cref="StoreyOverlap"/> into a storey: a slab's edge does not count).
    /// </summary>
    public bool Reaches(Light l, Bounds bounds)
    {
        if (l.Type == LightType.Directional) return true;
        var p = l.Transform.Position;
        var (bottom, ceiling) = StoreySpan(StoreyOf(p.Y));
        var min = bounds.Min;
        var top = bounds.Max;
        if (top.Y - StoreyOverlap <= bottom || min.Y + StoreyOverlap >= ceiling) return false;
        return Vector3.Distance(p, Vector3.Clamp(p, min, top)) < l.Range;
    }

    /// <summary>How far (metres) a box must reach into a storey for that storey's lamps to light it.</summary>
    public const float StoreyOverlap = 0.1f;

    /// <summary>Bottom and top of a storey's cells.</summary>
    public (float Bottom, float Top) StoreySpan(int storey) =>
        (storey <= LowestStorey ? float.NegativeInfinity : StoreyBase + storey * StoreyHeight,
         storey >= HighestStorey ? float.PositiveInfinity : StoreyBase + (storey + 1) * StoreyHeight);

    private (int, int, int) CellOf(Vector3 p) =>
        ((int)MathF.Floor(p.X / CellSize), StoreyOf(p.Y), (int)MathF.Floor(p.Z / CellSize));

    private static void Merge(StaticBatch batch)
    {
        batch.Dirty = false;
        batch.meshes.Clear();
        batch.partBounds.Clear();
        batch.meshEnds.Clear();
        batch.Version++;
        var parts = new List<CombinePart>();
        var solids = new List<SolidBox>();
        var vertices = 0;
        Bounds? bounds = null;
        foreach (var m in batch.members)
        {
            if (vertices + m.Mesh.VertexCount > MaxVerticesPerMesh) Flush();
            var transform = m.Renderer.Transform.LocalToWorldMatrix;
            parts.Add(batch.Baked
                ? new CombinePart(m.Mesh, transform, m.Color, m.TextureScale, m.TextureOffset)
                : new CombinePart(m.Mesh, transform));
            vertices += m.Mesh.VertexCount;
            var b = m.Renderer.WorldBounds;
            if (OcclusionMap.Hiding(m.Mesh, batch.Material.Mode, transform) && SolidBox.Of(m.Mesh.Bounds, transform) is { } solid) solids.Add(solid);
            batch.partBounds.Add(b);
            bounds = bounds == null ? b : bounds.Value.Encapsulate(b);
        }
        Flush();
        batch.solids = solids.ToArray();
        batch.Bounds = bounds ?? default;
        batch.RememberLooks();

        void Flush()
        {
            if (parts.Count == 0) return;
            batch.meshes.Add(MeshFactory.Combine(parts, $"Static {batch.Material.Name} {batch.Cell}"));
            batch.meshEnds.Add(batch.partBounds.Count);
            parts.Clear();
            vertices = 0;
        }
    }
}
