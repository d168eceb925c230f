using System.Numerics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Navigation;

/// <summary>What the navigation debug view draws: where each agent still has to walk, and the walkable polygons around the camera.</summary>
internal static class NavDebugLines
{
    /// <summary>Polygons further than this from the camera on the floor plan are left out, so the whole house never costs a frame.</summary>
    public const float MeshRange = 20f;

    public static readonly Color PathColour = new(1f, 0.85f, 0.1f);
    public static readonly Color MeshColour = new(0.2f, 0.8f, 1f, 0.6f);

    /// <summary>From the agent to the corner it heads for, then on from corner to corner to the path's end.</summary>
    public static void AddPath(DebugDraw draw, NavMeshAgent agent)
    {
        if (!agent.HasPath) return;
        var corners = agent.Corners;
        var from = agent.Transform.Position;
        for (var i = agent.NextCorner; i < corners.Count; i++)
        {
            draw.Line(from, corners[i], PathColour);
            from = corners[i];
        }
    }

    public static void AddMesh(DebugDraw draw, NavMesh mesh, Vector3 centre)
    {
        var set = mesh.Polygons;
        for (var p = 0; p < set.Count; p++)
        {
            ref readonly var poly = ref set.Polys[p];
            var nearest = Vector3.Clamp(centre, poly.Min, poly.Max);
            if (NavGeometry.DistanceXZSquared(nearest, centre) > MeshRange * MeshRange) continue;
            var vertices = set.PolygonVertices(p);
            for (var i = 0; i < vertices.Length; i++) draw.Line(vertices[i], vertices[(i + 1) % vertices.Length], MeshColour);
        }
    }
}
