/*
 * Checks which pieces a mesh builder joins and which shapes it refuses. Joining is seen from
 * outside: a test adds pieces, builds the mesh and asks for a path from one to another, where
 * Complete means joined and Partial means apart. Refusals must come from the add call itself,
 * before any build.
 */
using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

public class NavMeshBuilderTests
{
    [Theory]
    [InlineData(4f, 10f, 5.5f, 11f, 0f, true)]     // a doorway strip against part of the room's edge
    [InlineData(8.5f, 10f, 10f, 11f, 0f, true)]    // flush with the room's corner
    [InlineData(4f, 10f, 5.5f, 11f, 0.2f, true)]   // a low step
    [InlineData(4f, 10.1f, 5.5f, 11f, 0f, false)]  // a gap (a wall) between them
    [InlineData(4f, 10f, 5.5f, 11f, 0.5f, false)]  // too high a step
    [InlineData(10f, 10f, 11f, 11f, 0f, false)]    // touching at a corner only
    public void Pieces_join_where_their_edges_touch(float minX, float minZ, float maxX, float maxZ, float y, bool joined)
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        builder.AddRect(minX, minZ, maxX, maxZ, y);
        NavMesh mesh = builder.Build();
        // Near the far edge, so the end lies on the second piece and not on the room; for the
        // first row it is (4.75, 0, 10.9).
        var end = new Vector3((minX + maxX) * 0.5f, y, maxZ - 0.1f);
        var path = new List<Vector3>();

        NavPathStatus status = mesh.FindPath(new Vector3(5f, 0f, 5f), end, path);

        Assert.Equal(joined ? NavPathStatus.Complete : NavPathStatus.Partial, status);
    }

    [Fact]
    public void A_ramp_joins_two_floors_at_its_ends()
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        // The ramp climbs 3 m over 4 m, and its ends lie on part of each floor's edge (z from 0 to
        // 2), which is where it joins.
        builder.AddQuad(new(10f, 0f, 0f), new(14f, 3f, 0f), new(14f, 3f, 2f), new(10f, 0f, 2f));
        builder.AddRect(14f, 0f, 24f, 10f, 3f);
        NavMesh mesh = builder.Build();
        var path = new List<Vector3>();

        NavPathStatus status = mesh.FindPath(new Vector3(5f, 0f, 5f), new Vector3(20f, 3f, 5f), path);

        Assert.Equal(NavPathStatus.Complete, status);
        Assert.Equal(3f, path[^1].Y, 1e-4f);
        Assert.True(NavTestMeshes.StaysOnMesh(mesh, path));
    }

    /// <summary>
    /// In order: two corners, three on one line, a dent at (2, 0, 1), and a triangle standing in
    /// the plane x = 0, which covers no ground.
    /// </summary>
    public static TheoryData<Vector3[]> BadPolygons => new()
    {
        { [new(0f, 0f, 0f), new(1f, 0f, 0f)] },
        { [new(0f, 0f, 0f), new(1f, 0f, 0f), new(2f, 0f, 0f)] },
        { [new(0f, 0f, 0f), new(4f, 0f, 0f), new(4f, 0f, 4f), new(2f, 0f, 1f), new(0f, 0f, 4f)] },
        { [new(0f, 0f, 0f), new(0f, 5f, 0f), new(0f, 5f, 3f)] },
    };

    [Theory]
    [MemberData(nameof(BadPolygons))]
    public void Rejects_polygons_that_are_too_few_collinear_concave_or_upright(Vector3[] corners)
    {
        var builder = new NavMeshBuilder();

        Assert.Throws<ArgumentException>(() => builder.AddPolygon(corners));
    }

    /// <summary>
    /// The first has no width (x from 0 to 0), the second has its x limits reversed (3 to 1).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 5f)]
    [InlineData(3f, 0f, 1f, 5f)]
    public void Rejects_empty_rectangles(float minX, float minZ, float maxX, float maxZ)
    {
        var builder = new NavMeshBuilder();

        Assert.Throws<ArgumentException>(() => builder.AddRect(minX, minZ, maxX, maxZ, 0f));
    }

    [Fact]
    public void Accepts_corners_either_way_round()
    {
        var builder = new NavMeshBuilder();
        // The two squares are listed in opposite turning directions and share the edge x = 4; the
        // path across needs both to be accepted and joined.
        builder.AddPolygon([new(0f, 0f, 0f), new(0f, 0f, 4f), new(4f, 0f, 4f), new(4f, 0f, 0f)]);
        builder.AddPolygon([new(4f, 0f, 0f), new(8f, 0f, 0f), new(8f, 0f, 4f), new(4f, 0f, 4f)]);
        var path = new List<Vector3>();

        Assert.Equal(NavPathStatus.Complete, builder.Build().FindPath(new(1f, 0f, 1f), new(7f, 0f, 3f), path));
    }
}
