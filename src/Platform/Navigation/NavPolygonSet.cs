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

    private readonly float _weldTolerance;
    private readonly float _stepHeight;
    private readonly List<NavPortal> _found = [];
    private Vector3[] _vertices = [];
    private NavPoly[] _polys = [];
    private NavPortal[] _portals = [];
    private int[] _visitStamp = [];
    private int[] _portalStarts = [];
    private int _visit;

    public NavPolygonSet(float weldTolerance, float stepHeight)
    {
        _weldTolerance = weldTolerance;
        _stepHeight = stepHeight;
    }

    /// <summary>Polygons in use; the arrays may be longer.</summary>
    public int Count { get; private set; }

    public NavPoly[] Polys => _polys;

    public NavPortal[] Portals => _portals;

    public NavPolyGrid Grid { get; } = new();

    /// <summary>Takes these polygons (convex, counter-clockwise), reusing the arrays when they are big enough.</summary>
    public void Load(NavPolygonList polygons)
    {
        Count = polygons.Count;
        Grow(ref _vertices, polygons.VertexCount);
        Grow(ref _polys, Count);
        Grow(ref _visitStamp, Count);
        Grow(ref _portalStarts, Count + 1);
        int next = 0;
        for (int i = 0; i < Count; i++)
        {
            ReadOnlySpan<Vector3> polygon = polygons[i];
            polygon.CopyTo(_vertices.AsSpan(next));
            _polys[i] = Describe(polygon, next);
            next += polygon.Length;
        }
        Grid.Rebuild(_polys.AsSpan(0, Count));
        Stitch();
    }

    public ReadOnlySpan<Vector3> PolygonVertices(int poly) =>
        _vertices.AsSpan(_polys[poly].FirstVertex, _polys[poly].VertexCount);

    public ReadOnlySpan<NavPortal> PolygonPortals(int poly) =>
        _portals.AsSpan(_polys[poly].FirstPortal, _polys[poly].PortalCount);

    /// <summary>
    /// The polygon nearest to p whose nearest point lies within maxDistance, preferring floors below
    /// the point over floors above it; -1 when there is none.
    /// </summary>
    public int FindNearest(Vector3 p, float maxDistance, out Vector3 nearest)
    {
        nearest = p;
        int best = -1;
        float bestScore = float.PositiveInfinity;
        float maxSquared = maxDistance * maxDistance;
        int visit = NextVisit();
        Grid.CellRange(p, maxDistance, out int c0, out int r0, out int c1, out int r1);
        for (int r = r0; r <= r1; r++)
        {
            for (int c = c0; c <= c1; c++)
            {
                foreach (int poly in Grid.Cell(c, r))
                {
                    if (_visitStamp[poly] == visit || BoundsDistanceSquared(poly, p) > maxSquared)
                    {
                        continue;
                    }
                    _visitStamp[poly] = visit;
                    Vector3 q = NavGeometry.ClosestPoint(PolygonVertices(poly), p);
                    if (Vector3.DistanceSquared(q, p) > maxSquared)
                    {
                        continue;
                    }
                    float score = Score(p, q);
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
        float dy = p.Y - q.Y;
        if (dy < 0f)
        {
            dy *= AbovePenalty;
        }
        return NavGeometry.DistanceXZSquared(p, q) + dy * dy;
    }

    private float BoundsDistanceSquared(int poly, Vector3 p)
    {
        Vector3 clamped = Vector3.Clamp(p, _polys[poly].Min, _polys[poly].Max);
        return Vector3.DistanceSquared(clamped, p);
    }

    private int NextVisit()
    {
        if (++_visit == int.MaxValue)
        {
            Array.Clear(_visitStamp);
            _visit = 1;
        }
        return _visit;
    }

    private static NavPoly Describe(ReadOnlySpan<Vector3> polygon, int firstVertex)
    {
        Vector3 min = polygon[0];
        Vector3 max = polygon[0];
        foreach (Vector3 v in polygon)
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
        _found.Clear();
        float tolerance = _weldTolerance;
        for (int a = 0; a < Count; a++)
        {
            int visit = NextVisit();
            Grid.CellRange(_polys[a].Min.X - tolerance, _polys[a].Min.Z - tolerance,
                _polys[a].Max.X + tolerance, _polys[a].Max.Z + tolerance, out int c0, out int r0, out int c1, out int r1);
            for (int r = r0; r <= r1; r++)
            {
                for (int c = c0; c <= c1; c++)
                {
                    foreach (int b in Grid.Cell(c, r))
                    {
                        if (b > a && _visitStamp[b] != visit)
                        {
                            _visitStamp[b] = visit;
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
        ReadOnlySpan<Vector3> pa = PolygonVertices(a);
        ReadOnlySpan<Vector3> pb = PolygonVertices(b);
        for (int i = 0; i < pa.Length; i++)
        {
            for (int j = 0; j < pb.Length; j++)
            {
                if (SharedStretch(pa[i], pa[(i + 1) % pa.Length], pb[j], pb[(j + 1) % pb.Length],
                    _weldTolerance, _stepHeight, out Vector3 first, out Vector3 last))
                {
                    // Leaving a counter-clockwise polygon through edge p0 -> p1, p1's end is on the left.
                    _found.Add(new NavPortal(a, b, last, first));
                    _found.Add(new NavPortal(b, a, first, last));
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
        float length = MathF.Sqrt(NavGeometry.DistanceXZSquared(p0, p1));
        if (length <= tolerance)
        {
            return false;
        }
        if (MathF.Abs(NavGeometry.Cross2(p0, p1, q0)) > tolerance * length ||
            MathF.Abs(NavGeometry.Cross2(p0, p1, q1)) > tolerance * length)
        {
            return false;
        }
        float t0 = AlongXZ(p0, p1, q0) / length;
        float t1 = AlongXZ(p0, p1, q1) / length;
        if (t1 >= t0)
        {
            return false;
        }
        float start = MathF.Max(0f, t1);
        float end = MathF.Min(length, t0);
        if (end - start < MinPortalWidth)
        {
            return false;
        }
        first = Vector3.Lerp(p0, p1, start / length);
        last = Vector3.Lerp(p0, p1, end / length);
        float qFirstY = float.Lerp(q0.Y, q1.Y, (t0 - start) / (t0 - t1));
        float qLastY = float.Lerp(q0.Y, q1.Y, (t0 - end) / (t0 - t1));
        return MathF.Abs(first.Y - qFirstY) <= stepHeight && MathF.Abs(last.Y - qLastY) <= stepHeight;
    }

    private static float AlongXZ(Vector3 origin, Vector3 towards, Vector3 p) =>
        (p.X - origin.X) * (towards.X - origin.X) + (p.Z - origin.Z) * (towards.Z - origin.Z);

    /// <summary>Lays the portals out polygon by polygon, each polygon's in the order they were found.</summary>
    private void SortByPolygon()
    {
        Grow(ref _portals, _found.Count);
        Array.Clear(_portalStarts, 0, Count + 1);
        foreach (NavPortal portal in _found)
        {
            _portalStarts[portal.From + 1]++;
        }
        for (int i = 0; i < Count; i++)
        {
            _portalStarts[i + 1] += _portalStarts[i];
            _polys[i].FirstPortal = _portalStarts[i];
        }
        foreach (NavPortal portal in _found)
        {
            ref NavPoly from = ref _polys[portal.From];
            _portals[from.FirstPortal + from.PortalCount++] = portal;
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
