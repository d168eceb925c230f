using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// The scene's walkable mesh and the agents and obstacles on it. Agents move in the animate phase,
/// after the clips, in scaled time: at time scale 0 they stand still.
/// </summary>
public sealed class NavigationSystem : WorldSystem
{
    private readonly List<NavMeshAgent> agents = new();
    private readonly List<NavMeshObstacle> obstacles = new();
    private NavMesh? mesh;

    public override int Order => 100;

    /// <summary>The walkable mesh of the current scene, or null until one is baked or set.</summary>
    public NavMesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            foreach (var o in obstacles) o.Reattach();
            foreach (var a in agents) a.Resync();
        }
    }

    public IReadOnlyList<NavMeshAgent> Agents => agents;

    /// <summary>
    /// The navigation debug view: while on, every frame puts each agent's remaining path into the
    /// world's <see cref="DebugDraw"/>, and with <see cref="NavDebugMesh"/> the outlines of the
    /// walkable polygons near the drawing camera.
    /// </summary>
    public bool NavDebug { get; set; }

    /// <summary>Whether the debug view also outlines the walkable mesh around the camera.</summary>
    public bool NavDebugMesh { get; set; }

    /// <summary>The nearest walkable point within maxDistance.</summary>
    public bool SamplePosition(Vector3 point, float maxDistance, out Vector3 position)
    {
        position = point;
        if (mesh == null || !mesh.SamplePosition(point, maxDistance, out var hit)) return false;
        position = hit.Position;
        return true;
    }

    internal void Add(NavMeshAgent agent) => agents.Add(agent);
    internal void Remove(NavMeshAgent agent) => agents.Remove(agent);
    internal void Add(NavMeshObstacle obstacle) => obstacles.Add(obstacle);
    internal void Remove(NavMeshObstacle obstacle) => obstacles.Remove(obstacle);

    protected internal override void AnimatePhase(float dt)
    {
        foreach (var o in obstacles) o.Sync();
        for (var i = 0; i < agents.Count; i++) agents[i].Advance(dt);
        if (NavDebug) AddDebugLines();
    }

    private void AddDebugLines()
    {
        var draw = DebugDraw.Of(World);
        foreach (var agent in agents) NavDebugLines.AddPath(draw, agent);
        if (NavDebugMesh && mesh != null && World.FindSystem<RenderSystem>()?.ActiveCamera is { } camera)
            NavDebugLines.AddMesh(draw, mesh, camera.Transform.Position);
    }

    protected internal override void SceneUnloading() => mesh = null;
}
