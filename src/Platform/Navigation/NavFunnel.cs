using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// String pulling through a corridor of portals on the floor plan: the path bends only at portal
/// ends, so it hugs the corners it passes. The first and last portals are the start and end points.
/// Where a straight stretch passes from one slope to another (a floor onto a stair ramp) the point
/// where it crosses the portal is kept too, so every stretch lies on the surface.
/// </summary>
internal sealed class NavFunnel
{
    private const float SamePoint = 1e-6f;
    private const float SameHeight = 1e-3f;

    private readonly List<Vector3> corners = [];
    private int[] cornerPortal = [];

    public void Reserve(int maxPortals)
    {
        if (cornerPortal.Length < maxPortals)
        {
            cornerPortal = new int[maxPortals];
        }
        // A path never has more corners than portals: the list never grows in the middle of a game.
        corners.EnsureCapacity(maxPortals);
    }

    public void Pull(ReadOnlySpan<Vector3> left, ReadOnlySpan<Vector3> right, List<Vector3> result)
    {
        PullCorners(left, right);
        result.Clear();
        result.Add(corners[0]);
        for (var c = 1; c < corners.Count; c++)
        {
            var end = corners[c];
            for (var k = cornerPortal[c - 1] + 1; k < cornerPortal[c]; k++)
            {
                AddCrossing(result, end, left[k], right[k]);
            }
            result.Add(end);
        }
    }

    private void PullCorners(ReadOnlySpan<Vector3> left, ReadOnlySpan<Vector3> right)
    {
        corners.Clear();
        var apex = left[0];
        var funnelLeft = apex;
        var funnelRight = apex;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        Corner(apex, 0);
        for (var i = 1; i < left.Length; i++)
        {
            var l = left[i];
            var r = right[i];
            if (NavGeometry.Cross2(apex, funnelRight, r) >= 0f)
            {
                if (Same(apex, funnelRight) || NavGeometry.Cross2(apex, funnelLeft, r) < 0f)
                {
                    funnelRight = r;
                    rightIndex = i;
                }
                else
                {
                    apex = funnelLeft;
                    apexIndex = leftIndex;
                    Corner(apex, apexIndex);
                    funnelLeft = funnelRight = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                    continue;
                }
            }
            if (NavGeometry.Cross2(apex, funnelLeft, l) <= 0f)
            {
                if (Same(apex, funnelLeft) || NavGeometry.Cross2(apex, funnelRight, l) > 0f)
                {
                    funnelLeft = l;
                    leftIndex = i;
                }
                else
                {
                    apex = funnelRight;
                    apexIndex = rightIndex;
                    Corner(apex, apexIndex);
                    funnelLeft = funnelRight = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }
        Corner(left[^1], left.Length - 1);
    }

    private void Corner(Vector3 point, int portal)
    {
        if (corners.Count > 0 && Same(corners[^1], point) && MathF.Abs(corners[^1].Y - point.Y) <= SameHeight)
        {
            return;
        }
        cornerPortal[corners.Count] = portal;
        corners.Add(point);
    }

    /// <summary>Adds where the stretch from the last point to end crosses the portal, when the surface's height there differs from the stretch's.</summary>
    private static void AddCrossing(List<Vector3> result, Vector3 end, Vector3 portalLeft, Vector3 portalRight)
    {
        var start = result[^1];
        float dx = end.X - start.X, dz = end.Z - start.Z;
        float px = portalRight.X - portalLeft.X, pz = portalRight.Z - portalLeft.Z;
        float wx = portalLeft.X - start.X, wz = portalLeft.Z - start.Z;
        var denominator = dx * pz - dz * px;
        if (MathF.Abs(denominator) < 1e-9f)
        {
            return;
        }
        var along = Math.Clamp((wx * pz - wz * px) / denominator, 0f, 1f);
        var across = Math.Clamp((wx * dz - wz * dx) / denominator, 0f, 1f);
        var crossing = Vector3.Lerp(portalLeft, portalRight, across);
        if (MathF.Abs(crossing.Y - float.Lerp(start.Y, end.Y, along)) > SameHeight)
        {
            result.Add(crossing);
        }
    }

    private static bool Same(Vector3 a, Vector3 b) => NavGeometry.DistanceXZSquared(a, b) < SamePoint;
}
