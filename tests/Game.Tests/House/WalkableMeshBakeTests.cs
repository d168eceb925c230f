using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Tests.House;

/// <summary>The walkable mesh is baked on every core: it must be the mesh one core bakes.</summary>
public sealed class WalkableMeshBakeTests(HouseFixture house) : IClassFixture<HouseFixture>
{
    [Fact]
    public void Every_core_bakes_the_mesh_one_core_bakes()
    {
        var (alone, aloneCells) = WalkableMesh.Bake(house.World, cores: 1);
        var (shared, sharedCells) = WalkableMesh.Bake(house.World, cores: Math.Max(4, Environment.ProcessorCount));

        Assert.True(aloneCells > 10000, $"only {aloneCells} walkable cells");
        Assert.Equal(aloneCells, sharedCells);
        Assert.Equal(alone.PolygonCount, shared.PolygonCount);
        var survey = Survey(alone);
        Assert.True(survey.Count(line => line.Contains("Complete")) > 100, $"only {survey.Count} points reached the mesh");
        Assert.Equal(survey, Survey(shared));
    }

    /// <summary>Where points over the whole plan, on each floor, land on the mesh, and the paths from the hall to each.</summary>
    private static List<string> Survey(NavMesh mesh)
    {
        var lines = new List<string>();
        var path = new List<Vector3>();
        var (minX, minZ, maxX, maxZ) = WalkableMesh.Region;
        foreach (var y in new[] { -4f, 0f, 4.1f, 8.2f })
        {
            for (var x = minX; x <= maxX; x += 1.7f)
            {
                for (var z = minZ; z <= maxZ; z += 1.9f)
                {
                    if (!mesh.SamplePosition(new Vector3(x, y, z), 1.5f, out var hit)) continue;
                    var status = mesh.FindPath(new Vector3(9, 0, 11.5f), hit.Position, path);
                    lines.Add($"{hit.Position} {status} {string.Join(" ", path)}");
                }
            }
        }
        return lines;
    }
}
