using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Cuts the footprints of carving obstacles out of the walkable polygons. A convex polygon minus a
/// convex footprint is split into at most one convex piece per footprint edge: the part outside
/// edge 1, then of the rest the part outside edge 2, and so on; what is left is under the obstacle.
/// Its lists are kept, so carving again allocates nothing once they have grown.
/// </summary>
internal sealed class NavCarver
{
    private const float MinPieceArea = 1e-4f;
    private const float Separation = 1e-5f;
    // A piece gains at most one corner per cut, and a footprint cuts four times.
    private const int CornersGainedPerObstacle = 4;

    private NavPolygonList pieces = new();
    private NavPolygonList next = new();
    private Vector3[] rest = new Vector3[16];
    private Vector3[] clipped = new Vector3[16];

    public void Carve(NavPolygonList polygons, IReadOnlyList<NavObstacle> obstacles, float margin, NavPolygonList result)
    {
        result.Clear();
        Span<Vector3> footprint = stackalloc Vector3[4];
        for (var p = 0; p < polygons.Count; p++)
        {
            pieces.Clear();
            pieces.Add(polygons[p]);
            for (var o = 0; o < obstacles.Count; o++)
            {
                var obstacle = obstacles[o];
                if (!obstacle.Carves)
                {
                    continue;
                }
                obstacle.Footprint(footprint, margin);
                next.Clear();
                for (var i = 0; i < pieces.Count; i++)
                {
                    Subtract(pieces[i], obstacle, footprint, next);
                }
                (pieces, next) = (next, pieces);
            }
            for (var i = 0; i < pieces.Count; i++)
            {
                result.Add(pieces[i]);
            }
        }
    }

    private void Subtract(ReadOnlySpan<Vector3> piece, NavObstacle obstacle, ReadOnlySpan<Vector3> footprint, NavPolygonList output)
    {
        if (!Overlaps(piece, obstacle, footprint))
        {
            output.Add(piece);
            return;
        }
        var room = piece.Length + CornersGainedPerObstacle + 1;
        if (rest.Length < room)
        {
            rest = new Vector3[room * 2];
            clipped = new Vector3[room * 2];
        }
        piece.CopyTo(rest);
        var restCount = piece.Length;
        for (var i = 0; i < footprint.Length && restCount >= 3; i++)
        {
            var a = footprint[i];
            var b = footprint[(i + 1) % footprint.Length];
            var outside = NavGeometry.ClipLeft(rest.AsSpan(0, restCount), b, a, clipped);
            if (outside >= 3 && NavGeometry.SignedArea2(clipped.AsSpan(0, outside)) * 0.5f >= MinPieceArea)
            {
                output.Add(clipped.AsSpan(0, outside));
            }
            restCount = NavGeometry.ClipLeft(rest.AsSpan(0, restCount), a, b, clipped);
            clipped.AsSpan(0, restCount).CopyTo(rest);
        }
    }

    private static bool Overlaps(ReadOnlySpan<Vector3> piece, NavObstacle obstacle, ReadOnlySpan<Vector3> footprint)
    {
        var bottom = obstacle.Center.Y - obstacle.HalfExtents.Y - NavObstacle.VerticalReach;
        var top = obstacle.Center.Y + obstacle.HalfExtents.Y;
        float low = float.PositiveInfinity, high = float.NegativeInfinity;
        foreach (var v in piece)
        {
            low = MathF.Min(low, v.Y);
            high = MathF.Max(high, v.Y);
        }
        if (high < bottom || low > top)
        {
            return false;
        }
        return !Separated(piece, footprint) && !Separated(footprint, piece);
    }

    /// <summary>Whether one of the edges of a (counter-clockwise) has all of b on or beyond its outer side.</summary>
    private static bool Separated(ReadOnlySpan<Vector3> a, ReadOnlySpan<Vector3> b)
    {
        for (var i = 0; i < a.Length; i++)
        {
            var p = a[i];
            var q = a[(i + 1) % a.Length];
            var length = MathF.Sqrt(NavGeometry.DistanceXZSquared(p, q));
            var allOutside = true;
            foreach (var v in b)
            {
                if (NavGeometry.Cross2(p, q, v) > Separation * length)
                {
                    allOutside = false;
                    break;
                }
            }
            if (allOutside)
            {
                return true;
            }
        }
        return false;
    }
}
