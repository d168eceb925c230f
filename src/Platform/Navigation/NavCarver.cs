using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Cuts the footprints of carving obstacles out of the walkable polygons. A convex polygon minus a
/// convex footprint is split into at most one convex piece per footprint edge: the part outside
/// edge 1, then of the rest the part outside edge 2, and so on; what is left is under the obstacle.
/// </summary>
internal static class NavCarver
{
    private const float MinPieceArea = 1e-4f;
    private const float Separation = 1e-5f;

    public static void Carve(IReadOnlyList<Vector3[]> polygons, IReadOnlyList<NavObstacle> obstacles, float margin, List<Vector3[]> result)
    {
        result.Clear();
        var pieces = new List<Vector3[]>();
        var next = new List<Vector3[]>();
        Span<Vector3> footprint = stackalloc Vector3[4];
        foreach (Vector3[] polygon in polygons)
        {
            pieces.Clear();
            pieces.Add(polygon);
            foreach (NavObstacle obstacle in obstacles)
            {
                if (!obstacle.Carves)
                {
                    continue;
                }
                obstacle.Footprint(footprint, margin);
                next.Clear();
                foreach (Vector3[] piece in pieces)
                {
                    Subtract(piece, obstacle, footprint, next);
                }
                (pieces, next) = (next, pieces);
            }
            result.AddRange(pieces);
        }
    }

    private static void Subtract(Vector3[] piece, NavObstacle obstacle, ReadOnlySpan<Vector3> footprint, List<Vector3[]> output)
    {
        if (!Overlaps(piece, obstacle, footprint))
        {
            output.Add(piece);
            return;
        }
        Vector3[] rest = piece;
        for (int i = 0; i < footprint.Length && rest.Length >= 3; i++)
        {
            Vector3 a = footprint[i];
            Vector3 b = footprint[(i + 1) % footprint.Length];
            Vector3[] outside = Clip(rest, b, a);
            if (outside.Length >= 3 && NavGeometry.SignedArea2(outside) * 0.5f >= MinPieceArea)
            {
                output.Add(outside);
            }
            rest = Clip(rest, a, b);
        }
    }

    private static bool Overlaps(Vector3[] piece, NavObstacle obstacle, ReadOnlySpan<Vector3> footprint)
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

    /// <summary>Whether one of the edges of a (counter-clockwise) has all of b on its outer side.</summary>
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

    /// <summary>The part of the polygon on the left of the line a -> b (heights follow the edges).</summary>
    private static Vector3[] Clip(Vector3[] polygon, Vector3 a, Vector3 b)
    {
        var kept = new List<Vector3>(polygon.Length + 2);
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 p = polygon[i];
            Vector3 q = polygon[(i + 1) % polygon.Length];
            float sp = NavGeometry.Cross2(a, b, p);
            float sq = NavGeometry.Cross2(a, b, q);
            if (sp >= 0f)
            {
                kept.Add(p);
            }
            if ((sp > 0f && sq < 0f) || (sp < 0f && sq > 0f))
            {
                kept.Add(Vector3.Lerp(p, q, sp / (sp - sq)));
            }
        }
        return kept.ToArray();
    }
}
