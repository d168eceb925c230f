using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Walks a straight line over the mesh from polygon to polygon through the portals it crosses,
/// stopping where it meets an edge with nothing beyond (a wall, a cut-out, a drop).
/// </summary>
internal static class NavRaycast
{
    private const float OnPortal = 1e-3f;

    /// <summary>Whether the walk from start (in poly) to end is blocked; point is where it stops, or end on the surface.</summary>
    public static bool Walk(NavPolygonSet set, int poly, Vector3 start, Vector3 end, out Vector3 point)
    {
        var previous = -1;
        var reached = 0f;
        for (var guard = 0; guard <= set.Count; guard++)
        {
            var corners = set.PolygonVertices(poly);
            var exit = Exit(corners, start, end, reached);
            if (exit >= 1f)
            {
                point = new Vector3(end.X, NavGeometry.HeightAt(corners, end), end.Z);
                return false;
            }
            var flat = Vector3.Lerp(start, end, exit);
            point = new Vector3(flat.X, NavGeometry.HeightAt(corners, flat), flat.Z);
            var next = Through(set, poly, previous, point);
            if (next < 0)
            {
                return true;
            }
            previous = poly;
            poly = next;
            reached = exit;
        }
        point = start;
        return true;
    }

    /// <summary>Where along start -> end (0 .. 1) the line leaves the polygon, not before reached.</summary>
    private static float Exit(ReadOnlySpan<Vector3> corners, Vector3 start, Vector3 end, float reached)
    {
        var exit = float.PositiveInfinity;
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            var b = corners[(i + 1) % corners.Length];
            var s0 = NavGeometry.Cross2(a, b, start);
            var s1 = NavGeometry.Cross2(a, b, end);
            if (s1 >= s0)
            {
                continue;
            }
            var t = MathF.Max(reached, s0 / (s0 - s1));
            exit = MathF.Min(exit, t);
        }
        return exit;
    }

    private static int Through(NavPolygonSet set, int poly, int previous, Vector3 point)
    {
        foreach (var portal in set.PolygonPortals(poly))
        {
            if (portal.To != previous &&
                NavGeometry.DistanceXZSquared(NavGeometry.ClosestOnSegmentXZ(portal.Left, portal.Right, point), point) < OnPortal * OnPortal)
            {
                return portal.To;
            }
        }
        return -1;
    }
}
