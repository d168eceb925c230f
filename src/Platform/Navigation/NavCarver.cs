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

    private NavPolygonList _pieces = new();
    private NavPolygonList _next = new();
    private Vector3[] _rest = new Vector3[16];
    private Vector3[] _clipped = new Vector3[16];

    public void Carve(NavPolygonList polygons, IReadOnlyList<NavObstacle> obstacles, float margin, NavPolygonList result)
    {
        result.Clear();
        Span<Vector3> footprint = stackalloc Vector3[4];
        for (int p = 0; p < polygons.Count; p++)
        {
            _pieces.Clear();
            _pieces.Add(polygons[p]);
            for (int o = 0; o < obstacles.Count; o++)
            {
                NavObstacle obstacle = obstacles[o];
                if (!obstacle.Carves)
                {
                    continue;
                }
                obstacle.Footprint(footprint, margin);
                _next.Clear();
                for (int i = 0; i < _pieces.Count; i++)
                {
                    Subtract(_pieces[i], obstacle, footprint, _next);
                }
                (_pieces, _next) = (_next, _pieces);
            }
            for (int i = 0; i < _pieces.Count; i++)
            {
                result.Add(_pieces[i]);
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
        int room = piece.Length + CornersGainedPerObstacle + 1;
        if (_rest.Length < room)
        {
            _rest = new Vector3[room * 2];
            _clipped = new Vector3[room * 2];
        }
        piece.CopyTo(_rest);
        int restCount = piece.Length;
        for (int i = 0; i < footprint.Length && restCount >= 3; i++)
        {
            Vector3 a = footprint[i];
            Vector3 b = footprint[(i + 1) % footprint.Length];
            int outside = NavGeometry.ClipLeft(_rest.AsSpan(0, restCount), b, a, _clipped);
            if (outside >= 3 && NavGeometry.SignedArea2(_clipped.AsSpan(0, outside)) * 0.5f >= MinPieceArea)
            {
                output.Add(_clipped.AsSpan(0, outside));
            }
            restCount = NavGeometry.ClipLeft(_rest.AsSpan(0, restCount), a, b, _clipped);
            _clipped.AsSpan(0, restCount).CopyTo(_rest);
        }
    }

    private static bool Overlaps(ReadOnlySpan<Vector3> piece, NavObstacle obstacle, ReadOnlySpan<Vector3> footprint)
    {
        float bottom = obstacle.Center.Y - obstacle.HalfExtents.Y - NavObstacle.VerticalReach;
        float top = obstacle.Center.Y + obstacle.HalfExtents.Y;
        float low = float.PositiveInfinity, high = float.NegativeInfinity;
        foreach (Vector3 v in piece)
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
        for (int i = 0; i < a.Length; i++)
        {
            Vector3 p = a[i];
            Vector3 q = a[(i + 1) % a.Length];
            float length = MathF.Sqrt(NavGeometry.DistanceXZSquared(p, q));
            bool allOutside = true;
            foreach (Vector3 v in b)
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
