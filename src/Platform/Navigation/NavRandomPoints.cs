using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>Draws points evenly over the walkable area: a polygon by its area, then a point inside it.</summary>
internal sealed class NavRandomPoints
{
    private readonly NavPolygonSet _set;
    private readonly float[] _cumulativeArea;

    public NavRandomPoints(NavPolygonSet set)
    {
        _set = set;
        _cumulativeArea = new float[set.Count];
        float total = 0f;
        for (int i = 0; i < set.Count; i++)
        {
            total += set.Polys[i].Area;
            _cumulativeArea[i] = total;
        }
    }

    public Vector3 Next(Random random)
    {
        float pick = random.NextSingle() * _cumulativeArea[^1];
        int poly = Array.BinarySearch(_cumulativeArea, pick);
        poly = Math.Min(poly < 0 ? ~poly : poly, _cumulativeArea.Length - 1);
        ReadOnlySpan<Vector3> corners = _set.PolygonVertices(poly);
        int fan = PickTriangle(corners, random.NextSingle() * _set.Polys[poly].Area * 2f);
        float u = random.NextSingle();
        float v = random.NextSingle();
        if (u + v > 1f)
        {
            u = 1f - u;
            v = 1f - v;
        }
        return corners[0] + (corners[fan] - corners[0]) * u + (corners[fan + 1] - corners[0]) * v;
    }

    private static int PickTriangle(ReadOnlySpan<Vector3> corners, float pickArea2)
    {
        for (int i = 1; i + 2 < corners.Length; i++)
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
