using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Bakes the walkable mesh from the scene's own colliders: a grid of cells over the walkable surfaces,
/// each kept where the surface is not too steep and an agent's capsule fits above it, then merged into
/// as few rectangles as possible per plane. Colliders that move (doors, drawers, bodies, the player)
/// do not block, so doorways bake passable and doors are handled by obstacles at run time.
/// </summary>
public sealed class NavMeshBaker
{
    private readonly PhysicsSystem physics;
    public NavMeshBaker(PhysicsSystem physics) => this.physics = physics;

    public float CellSize { get; set; } = 0.4f;
    public float AgentRadius { get; set; } = 0.4f;
    public float AgentHeight { get; set; } = 2.5f;
    public float MaxSlopeDegrees { get; set; } = 40f;

    /// <summary>How high a ledge the agent steps up without a ramp (also joins cells of neighbouring planes).</summary>
    public float StepHeight { get; set; } = 0.45f;

    /// <summary>When set, only this part of the floor plan (x and z; y is ignored) is baked.</summary>
    public (float MinX, float MinZ, float MaxX, float MaxZ)? Region { get; set; }

    /// <summary>How many cores the bake may use (all by default); the mesh is the same with any number.</summary>
    public int Cores { get; set; } = Environment.ProcessorCount;

    /// <summary>Cells kept in the last bake.</summary>
    public int CellCount { get; private set; }

    private readonly record struct PlaneKey(int Nx, int Ny, int Nz, int D);

    private readonly record struct Cell(int X, int Z);

    /// <summary>A cell whose downward ray meets its surface flat enough: where, and whether an agent fits there.</summary>
    private readonly record struct Probe(int X, int Z, Vector3 Point, Vector3 Normal, bool Blocked);

