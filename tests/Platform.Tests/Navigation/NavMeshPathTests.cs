using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

public class NavMeshPathTests
{
    private readonly List<Vector3> _path = [];

    [Fact]
    public void AcrossOneRoomThePathIsTheStraightLine()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);
        var start = new Vector3(1f, 0f, 1f);
        var end = new Vector3(9f, 0f, 7f);

        Assert.Equal(NavPathStatus.Complete, mesh.FindPath(start, end, _path));
        Assert.Equal([start, end], _path);
    }

    [Fact]
    public void ThroughADoorwayThePathBendsAtTheDoorwayCorners()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);

        Assert.Equal(NavPathStatus.Complete, mesh.FindPath(new(2f, 0f, 2f), new(18f, 0f, 2f), _path));

        Assert.Equal([new(2f, 0f, 2f), new(10f, 0f, 8f), new(10.5f, 0f, 8f), new(18f, 0f, 2f)], _path);
        Assert.True(NavTestMeshes.StaysOnMesh(mesh, _path));
    }

    [Fact]
    public void ThePathGoesUpTheStairsToTheFloorAbove()
    {
        NavMesh house = SampleMeshes.House();
        var start = new Vector3(3f, SampleMeshes.GroundY, 2f);
        var end = new Vector3(10f, SampleMeshes.UpperY, 10f);

        Assert.Equal(NavPathStatus.Complete, house.FindPath(start, end, _path));

        Assert.Equal(start, _path[0]);
        Assert.Equal(end, _path[^1]);
        Assert.Contains(_path, p => p.X > 20f && p.Y > SampleMeshes.GroundY && p.Y < SampleMeshes.UpperY);
        Assert.True(NavTestMeshes.StaysOnMesh(house, _path));
    }

    [Fact]
    public void APointAtStandingHeightStartsOnTheFloorBelowIt()
    {
        NavMesh house = SampleMeshes.House();

        house.FindPath(new(3f, SampleMeshes.GroundY + 1.7f, 2f), new(10f, SampleMeshes.GroundY + 1.7f, 10f), _path);

        Assert.All(_path, p => Assert.Equal(SampleMeshes.GroundY, p.Y));
    }

    [Fact]
    public void AnIslandOutOfReachGivesAPartialPathToTheNearestReachablePoint()
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        builder.AddRect(12f, 0f, 20f, 10f, 0f);
        NavMesh mesh = builder.Build();

        NavPathStatus status = mesh.FindPath(new(2f, 0f, 2f), new(15f, 0f, 4f), _path);

        Assert.Equal(NavPathStatus.Partial, status);
        Assert.Equal([new(2f, 0f, 2f), new(10f, 0f, 4f)], _path);
    }

    [Fact]
    public void APartialPathEndsWhereTheReachableAreaComesNearestToTheEnd()
    {
        // A room with a corridor leading off it, and beside the corridor an island out of reach.
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        builder.AddRect(10f, 0f, 30f, 2f, 0f);
        builder.AddRect(12f, 4f, 40f, 10f, 0f);
        NavMesh mesh = builder.Build();

        NavPathStatus status = mesh.FindPath(new(9f, 0f, 6f), new(20f, 0f, 6f), _path);

        Assert.Equal(NavPathStatus.Partial, status);
        Assert.Equal(new Vector3(20f, 0f, 2f), _path[^1]);
    }

    [Theory]
    [InlineData(5f, 0f, 5f, 30f, 0f, 5f)]
    [InlineData(30f, 0f, 5f, 5f, 0f, 5f)]
    [InlineData(5f, 10f, 5f, 6f, 0f, 5f)]
    public void StartOrEndFarFromTheMeshGivesNoPath(float sx, float sy, float sz, float ex, float ey, float ez)
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);
        _path.Add(Vector3.One);

        Assert.Equal(NavPathStatus.None, mesh.FindPath(new(sx, sy, sz), new(ex, ey, ez), _path));
        Assert.Empty(_path);
    }

    [Fact]
    public void PointsNearTheMeshAreMovedOntoIt()
    {
        NavMesh mesh = NavTestMeshes.TwoRooms(out _);

        mesh.FindPath(new(-1f, 0.5f, 5f), new(5f, -0.5f, 11f), _path);

        Assert.Equal([new(0f, 0f, 5f), new(5f, 0f, 10f)], _path);
    }

    [Fact]
    public void EveryRandomPairOfTheSampleHouseIsJoinedByAPathOnTheMesh()
    {
        NavMesh house = SampleMeshes.House();
        var points = new NavRandomPoints(house.Polygons);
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
    public void TheSameQueryOnTheSameMeshGivesTheSamePath()
    {
        var first = new List<Vector3>();
        var second = new List<Vector3>();

        SampleMeshes.House().FindPath(new(1f, -3f, 1f), new(19f, 6f, 11f), first);
        SampleMeshes.House().FindPath(new(1f, -3f, 1f), new(19f, 6f, 11f), second);

        Assert.Equal(first, second);
    }
}
