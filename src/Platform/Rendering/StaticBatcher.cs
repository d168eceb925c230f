using FiveDays.Platform.Objects;
using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Merges the static geometry of a loaded scene per cell and material, so software GL draws a room in
/// a handful of calls. A member that moves, swaps mesh or material, or is hidden leaves its batch, and
/// the batch is rebuilt without it before the next frame is drawn.
/// </summary>
public sealed class StaticBatcher
{
    /// <summary>Renderer meshes are indexed with 16 bits; keep every merged mesh below that.</summary>
    public const int MaxVerticesPerMesh = 65000;

    private readonly List<StaticBatch> batches = new();

    /// <summary>Edge of the cubic cells (metres) that group static objects, about one room.</summary>
    public float CellSize { get; set; } = 8f;

    public IReadOnlyList<StaticBatch> Batches => batches;

    internal void Build(IEnumerable<MeshRenderer> renderers)
    {
        Clear();
        var byKey = new Dictionary<((int, int, int) Cell, Material Material), StaticBatch>();
        foreach (var r in renderers)
        {
            if (!r.Static || r.LeftBatch || r.Batch != null || r.Mesh == null || r.SharedMaterial == null) continue;
            if (r.Mesh.VertexCount > MaxVerticesPerMesh) continue;
            var key = (CellOf(r.WorldBounds.Center), r.SharedMaterial);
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

    private (int, int, int) CellOf(Vector3 p) =>
        ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Y / CellSize), (int)MathF.Floor(p.Z / CellSize));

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