    /// <summary>
    /// The surfaces' cells are probed on every core (rays and overlaps only read the physics world),
    /// then claimed surface by surface, column by column, as one pass over them would: the same mesh
    /// whatever the cores did first.
    /// </summary>
    public NavMesh Bake(IEnumerable<Collider> surfaces)
    {
        // One column of cells of one surface is a piece of work: the lawn alone has thousands of cells.
        var columns = new List<Column>();
        foreach (var surface in surfaces.Where(c => c.IsLive && !c.IsTrigger).Distinct()) columns.AddRange(ColumnsOf(surface));
        var probes = new List<Probe>[columns.Count];
        Parallel.For(0, columns.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Cores) }, () => new Prober(this, physics.ConcurrentQueries()), (i, _, prober) =>
        {
            probes[i] = prober.Cells(columns[i]);
            return prober;
        }, _ => { });

        var planes = new Dictionary<PlaneKey, (Vector3 Normal, float D, HashSet<Cell> Cells)>();
        var seen = new HashSet<(int, int, int)>();
        CellCount = 0;
        foreach (var probe in probes.SelectMany(p => p))
        {
            if (!seen.Add((probe.X, probe.Z, (int)MathF.Round(probe.Point.Y * 10f)))) continue;
            if (probe.Blocked) continue;
            var n = Vector3.Normalize(probe.Normal);
            var d = Vector3.Dot(n, probe.Point);
            var key = new PlaneKey((int)MathF.Round(n.X * 200), (int)MathF.Round(n.Y * 200), (int)MathF.Round(n.Z * 200),
                (int)MathF.Round(d * 20));
            if (!planes.TryGetValue(key, out var plane))
            {
                plane = (n, d, new HashSet<Cell>());
                planes[key] = plane;
            }
            plane.Cells.Add(new Cell(probe.X, probe.Z));
            CellCount++;
        }
        var builder = new NavMeshBuilder { StepHeight = StepHeight, WeldTolerance = 0.01f };
        foreach (var (normal, d, cells) in planes.Values) MergeInto(builder, normal, d, cells);
        return builder.Build();
    }

    /// <summary>The cells of a surface at one x, over its span of z (within the region).</summary>
    private readonly record struct Column(Collider Surface, Bounds Bounds, int X, int Z0, int Z1);

    private IEnumerable<Column> ColumnsOf(Collider surface)
    {
        var b = surface.Bounds;
        var (minX, minZ, maxX, maxZ) = Region ?? (b.Min.X, b.Min.Z, b.Max.X, b.Max.Z);
        var x0 = (int)MathF.Floor(MathF.Max(b.Min.X, minX) / CellSize);
        var x1 = (int)MathF.Ceiling(MathF.Min(b.Max.X, maxX) / CellSize);
        var z0 = (int)MathF.Floor(MathF.Max(b.Min.Z, minZ) / CellSize);
        var z1 = (int)MathF.Ceiling(MathF.Min(b.Max.Z, maxZ) / CellSize);
        for (var ix = x0; ix < x1; ix++) yield return new Column(surface, b, ix, z0, z1);
    }

    /// <summary>One thread's probing, with queries and a scratch list of its own.</summary>
    private sealed class Prober(NavMeshBaker baker, PhysicsQueries queries)
    {
        private readonly List<Collider> overlaps = new();
        private readonly float minNormalY = MathF.Cos(baker.MaxSlopeDegrees * MathF.PI / 180f);

        public List<Probe> Cells(Column column)
        {
            var found = new List<Probe>();
            var (surface, b, ix, z0, z1) = column;
            var size = baker.CellSize;
            for (var iz = z0; iz < z1; iz++)
            {
                var from = new Vector3((ix + 0.5f) * size, b.Max.Y + 0.05f, (iz + 0.5f) * size);
                if (!queries.Raycast(from, -Vector3.UnitY, b.Size.Y + 0.1f, Layers.DefaultRaycastMask, out var hit)) continue;
                if (hit.Collider != surface || hit.Normal.Y < minNormalY) continue;
                found.Add(new Probe(ix, iz, hit.Point, hit.Normal, Blocked(hit.Point)));
            }
            return found;
        }

        private bool Blocked(Vector3 foot)
        {
            var bottom = foot + new Vector3(0, baker.AgentRadius + baker.StepHeight, 0);
            var top = foot + new Vector3(0, baker.AgentHeight - baker.AgentRadius, 0);
            overlaps.Clear();
            var axisCentre = (bottom + top) / 2;
            var half = new Vector3(baker.AgentRadius, (top - bottom).Length() / 2 + baker.AgentRadius, baker.AgentRadius);
            queries.OverlapBox(axisCentre, half * 0.98f, Quaternion.Identity, Layers.AllLayers, false, overlaps);
            foreach (var c in overlaps)
            {
                if (c.Body?.Owner == null) return true;
            }
            return false;
        }
    }

    /// <summary>Greedy rectangles over a plane's cells: grow along x, then along z while the whole span is there.</summary>
    private void MergeInto(NavMeshBuilder builder, Vector3 n, float d, HashSet<Cell> cells)
    {
        var used = new HashSet<Cell>();
        foreach (var start in cells.OrderBy(c => c.Z).ThenBy(c => c.X))
        {
            if (used.Contains(start)) continue;
            var xEnd = start.X;
            while (cells.Contains(new Cell(xEnd + 1, start.Z)) && !used.Contains(new Cell(xEnd + 1, start.Z))) xEnd++;
            var zEnd = start.Z;
            while (RowFree(cells, used, start.X, xEnd, zEnd + 1)) zEnd++;
            for (var z = start.Z; z <= zEnd; z++)
            {
                for (var x = start.X; x <= xEnd; x++)
                used.Add(new Cell(x, z));
            }
            float minX = start.X * CellSize, maxX = (xEnd + 1) * CellSize, minZ = start.Z * CellSize, maxZ = (zEnd + 1) * CellSize;
            builder.AddQuad(OnPlane(n, d, minX, minZ), OnPlane(n, d, maxX, minZ), OnPlane(n, d, maxX, maxZ), OnPlane(n, d, minX, maxZ));
        }
    }

    private static bool RowFree(HashSet<Cell> cells, HashSet<Cell> used, int x0, int x1, int z)
    {
        for (var x = x0; x <= x1; x++)
        {
            var c = new Cell(x, z);
            if (!cells.Contains(c) || used.Contains(c)) return false;
        }
        return true;
    }

    private static Vector3 OnPlane(Vector3 n, float d, float x, float z) => new(x, (d - n.X * x - n.Z * z) / n.Y, z);
}
