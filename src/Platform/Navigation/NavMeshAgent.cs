using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Walks its object over the walkable mesh toward a destination. Its velocity is exactly zero when it
/// is stopped; speed 0 stops it. When its object is shown again it picks up from wherever the
/// transform was put meanwhile (hide, move, show is how the game teleports).
/// </summary>
public sealed class NavMeshAgent : Component
{
    private NavAgentMotion? motion;
    private NavigationSystem? system;
    private float speed = 3.5f;
    private float angularSpeed = 120f;
    private float acceleration = 8f;
    private float stoppingDistance;
    private bool isStopped;
    private bool updateRotation = true;
    private Vector3? pendingDestination;

    public float Speed { get => speed; set { speed = value; if (motion != null) motion.Speed = value; } }
    public float AngularSpeed { get => angularSpeed; set { angularSpeed = value; if (motion != null) motion.AngularSpeed = value; } }
    public float Acceleration { get => acceleration; set { acceleration = value; if (motion != null) motion.Acceleration = value; } }
    public float StoppingDistance { get => stoppingDistance; set { stoppingDistance = value; if (motion != null) motion.StoppingDistance = value; } }
    public bool IsStopped { get => isStopped; set { isStopped = value; if (motion != null) motion.IsStopped = value; } }
    public bool UpdateRotation { get => updateRotation; set { updateRotation = value; if (motion != null) motion.UpdateRotation = value; } }

    public Vector3 Velocity => motion?.Velocity ?? Vector3.Zero;
    public Vector3 Destination => motion?.Destination ?? pendingDestination ?? Transform.Position;
    public bool HasPath => motion?.HasPath ?? false;
    public float RemainingDistance => motion?.RemainingDistance ?? 0f;

    /// <summary>The path corner the agent is heading for (its own position when it has none).</summary>
    public Vector3 SteeringTarget => motion?.SteeringTarget ?? Transform.Position;
    public bool IsOnNavMesh => motion?.IsOnNavMesh ?? false;
    public IReadOnlyList<Vector3> Corners => motion?.Corners ?? Array.Empty<Vector3>();

    /// <summary>The index in <see cref="Corners"/> of the corner the agent is heading for.</summary>
    public int NextCorner => motion?.NextCorner ?? 0;

    public bool SetDestination(Vector3 destination)
    {
        if (motion == null)
        {
            pendingDestination = destination;
            return false;
        }
        return motion.SetDestination(destination);
    }

    public void ResetPath()
    {
        pendingDestination = null;
        motion?.ResetPath();
    }

    /// <summary>Puts the agent at a point of the mesh at once, dropping its path.</summary>
    public bool Warp(Vector3 position)
    {
        Transform.Position = position;
        if (motion == null) return false;
        var ok = motion.Warp(position);
        Transform.Position = motion.Position;
        return ok;
    }

    protected internal override void OnEnable()
    {
        system = World.GetSystem<NavigationSystem>();
        system.Add(this);
        Resync();
    }

    protected internal override void OnDisable() => system?.Remove(this);

    internal void Resync()
    {
        var mesh = system?.Mesh;
        if (mesh == null)
        {
            motion = null;
            return;
        }
        var destination = motion is { HasPath: true } ? motion.Destination : pendingDestination;
        motion = new NavAgentMotion(mesh, Transform.Position)
        {
            Speed = speed,
            AngularSpeed = angularSpeed,
            Acceleration = acceleration,
            StoppingDistance = stoppingDistance,
            IsStopped = isStopped,
            UpdateRotation = updateRotation,
            Yaw = Transform.EulerAngles.Y,
        };
        if (destination.HasValue) motion.SetDestination(destination.Value);
        pendingDestination = null;
    }

    internal void Advance(float dt)
    {
        if (motion == null)
        {
            Resync();
            if (motion == null) return;
        }
        if (dt <= 0f) return;
        motion.Step(dt);
        Transform.Position = motion.Position;
        if (updateRotation && motion.Velocity.LengthSquared() > 1e-8f) Transform.Rotation = Maths.Euler(0, motion.Yaw, 0);
    }
}
