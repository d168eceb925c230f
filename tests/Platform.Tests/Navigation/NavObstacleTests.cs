/*
 * Checks how box obstacles cut holes in a navigation mesh and how the mesh follows when they
 * change. The tests place an obstacle, alter it or the mesh, and read the effect through path
 * queries, nearest-point samples or the mesh version. In the two-room mesh the doorway is the only
 * way across, so the path status tells whether the obstacle is carving there.
 */
using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

public class NavObstacleTests
{
    private static readonly Vector3 InRoomA = new(2f, 0f, 2f);
    private static readonly Vector3 InRoomB = new(18f, 0f, 2f);
    private readonly List<Vector3> _path = [];

    [Fact]
    public void A_carving_obstacle_in_the_doorway_cuts_the_rooms_apart()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _, withDoorObstacle: true);

        Assert.Equal(NavPathStatus.Partial, mesh.FindPath(InRoomA, InRoomB, _path));
        Assert.True(_path[^1].X <= 10f, $"the partial path ends at {_path[^1]}");
        Assert.True(NavTestMeshes.StaysOnMesh(mesh, _path));
    }

    /// <summary>
    /// The last one lifts the box by 3, so it still carves but no longer reaches the doorway's
    /// floor.
    /// </summary>
    public static TheoryData<Action<NavMesh, NavObstacle>> Reopenings => new()
    {
        (_, door) => door.Carving = false,
        (_, door) => door.Enabled = false,
        (mesh, door) => mesh.RemoveObstacle(door),
        (_, door) => door.Center += new Vector3(0f, 3f, 0f),
    };

    [Theory]
    [MemberData(nameof(Reopenings))]
    public void The_doorway_reopens_when_the_obstacle_stops_carving_there(Action<NavMesh, NavObstacle> reopen)
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out NavObstacle? door, withDoorObstacle: true);
        // Querying first makes the mesh use the carved doorway, so the change below has to undo a
        // hole already in effect.
        mesh.FindPath(InRoomA, InRoomB, _path);

        reopen(mesh, door!);

        Assert.Equal(NavPathStatus.Complete, mesh.FindPath(InRoomA, InRoomB, _path));
        Assert.Equal(InRoomB, _path[^1]);
    }

    [Fact]
    public void Carving_can_be_switched_back_on()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out NavObstacle? door, withDoorObstacle: true);
        door!.Carving = false;
        mesh.FindPath(InRoomA, InRoomB, _path);

        door.Carving = true;

        Assert.Equal(NavPathStatus.Partial, mesh.FindPath(InRoomA, InRoomB, _path));
    }

    /// <summary>
    /// The crate reaches 1 m from its centre and blocks the straight line at z = 5, so a path needs
    /// more than two points. Its nearest face is 1 m from the centre at any yaw, so a sample radius
    /// of 0.5 finds nothing there.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(45f)]
    [InlineData(90f)]
    public void Paths_go_around_an_obstacle_in_a_room(float yaw)
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 20f, 10f, 0f);
        NavMesh mesh = builder.Build();
        var crate = new NavObstacle(new Vector3(10f, 0.5f, 5f), new Vector3(1f, 0.5f, 1f), yaw);
        mesh.AddObstacle(crate);

        Assert.Equal(NavPathStatus.Complete, mesh.FindPath(new(2f, 0f, 5f), new(18f, 0f, 5f), _path));

        Assert.True(_path.Count > 2);
        Assert.True(NavTestMeshes.StaysOnMesh(mesh, _path));
        Assert.False(mesh.SamplePosition(new Vector3(10f, 0f, 5f), 0.5f, out _));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.4f, 1.4f)]
    public void The_footprint_grows_by_the_carve_margin(float margin, float clearance)
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 20f, 10f, 0f);
        NavMesh mesh = builder.Build();
        mesh.AddObstacle(new NavObstacle(new Vector3(10f, 0.5f, 5f), new Vector3(1f, 0.5f, 1f)));

        // Set after the obstacle was added, so it must apply to boxes already on the mesh: 1 m of
        // half-width plus 0.4 gives 1.4.
        mesh.CarveMargin = margin;

        Assert.True(mesh.SamplePosition(new Vector3(10f, 0f, 5f), 3f, out NavHit hit));
        Assert.Equal(clearance, hit.Distance, 1e-4f);
    }

    [Theory]
    [InlineData(3f)]
    [InlineData(-3f)]
    public void An_obstacle_on_another_floor_leaves_this_floor_alone(float floorY)
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 20f, 10f, 0f);
        builder.AddRect(0f, 0f, 20f, 10f, floorY);
        NavMesh mesh = builder.Build();
        // The box spans 2 m up from the other floor (3 to 5, or -3 to -1), missing y = 0. Its z
        // runs from -1 to 11, past both edges of the floor, so no way round is left there.
        mesh.AddObstacle(new NavObstacle(new Vector3(10f, floorY + 1f, 5f), new Vector3(1f, 1f, 6f)));

        mesh.FindPath(new(2f, 0f, 5f), new(18f, 0f, 5f), _path);
        Assert.Equal([new(2f, 0f, 5f), new(18f, 0f, 5f)], _path);

        Assert.Equal(NavPathStatus.Partial, mesh.FindPath(new(2f, floorY, 5f), new(18f, floorY, 5f), _path));
    }

    [Fact]
    public void Moving_an_obstacle_that_does_not_carve_leaves_the_mesh_as_it_is()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out NavObstacle? door, withDoorObstacle: true);
        door!.Carving = false;
        // This query brings the mesh up to date with carving off before the version is read; the
        // later one gives a pending change the chance to show.
        mesh.FindPath(InRoomA, InRoomB, _path);
        int version = mesh.Version;

        door.Center += Vector3.UnitX;
        door.Yaw = 30f;
        mesh.FindPath(InRoomA, InRoomB, _path);

        Assert.Equal(version, mesh.Version);
    }

    [Fact]
    public void An_obstacle_stands_on_one_mesh_only()
    {
        var obstacle = new NavObstacle(Vector3.Zero, Vector3.One);
        // The obstacle now belongs to this first mesh, so adding it to a second one must throw.
        NavTestMeshes.TwoRooms(out _).AddObstacle(obstacle);

        Assert.Throws<InvalidOperationException>(() => NavTestMeshes.TwoRooms(out _).AddObstacle(obstacle));
    }
}
