using System.Numerics;
using FiveDays.Platform.Loop;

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
    }

    protected internal override void SceneUnloading() => mesh = null;
}
