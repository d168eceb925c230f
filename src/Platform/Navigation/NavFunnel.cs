using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// String pulling through a corridor of portals on the floor plan: the path bends only at portal
/// ends, so it hugs the corners it passes. The first and last portals are the start and end points.
/// </summary>
internal static class NavFunnel
{
    private const float SamePoint = 1e-6f;

    public static void Pull(ReadOnlySpan<Vector3> left, ReadOnlySpan<Vector3> right, List<Vector3> result)
    {
        result.Clear();
        Vector3 apex = left[0];
        Vector3 funnelLeft = apex;
        Vector3 funnelRight = apex;
        int apexIndex = 0, leftIndex = 0, rightIndex = 0;
        result.Add(apex);
        for (int i = 1; i < left.Length; i++)
        {
            Vector3 l = left[i];
            Vector3 r = right[i];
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
                    Corner(result, apex);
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
                    Corner(result, apex);
                    funnelLeft = funnelRight = apex;
                    leftIndex = rightIndex = apexIndex;
                    i = apexIndex;
                }
            }
        }
        Corner(result, left[^1]);
    }

    private static bool Same(Vector3 a, Vector3 b) => NavGeometry.DistanceXZSquared(a, b) < SamePoint;

    private static void Corner(List<Vector3> result, Vector3 point)
    {
        if (!Same(result[^1], point) || MathF.Abs(result[^1].Y - point.Y) > 1e-3f)
        {
            result.Add(point);
        }
    }
}
