/*
 * Checks the paths a navigation mesh returns: their status, their corners and whether they stay on
 * the mesh. The tests ask a mesh for a path between two points and read the corners from a list
 * that the query fills. Complete means the end was reached, Partial that the path stops at the
 * nearest reachable point, and None that the start or end was too far from the mesh.
 */
using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

public class NavMeshPathTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so tests don't share this list; within a test, one
    /// query after another refills it.
    /// </summary>
    private readonly List<Vector3> _path = [];

    [Fact]
    public void Across_one_room_the_path_is_the_straight_line()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);
        var start = new Vector3(1f, 0f, 1f);
        var end = new Vector3(9f, 0f, 7f);

        Assert.Equal(NavPathStatus.Complete, mesh.FindPath(start, end, _path));
        Assert.Equal([start, end], _path);
    }

    [Fact]
    public void Through_a_doorway_the_path_bends_at_the_doorway_corners()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);

        Assert.Equal(NavPathStatus.Complete, mesh.FindPath(new(2f, 0f, 2f), new(18f, 0f, 2f), _path));

        Assert.Equal([new(2f, 0f, 2f), new(10f, 0f, 8f), new(10.5f, 0f, 8f), new(18f, 0f, 2f)], _path);
        Assert.True(NavTestMeshes.StaysOnMesh(mesh, _path));
    }

    [Fact]
    public void The_path_goes_up_the_stairs_to_the_floor_above()
    {
        NavMesh house = SampleMeshes.House();
        var start = new Vector3(3f, SampleMeshes.GroundY, 2f);
        var end = new Vector3(10f, SampleMeshes.UpperY, 10f);

        Assert.Equal(NavPathStatus.Complete, house.FindPath(start, end, _path));

        Assert.Equal(start, _path[0]);
        Assert.Equal(end, _path[^1]);
        // The stairs lie beyond x = 20, so a corner there, strictly between the two floors'
        // heights, shows that the path climbs them.
        Assert.Contains(_path, p => p.X > 20f && p.Y > SampleMeshes.GroundY && p.Y < SampleMeshes.UpperY);
        Assert.True(NavTestMeshes.StaysOnMesh(house, _path));
    }

    [Fact]
    public void A_point_at_standing_height_starts_on_the_floor_below_it()
    {
        NavMesh house = SampleMeshes.House();

        // Both points float 1.7 above the ground floor, and the corners must come out at that
        // floor's height, not the upper one's.
        house.FindPath(new(3f, SampleMeshes.GroundY + 1.7f, 2f), new(10f, SampleMeshes.GroundY + 1.7f, 10f), _path);

        Assert.All(_path, p => Assert.Equal(SampleMeshes.GroundY, p.Y));
    }

    [Fact]
    public void An_island_out_of_reach_gives_a_partial_path_to_the_nearest_reachable_point()
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        builder.AddRect(12f, 0f, 20f, 10f, 0f);
        NavMesh mesh = builder.Build();

        NavPathStatus status = mesh.FindPath(new(2f, 0f, 2f), new(15f, 0f, 4f), _path);

        Assert.Equal(NavPathStatus.Partial, status);
        // The gap runs from x = 10 to 12, so the reachable point nearest to (15, 0, 4) is straight
        // across at (10, 0, 4).
        Assert.Equal([new(2f, 0f, 2f), new(10f, 0f, 4f)], _path);
    }

    [Fact]
    public void A_partial_path_ends_where_the_reachable_area_comes_nearest_to_the_end()
    {
        // A room with a corridor leading off it, and beside the corridor an island out of reach.
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        builder.AddRect(10f, 0f, 30f, 2f, 0f);
        builder.AddRect(12f, 4f, 40f, 10f, 0f);
        NavMesh mesh = builder.Build();

        NavPathStatus status = mesh.FindPath(new(9f, 0f, 6f), new(20f, 0f, 6f), _path);

        Assert.Equal(NavPathStatus.Partial, status);
        // The corridor's point (20, 0, 2) is 4 m from the end, while the room's nearest, (10, 0,
        // 6), is 10 m away, so the path must leave the room it starts in.
        Assert.Equal(new Vector3(20f, 0f, 2f), _path[^1]);
    }

    [Theory]
    [InlineData(5f, 0f, 5f, 30f, 0f, 5f)]
    [InlineData(30f, 0f, 5f, 5f, 0f, 5f)]
    [InlineData(5f, 10f, 5f, 6f, 0f, 5f)]
    public void Start_or_end_far_from_the_mesh_gives_no_path(float sx, float sy, float sz, float ex, float ey, float ez)
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);
        // A leftover entry, to show that a failed query also empties the list.
        _path.Add(Vector3.One);

        Assert.Equal(NavPathStatus.None, mesh.FindPath(new(sx, sy, sz), new(ex, ey, ez), _path));
        Assert.Empty(_path);
    }

    [Fact]
    public void Points_near_the_mesh_are_moved_onto_it()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);

        // The start is 1 m outside and 0.5 m above, the end 1 m outside and 0.5 m below; both move
        // to the nearest edge at floor height.
        mesh.FindPath(new(-1f, 0.5f, 5f), new(5f, -0.5f, 11f), _path);

        Assert.Equal([new(0f, 0f, 5f), new(5f, 0f, 10f)], _path);
    }

    [Fact]
    public void Every_random_pair_of_the_sample_house_is_joined_by_a_path_on_the_mesh()
    {
        NavMesh house = SampleMeshes.House();
        var points = new NavRandomPoints(house.Polygons);
        // The fixed seed gives the same 200 pairs on each run, so a failure can be repeated.
        var random = new Random(7);
        for (int i = 0; i < 200; i++)
        {
            Vector3 start = points.Next(random);
            Vector3 end = points.Next(random);

            Assert.Equal(NavPathStatus.Complete, house.FindPath(start, end, _path));
            Assert.True(NavTestMeshes.StaysOnMesh(house, _path), $"{start} -> {end}");
            Assert.True(NavTestMeshes.Length(_path) >= Vector3.Distance(start, end) - 1e-3f);
        }
    }

    [Fact]
    public void The_same_query_on_the_same_mesh_gives_the_same_path()
    {
        var first = new List<Vector3>();
        var second = new List<Vector3>();

        SampleMeshes.House().FindPath(new(1f, -3f, 1f), new(19f, 6f, 11f), first);
        SampleMeshes.House().FindPath(new(1f, -3f, 1f), new(19f, 6f, 11f), second);

        Assert.Equal(first, second);
    }
}
