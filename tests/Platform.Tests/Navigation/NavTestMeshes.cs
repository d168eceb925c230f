using System.Numerics;
using FiveDays.Platform.Navigation;

namespace FiveDays.Platform.Tests.Navigation;

/// <summary>Small meshes the navigation tests share.</summary>
internal static class NavTestMeshes
{
    /// <summary>Two 10 x 10 rooms side by side along X, joined by a 1.5 wide doorway strip at z 8 .. 9.5.</summary>
    public static NavMesh TwoRooms(out NavObstacle? doorway, bool withDoorObstacle = false)
    {
        var builder = new NavMeshBuilder();
        builder.AddRect(0f, 0f, 10f, 10f, 0f);
        builder.AddRect(10f, 8f, 10.5f, 9.5f, 0f);
        builder.AddRect(10.5f, 0f, 20.5f, 10f, 0f);
        NavMesh mesh = builder.Build();
        doorway = null;
        if (withDoorObstacle)
        {
            doorway = new NavObstacle(new Vector3(10.25f, 1f, 8.75f), new Vector3(0.3f, 1f, 0.8f));
            mesh.AddObstacle(doorway);
        }
        return mesh;
    }

    /// <summary>Whether every point of the path, and points every 0.1 along its segments, lie on its surface.</summary>
    public static bool StaysOnMesh(NavMesh mesh, IReadOnlyList<Vector3> path)
    {
        for (int i = 0; i + 1 < path.Count; i++)
        {
            int samples = Math.Max(1, (int)(Vector3.Distance(path[i], path[i + 1]) / 0.1f));
            for (int s = 0; s <= samples; s++)
            {
                Vector3 p = Vector3.Lerp(path[i], path[i + 1], s / (float)samples);
                if (!mesh.SamplePosition(p, 0.01f, out _))
                {
                    return false;
                }
            }
        }
        return true;
    }

    public static float HorizontalDistance(Vector3 a, Vector3 b) => new Vector2(a.X - b.X, a.Z - b.Z).Length();

    public static float Length(IReadOnlyList<Vector3> path)
    {
        float length = 0f;
        for (int i = 1; i < path.Count; i++)
        {
            length += Vector3.Distance(path[i - 1], path[i]);
        }
        return length;
    }
}
