using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

public class NavSamplePositionTests
{
    /// <summary>A 10 x 10 ground floor at 0 with an upper floor at 3 over its western half.</summary>
    private static NavMesh TwoFloors()
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        builder.AddRect(0f, 0f, 5f, 10f, 3f);
        return builder.Build();
    }

    [Theory]
    [InlineData(7f, 0f, 5f, 0.1f, 7f, 0f, 5f)]      // on the floor
    [InlineData(7f, 0.8f, 5f, 1f, 7f, 0f, 5f)]      // above it, within reach
    [InlineData(12f, 0f, 5f, 2.5f, 10f, 0f, 5f)]    // beside it, to the nearest edge
    [InlineData(2f, 1.7f, 5f, 2f, 2f, 0f, 5f)]      // standing height: the floor below, not the one above
    [InlineData(2f, 2.8f, 5f, 2f, 2f, 3f, 5f)]      // just under the upper floor
    [InlineData(2f, 3.5f, 5f, 2f, 2f, 3f, 5f)]      // on the upper floor
    [InlineData(2f, -1f, 5f, 2f, 2f, 0f, 5f)]       // under the ground floor
    public void Finds_the_nearest_point_of_the_right_floor(float x, float y, float z, float maxDistance, float hx, float hy, float hz)
    {
        var point = new Vector3(x, y, z);

        Assert.True(TwoFloors().SamplePosition(point, maxDistance, out NavHit hit));

        Assert.Equal(new Vector3(hx, hy, hz), hit.Position);
        Assert.Equal(Vector3.Distance(point, hit.Position), hit.Distance, 1e-5f);
    }

    [Theory]
    [InlineData(12f, 0f, 5f, 1.9f)]
    [InlineData(7f, 1.5f, 5f, 1f)]
    [InlineData(-30f, 0f, -30f, 5f)]
    public void Finds_nothing_beyond_the_distance(float x, float y, float z, float maxDistance)
    {
        Assert.False(TwoFloors().SamplePosition(new Vector3(x, y, z), maxDistance, out NavHit hit));
        Assert.Equal(default, hit);
    }
}
