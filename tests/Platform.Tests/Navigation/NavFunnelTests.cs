/*
 * Checks that pulling a long zigzag path through a funnel allocates nothing, once its buffers and
 * the output list have been reserved.
 */
using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

public class NavFunnelTests
{
    /// <summary>A corridor of doorways one metre apart, each shifted to the other side: every doorway is a corner.</summary>
    private static (Vector3[] Left, Vector3[] Right) ZigZag(int doorways)
    {
        var left = new Vector3[doorways + 2];
        var right = new Vector3[doorways + 2];
        // Start and end are single points, so both sides meet there; the doorways are 0.8 wide,
        // centred on z = 3 when odd and 0 when even.
        left[0] = right[0] = Vector3.Zero;
        for (var i = 1; i <= doorways; i++)
        {
            var z = i % 2 == 0 ? 0f : 3f;
            left[i] = new Vector3(i, 0, z + 0.4f);
            right[i] = new Vector3(i, 0, z - 0.4f);
        }
        left[^1] = right[^1] = new Vector3(doorways + 1, 0, 0);
        return (left, right);
    }

    [Fact]
    public void A_path_with_more_corners_than_any_before_makes_no_garbage()
    {
        var funnel = new NavFunnel();
        funnel.Reserve(64);
        var path = new List<Vector3>(64);
        var (shortLeft, shortRight) = ZigZag(1);
        // Runs the code once with a single doorway, so the long pull can rely only on reserved
        // space and not on growth from an earlier path.
        funnel.Pull(shortLeft, shortRight, path);
        var (left, right) = ZigZag(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        funnel.Pull(left, right, path);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(path.Count > 10, $"{path.Count} corners");
        Assert.Equal(0, allocated);
    }
}
