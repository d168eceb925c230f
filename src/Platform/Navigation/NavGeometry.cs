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
        var sum = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            sum += a.X * b.Z - b.X * a.Z;
        }
        return sum;
    }

    public static float DistanceXZSquared(Vector3 a, Vector3 b)
    {
        var dx = a.X - b.X;
        var dz = a.Z - b.Z;
        return dx * dx + dz * dz;
    }

    public static bool ContainsXZ(ReadOnlySpan<Vector3> polygon, Vector3 p, float tolerance = 1e-4f)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var length = MathF.Sqrt(DistanceXZSquared(a, b));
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
        var bestY = polygon[0].Y;
        var bestWeight = float.NegativeInfinity;
        var a = polygon[0];
        for (var i = 1; i + 1 < polygon.Length; i++)
        {
            var b = polygon[i];
            var c = polygon[i + 1];
            var area = Cross2(a, b, c);
            if (area <= 1e-12f)
            {
                continue;
            }
            var wa = Cross2(b, c, p) / area;
            var wb = Cross2(c, a, p) / area;
            var wc = 1f - wa - wb;
            var weight = MathF.Min(wa, MathF.Min(wb, wc));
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
        var best = polygon[0];
        var bestDistance = float.PositiveInfinity;
        for (var i = 0; i < polygon.Length; i++)
        {
            var q = ClosestOnSegmentXZ(polygon[i], polygon[(i + 1) % polygon.Length], p);
            var d = DistanceXZSquared(q, p);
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
        var dx = b.X - a.X;
        var dz = b.Z - a.Z;
        var lengthSquared = dx * dx + dz * dz;
        var t = lengthSquared <= 0f ? 0f : ((p.X - a.X) * dx + (p.Z - a.Z) * dz) / lengthSquared;
        return Vector3.Lerp(a, b, Math.Clamp(t, 0f, 1f));
    }

    public static bool IsConvex(ReadOnlySpan<Vector3> polygon)
    {
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            var c = polygon[(i + 2) % polygon.Length];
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
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var p = polygon[i];
            var q = polygon[(i + 1) % polygon.Length];
            var sp = Cross2(a, b, p);
            var sq = Cross2(a, b, q);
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
