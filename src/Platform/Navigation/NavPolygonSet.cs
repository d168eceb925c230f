using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// The walkable polygons as the queries see them (after carving): flat vertex and portal arrays,
/// portals found by stitching touching edges, and a grid for nearest-polygon look-ups.
/// </summary>
internal sealed class NavPolygonSet
{
    private const float MinPortalWidth = 0.05f;
    // A floor above the point counts this many times its height difference, so a point at standing
    // height picks the floor under it rather than the ceiling's floor above.
    private const float AbovePenalty = 3f;

    private readonly float weldTolerance;
    private readonly float stepHeight;
    private readonly List<NavPortal> found = [];
    private Vector3[] vertices = [];
    private NavPoly[] polys = [];
    private NavPortal[] portals = [];
    private int[] visitStamp = [];
    private int[] portalStarts = [];
    private int visit;

    public NavPolygonSet(float weldTolerance, float stepHeight)
    {
        this.weldTolerance = weldTolerance;
        this.stepHeight = stepHeight;
    }

    /// <summary>Polygons in use; the arrays may be longer.</summary>
    public int Count { get; private set; }

    public NavPoly[] Polys => polys;

    public NavPortal[] Portals => portals;

    public NavPolyGrid Grid { get; } = new();

    /// <summary>Takes these polygons (convex, counter-clockwise), reusing the arrays when they are big enough.</summary>
    public void Load(NavPolygonList polygons)
    {
        Count = polygons.Count;
        Grow(ref vertices, polygons.VertexCount);
        Grow(ref polys, Count);
        Grow(ref visitStamp, Count);
        Grow(ref portalStarts, Count + 1);
        var next = 0;
        for (var i = 0; i < Count; i++)
        {
            var polygon = polygons[i];
            polygon.CopyTo(vertices.AsSpan(next));
            polys[i] = Describe(polygon, next);
            next += polygon.Length;
        }
        Grid.Rebuild(polys.AsSpan(0, Count));
        Stitch();
    }

    public ReadOnlySpan<Vector3> PolygonVertices(int poly) =>
        vertices.AsSpan(polys[poly].FirstVertex, polys[poly].VertexCount);

    public ReadOnlySpan<NavPortal> PolygonPortals(int poly) =>
        portals.AsSpan(polys[poly].FirstPortal, polys[poly].PortalCount);

    /// <summary>
    /// The polygon nearest to p whose nearest point lies within maxDistance, preferring floors below
    /// the point over floors above it; -1 when there is none.
    /// </summary>
    public int FindNearest(Vector3 p, float maxDistance, out Vector3 nearest)
    {
        nearest = p;
        var best = -1;
        var bestScore = float.PositiveInfinity;
        var maxSquared = maxDistance * maxDistance;
        var visit = NextVisit();
        Grid.CellRange(p, maxDistance, out var c0, out var r0, out var c1, out var r1);
        for (var r = r0; r <= r1; r++)
        {
            for (var c = c0; c <= c1; c++)
            {
                foreach (var poly in Grid.Cell(c, r))
                {
                    if (visitStamp[poly] == visit || BoundsDistanceSquared(poly, p) > maxSquared)
                    {
                        continue;
                    }
                    visitStamp[poly] = visit;
                    var q = NavGeometry.ClosestPoint(PolygonVertices(poly), p);
                    if (Vector3.DistanceSquared(q, p) > maxSquared)
                    {
                        continue;
                    }
                    var score = Score(p, q);
                    if (score < bestScore)
                    {
                        bestScore = score;
                        best = poly;
                        nearest = q;
                    }
                }
            }
        }
        return best;
    }

    private static float Score(Vector3 p, Vector3 q)
    {
        var dy = p.Y - q.Y;
        if (dy < 0f)
        {
            dy *= AbovePenalty;
        }
        return NavGeometry.DistanceXZSquared(p, q) + dy * dy;
    }

    private float BoundsDistanceSquared(int poly, Vector3 p)
    {
        var clamped = Vector3.Clamp(p, polys[poly].Min, polys[poly].Max);
        return Vector3.DistanceSquared(clamped, p);
    }

    private int NextVisit()
    {
        if (++visit == int.MaxValue)
        {
            Array.Clear(visitStamp);
            visit = 1;
        }
        return visit;
    }

