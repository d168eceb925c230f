using FiveDays.Platform.Objects;
using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Merges the geometry standing in a loaded scene per cell and material, so software GL draws a room in
/// a handful of calls. Renderers promised static and the others alike are merged as they stand when the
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

    internal void Build(IEnumerable<MeshRenderer> renderers)
    {
        Clear();
        var byKey = new Dictionary<((int, int, int) Cell, Material Material, bool Promised), StaticBatch>();
        foreach (var r in renderers)
        {
            if (r.LeftBatch || r.Batch != null || r.Mesh == null || r.SharedMaterial == null) continue;
            if (r.Mesh.VertexCount > MaxVerticesPerMesh) continue;
            var key = (CellOf(r.WorldBounds.Center), r.SharedMaterial, r.Static);
            if (!byKey.TryGetValue(key, out var batch))
            {
                batch = new StaticBatch(r.SharedMaterial, key.Item1);
                byKey.Add(key, batch);
                batches.Add(batch);
            }
            batch.members.Add(new StaticBatchMember(r, r.Transform.ChangeStamp, r.Mesh, r.Mesh.Version, r.SharedMaterial));
            r.Batch = batch;
        }
        foreach (var batch in batches) Merge(batch);
    }

    internal void Clear()
    {
        foreach (var batch in batches)
        {
            foreach (var m in batch.members) m.Renderer.Batch = null;
        }
        batches.Clear();
    }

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

    /// <summary>Takes out members that changed since they were merged and rebuilds the batches that lost one.</summary>
    internal void Refresh()
    {
        foreach (var batch in batches)
        {
            for (var i = batch.members.Count - 1; i >= 0; i--)
            {
                if (!batch.members[i].StillMatches) Release(batch.members[i].Renderer);
            }
            if (batch.Dirty) Merge(batch);
        }
        batches.RemoveAll(b => b.members.Count == 0);
    }

    /// <summary>The lowest storey (the cellar): everything below it counts as part of it.</summary>
    public int LowestStorey { get; set; } = -1;

    /// <summary>The highest storey (the attic, up to its roof ridge): everything above it counts as part of it.</summary>
    public int HighestStorey { get; set; } = 2;

    /// <summary>The storey a height lies in (0: the ground floor).</summary>
    public int StoreyOf(float y) => Math.Clamp((int)MathF.Floor((y - StoreyBase) / StoreyHeight), LowestStorey, HighestStorey);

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
        var parts = new List<(Mesh, Matrix4x4)>();
        var vertices = 0;
        Bounds? bounds = null;
        foreach (var m in batch.members)
        {
            if (vertices + m.Mesh.VertexCount > MaxVerticesPerMesh) Flush();
            parts.Add((m.Mesh, m.Renderer.Transform.LocalToWorldMatrix));
            vertices += m.Mesh.VertexCount;
            var b = m.Renderer.WorldBounds;
            bounds = bounds == null ? b : bounds.Value.Encapsulate(b);
        }
        Flush();
        batch.Bounds = bounds ?? default;

        void Flush()
        {
            if (parts.Count == 0) return;
            batch.meshes.Add(MeshFactory.Combine(parts, $"Static {batch.Material.Name} {batch.Cell}"));
            parts.Clear();
            vertices = 0;
        }
    }
}
