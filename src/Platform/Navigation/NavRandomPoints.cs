/*
 * Builds a running total of the polygon areas once, then Next draws a polygon from it, a triangle
 * of that polygon's corner fan and a point in the triangle. The totals are a snapshot, so loading
 * the set again calls for a new instance.
 */
using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>Draws points evenly over the walkable area: a polygon by its area, then a point inside it.</summary>
internal sealed class NavRandomPoints
{
    private readonly NavPolygonSet set;
    private readonly float[] cumulativeArea;

    public NavRandomPoints(NavPolygonSet set)
    {
        this.set = set;
        cumulativeArea = new float[set.Count];
        var total = 0f;
        for (var i = 0; i < set.Count; i++)
        {
            total += set.Polys[i].Area;
            cumulativeArea[i] = total;
        }
    }

    public Vector3 Next(Random random)
    {
        var pick = random.NextSingle() * cumulativeArea[^1];
        var poly = Array.BinarySearch(cumulativeArea, pick);
        // A miss gives the complement of the first larger total's index: with totals 2, 5, 6, a
        // pick of 3 returns ~1, so polygon 1.
        poly = Math.Min(poly < 0 ? ~poly : poly, cumulativeArea.Length - 1);
        var corners = set.PolygonVertices(poly);
        var fan = PickTriangle(corners, random.NextSingle() * set.Polys[poly].Area * 2f);
        var u = random.NextSingle();
        var v = random.NextSingle();
        // Folds the far half of the parallelogram back onto the triangle, keeping the spread even:
        // 0.8, 0.6 becomes 0.2, 0.4.
        if (u + v > 1f)
        {
            u = 1f - u;
            v = 1f - v;
        }
        return corners[0] + (corners[fan] - corners[0]) * u + (corners[fan + 1] - corners[0]) * v;
    }

    private static int PickTriangle(ReadOnlySpan<Vector3> corners, float pickArea2)
    {
        for (var i = 1; i + 2 < corners.Length; i++)
        {
            pickArea2 -= NavGeometry.Cross2(corners[0], corners[i], corners[i + 1]);
            if (pickArea2 <= 0f)
            {
                return i;
            }
        }
        return corners.Length - 2;
    }
}