    private static NavPoly Describe(ReadOnlySpan<Vector3> polygon, int firstVertex)
    {
        var min = polygon[0];
        var max = polygon[0];
        foreach (var v in polygon)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        return new NavPoly
        {
            FirstVertex = firstVertex,
            VertexCount = polygon.Length,
            Area = NavGeometry.SignedArea2(polygon) * 0.5f,
            Min = min,
            Max = max,
        };
    }

    private void Stitch()
    {
        found.Clear();
        var tolerance = weldTolerance;
        for (var a = 0; a < Count; a++)
        {
            var visit = NextVisit();
            Grid.CellRange(polys[a].Min.X - tolerance, polys[a].Min.Z - tolerance,
                polys[a].Max.X + tolerance, polys[a].Max.Z + tolerance, out var c0, out var r0, out var c1, out var r1);
            for (var r = r0; r <= r1; r++)
            {
                for (var c = c0; c <= c1; c++)
                {
                    foreach (var b in Grid.Cell(c, r))
                    {
                        if (b > a && visitStamp[b] != visit)
                        {
                            visitStamp[b] = visit;
                            StitchPair(a, b);
                        }
                    }
                }
            }
        }
        SortByPolygon();
    }

    private void StitchPair(int a, int b)
    {
        var pa = PolygonVertices(a);
        var pb = PolygonVertices(b);
        for (var i = 0; i < pa.Length; i++)
        {
            for (var j = 0; j < pb.Length; j++)
            {
                if (SharedStretch(pa[i], pa[(i + 1) % pa.Length], pb[j], pb[(j + 1) % pb.Length],
                    weldTolerance, stepHeight, out var first, out var last))
                {
                    // Leaving a counter-clockwise polygon through edge p0 -> p1, p1's end is on the left.
                    found.Add(new NavPortal(a, b, last, first));
                    found.Add(new NavPortal(b, a, first, last));
                }
            }
        }
    }

    /// <summary>
    /// Whether edge p0 -> p1 and edge q0 -> q1 lie on one line, run opposite ways (the polygons sit
    /// on either side), overlap by a usable width and meet at matching heights. first and last are
    /// the overlap's ends in the order of p.
    /// </summary>
    private static bool SharedStretch(Vector3 p0, Vector3 p1, Vector3 q0, Vector3 q1, float tolerance,
        float stepHeight, out Vector3 first, out Vector3 last)
    {
        first = last = default;
        var length = MathF.Sqrt(NavGeometry.DistanceXZSquared(p0, p1));
        if (length <= tolerance)
        {
            return false;
        }
        if (MathF.Abs(NavGeometry.Cross2(p0, p1, q0)) > tolerance * length ||
            MathF.Abs(NavGeometry.Cross2(p0, p1, q1)) > tolerance * length)
        {
            return false;
        }
        var t0 = AlongXZ(p0, p1, q0) / length;
        var t1 = AlongXZ(p0, p1, q1) / length;
        if (t1 >= t0)
        {
            return false;
        }
        var start = MathF.Max(0f, t1);
        var end = MathF.Min(length, t0);
        if (end - start < MinPortalWidth)
        {
            return false;
        }
        first = Vector3.Lerp(p0, p1, start / length);
        last = Vector3.Lerp(p0, p1, end / length);
        var qFirstY = float.Lerp(q0.Y, q1.Y, (t0 - start) / (t0 - t1));
        var qLastY = float.Lerp(q0.Y, q1.Y, (t0 - end) / (t0 - t1));
        return MathF.Abs(first.Y - qFirstY) <= stepHeight && MathF.Abs(last.Y - qLastY) <= stepHeight;
    }

    private static float AlongXZ(Vector3 origin, Vector3 towards, Vector3 p) =>
        (p.X - origin.X) * (towards.X - origin.X) + (p.Z - origin.Z) * (towards.Z - origin.Z);

    /// <summary>Lays the portals out polygon by polygon, each polygon's in the order they were found.</summary>
    private void SortByPolygon()
    {
        Grow(ref portals, found.Count);
        Array.Clear(portalStarts, 0, Count + 1);
        foreach (var portal in found)
        {
            portalStarts[portal.From + 1]++;
        }
        for (var i = 0; i < Count; i++)
        {
            portalStarts[i + 1] += portalStarts[i];
            polys[i].FirstPortal = portalStarts[i];
        }
        foreach (var portal in found)
        {
            ref var from = ref polys[portal.From];
            portals[from.FirstPortal + from.PortalCount++] = portal;
        }
    }

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            array = new T[Math.Max(length, array.Length * 2)];
        }
    }
}
