using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Plane geometry on the floor plan (X and Z), with heights carried along. Polygons are convex and
/// wound counter-clockwise seen from above (positive <see cref="SignedArea2"/>).
/// </summary>
internal static class NavGeometry
{
    /// <summary>Twice the signed area of triangle o, a, b on the floor plan; positive when b lies counter-clockwise of a.</summary>
    public static float Cross2(Vector3 o, Vector3 a, Vector3 b) =>
        (a.X - o.X) * (b.Z - o.Z) - (a.Z - o.Z) * (b.X - o.X);

    public static float SignedArea2(ReadOnlySpan<Vector3> polygon)
    {
        float sum = 0f;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 a = polygon[i];
            Vector3 b = polygon[(i + 1) % polygon.Length];
            sum += a.X * b.Z - b.X * a.Z;
        }
        return sum;
    }

    public static float DistanceXZSquared(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X;
        float dz = a.Z - b.Z;
        return dx * dx + dz * dz;
    }

    public static bool ContainsXZ(ReadOnlySpan<Vector3> polygon, Vector3 p, float tolerance = 1e-4f)
    {
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 a = polygon[i];
            Vector3 b = polygon[(i + 1) % polygon.Length];
            float length = MathF.Sqrt(DistanceXZSquared(a, b));
            if (Cross2(a, b, p) < -tolerance * length)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Height of the polygon's surface above a point of its floor plan, through a fan of triangles.</summary>
    public static float HeightAt(ReadOnlySpan<Vector3> polygon, Vector3 p)
    {
        float bestY = polygon[0].Y;
        float bestWeight = float.NegativeInfinity;
        Vector3 a = polygon[0];
        for (int i = 1; i + 1 < polygon.Length; i++)
        {
            Vector3 b = polygon[i];
            Vector3 c = polygon[i + 1];
            float area = Cross2(a, b, c);
            if (area <= 1e-12f)
            {
                continue;
            }
            float wa = Cross2(b, c, p) / area;
            float wb = Cross2(c, a, p) / area;
            float wc = 1f - wa - wb;
            float weight = MathF.Min(wa, MathF.Min(wb, wc));
            if (weight > bestWeight)
            {
                bestWeight = weight;
                bestY = wa * a.Y + wb * b.Y + wc * c.Y;
            }
        }
        return bestY;
    }

    /// <summary>The point of the polygon nearest to p on the floor plan, at the surface's height.</summary>
    public static Vector3 ClosestPoint(ReadOnlySpan<Vector3> polygon, Vector3 p)
    {
        if (ContainsXZ(polygon, p, 0f))
        {
            return new Vector3(p.X, HeightAt(polygon, p), p.Z);
        }
        Vector3 best = polygon[0];
        float bestDistance = float.PositiveInfinity;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 q = ClosestOnSegmentXZ(polygon[i], polygon[(i + 1) % polygon.Length], p);
            float d = DistanceXZSquared(q, p);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = q;
            }
        }
        return best;
    }

    public static Vector3 ClosestOnSegmentXZ(Vector3 a, Vector3 b, Vector3 p)
    {
        float dx = b.X - a.X;
        float dz = b.Z - a.Z;
        float lengthSquared = dx * dx + dz * dz;
        float t = lengthSquared <= 0f ? 0f : ((p.X - a.X) * dx + (p.Z - a.Z) * dz) / lengthSquared;
        return Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
    }

    public static bool IsConvex(ReadOnlySpan<Vector3> polygon)
    {
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 a = polygon[i];
            Vector3 b = polygon[(i + 1) % polygon.Length];
            Vector3 c = polygon[(i + 2) % polygon.Length];
            if (Cross2(a, b, c) < -1e-6f)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Writes the part of the polygon on the left of the line a -> b (heights follow the edges); returns its corner count.</summary>
    public static int ClipLeft(ReadOnlySpan<Vector3> polygon, Vector3 a, Vector3 b, Span<Vector3> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 p = polygon[i];
            Vector3 q = polygon[(i + 1) % polygon.Length];
            float sp = Cross2(a, b, p);
            float sq = Cross2(a, b, q);
            if (sp >= 0f)
            {
                kept[count++] = p;
            }
            if ((sp > 0f && sq < 0f) || (sp < 0f && sq > 0f))
            {
                kept[count++] = Vector3.Lerp(p, q, sp / (sp - sq));
            }
        }
        return count;
    }
}
