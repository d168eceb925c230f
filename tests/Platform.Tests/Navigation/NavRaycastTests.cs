/*
 * Walks straight lines over small navigation meshes and checks where NavMesh.Raycast ends them. A
 * true result means an edge stopped the walk, false that the end point was reached; the hit
 * carries a position and distance in both cases. Two tests share the two-room mesh, with and
 * without its door obstacle, and the last builds a floor and ramp of its own.
 */
using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

public class NavRaycastTests
{
    /// <summary>
    /// In the last row x + z stays 18.4: the walk enters the doorway strip at (10, 8.4) and leaves
    /// through its side at (10.4, 8).
    /// </summary>
    [Theory]
    [InlineData(2f, 5f, 8f, 3f, false, 8f, 3f)]       // across one room
    [InlineData(5f, 9f, 15f, 9f, false, 15f, 9f)]     // straight through the doorway
    [InlineData(2f, 2f, 18f, 2f, true, 10f, 2f)]      // into the wall beside the doorway
    [InlineData(5f, 5f, 5f, 12f, true, 5f, 10f)]      // out of the house
    [InlineData(9f, 9.4f, 11f, 7.4f, true, 10.4f, 8f)] // cut short by the doorway's side
    public void Stops_at_the_first_edge_with_nothing_beyond(float sx, float sz, float ex, float ez, bool blocked, float hx, float hz)
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);

        Assert.Equal(blocked, mesh.Raycast(new Vector3(sx, 0f, sz), new Vector3(ex, 0f, ez), out NavHit hit));

        Assert.Equal(hx, hit.Position.X, 1e-4f);
        Assert.Equal(hz, hit.Position.Z, 1e-4f);
        Assert.Equal(Vector3.Distance(new Vector3(sx, 0f, sz), hit.Position), hit.Distance, 1e-4f);
    }

    [Fact]
    public void A_carved_doorway_stops_the_walk()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _, withDoorObstacle: true);

        Assert.True(mesh.Raycast(new Vector3(5f, 0f, 9f), new Vector3(15f, 0f, 9f), out NavHit hit));
        Assert.True(hit.Position.X <= 10f);
    }

    [Fact]
    public void Up_a_ramp_the_walk_follows_the_surface()
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 2f, 0f);
        builder.AddQuad(new(10f, 0f, 0f), new(14f, 2f, 0f), new(14f, 2f, 2f), new(10f, 0f, 2f));
        NavMesh mesh = builder.Build();

        Assert.True(mesh.Raycast(new Vector3(1f, 0f, 1f), new Vector3(20f, 0f, 1f), out NavHit hit));

        // The target has height 0, yet the hit has the ramp's height at its far edge, so height
        // comes from the surface.
        Assert.Equal(new Vector3(14f, 2f, 1f), hit.Position);
    }
}
