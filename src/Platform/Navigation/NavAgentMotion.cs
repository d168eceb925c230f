using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Walks one agent along paths on a <see cref="NavMesh"/>: speeds up and brakes with
/// <see cref="Acceleration"/>, stops <see cref="StoppingDistance"/> short of the destination, turns
/// toward where it walks. Its velocity is exactly zero whenever it is not moving: stopped, arrived,
/// without a path, or with speed 0. It re-plans when carving changes the mesh.
/// </summary>
public sealed class NavAgentMotion
{
    private const float Arrived = 1e-4f;
    private const float OnStartSquared = 1e-4f;

    private readonly NavMesh mesh;
    // Room for a long path through the house from the start, so planning in play never grows them.
    private const int CornerCapacity = 128;
    private List<Vector3> corners = new(CornerCapacity);
    private List<Vector3> planned = new(CornerCapacity);
    private int nextCorner;
    private int plannedVersion;
    private float currentSpeed;
    private float yaw;

    public NavAgentMotion(NavMesh mesh, Vector3 position)
    {
        this.mesh = mesh;
        Warp(position);
    }

    /// <summary>Top walking speed in units per second; 0 stops the agent where it stands.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Units per second squared, both speeding up and braking.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>Turning rate in degrees per second while <see cref="UpdateRotation"/> is on.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>The agent stops once its remaining distance along the path is no more than this.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Whether it slows down on the last stretch so it stops without overshooting.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Whether <see cref="Yaw"/> follows the walking direction.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>Holds the agent still while keeping its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Position { get; private set; }

    /// <summary>Heading in degrees about the up axis, in [0, 360); 0 faces +Z, 90 faces +X.</summary>
    public float Yaw { get => yaw; set => yaw = Degrees(value); }

    /// <summary>Displacement of the last step divided by its time; exactly zero when not moving.</summary>
    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    public bool HasPath { get; private set; }

    public NavPathStatus PathStatus { get; private set; }

    /// <summary>Whether the last warp found the mesh under the agent.</summary>
    public bool IsOnNavMesh { get; private set; }

    /// <summary>The corners of the current path, from where it was planned to its end.</summary>
    public IReadOnlyList<Vector3> Corners => corners;

    /// <summary>The path corner the agent is heading for; its own position without a path or at its end.</summary>
    public Vector3 SteeringTarget => HasPath && nextCorner < corners.Count ? corners[nextCorner] : Position;

    /// <summary>The index in <see cref="Corners"/> of the corner the agent is heading for.</summary>
    public int NextCorner => nextCorner;

    /// <summary>Distance left along the path; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath || nextCorner >= corners.Count)
            {
                return 0f;
            }
            var distance = Vector3.Distance(Position, corners[nextCorner]);
            for (var i = nextCorner + 1; i < corners.Count; i++)
            {
                distance += Vector3.Distance(corners[i - 1], corners[i]);
            }
            return distance;
        }
    }

    /// <summary>
    /// Plans a path to the destination. Setting the same destination again keeps the current path
    /// while the mesh is unchanged. When no path can be found (the destination or the agent is too
    /// far from the mesh) it returns false and keeps the path it had.
    /// </summary>
    public bool SetDestination(Vector3 destination)
    {
        if (HasPath && destination == Destination && plannedVersion == mesh.Version)
        {
            return true;
        }
        return Plan(destination);
    }

    /// <summary>Drops the path; the agent stands still.</summary>
    public void ResetPath()
    {
        HasPath = false;
        PathStatus = NavPathStatus.None;
        corners.Clear();
        Halt();
    }

    /// <summary>Moves the agent to the mesh point nearest to position (or to position itself when there is none) and drops its path.</summary>
    public bool Warp(Vector3 position)
    {
        IsOnNavMesh = mesh.SamplePosition(position, mesh.ProjectionDistance, out var hit);
        Position = IsOnNavMesh ? hit.Position : position;
        ResetPath();
        return IsOnNavMesh;
    }

    /// <summary>Advances the agent by dt seconds of scaled time; a pause (dt 0) changes nothing.</summary>
    public void Step(float dt)
    {
        if (dt <= 0f)
        {
            return;
        }
        if (HasPath && plannedVersion != mesh.Version)
        {
            Plan(Destination);
        }
        var toGo = RemainingDistance - StoppingDistance;
        if (!HasPath || IsStopped || Speed <= 0f || toGo <= Arrived)
        {
            Halt();
            return;
        }
        var wanted = AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * toGo)) : Speed;
        currentSpeed = MoveToward(currentSpeed, wanted, Acceleration * dt);
        var from = Position;
        Advance(MathF.Min(currentSpeed * dt, toGo));
        Velocity = (Position - from) / dt;
        if (UpdateRotation)
        {
            Turn(dt);
        }
    }

    private bool Plan(Vector3 destination)
    {
        plannedVersion = mesh.Version;
        var status = mesh.FindPath(Position, destination, planned);
        if (status == NavPathStatus.None)
        {
            return false;
        }
        (corners, planned) = (planned, corners);
        Destination = destination;
        HasPath = true;
        PathStatus = status;
        // Skip the projected start unless the agent stands off the mesh (inside a fresh cut-out).
        var onStart = Vector3.DistanceSquared(corners[0], Position) < OnStartSquared;
        nextCorner = onStart && corners.Count > 1 ? 1 : 0;
        return true;
    }

    private void Advance(float distance)
    {
        while (distance > 0f && nextCorner < corners.Count)
        {
            var corner = corners[nextCorner];
            var length = Vector3.Distance(Position, corner);
            if (length <= distance)
            {
                Position = corner;
                distance -= length;
                nextCorner++;
            }
            else
            {
                Position += (corner - Position) * (distance / length);
                distance = 0f;
            }
        }
    }

    private void Turn(float dt)
    {
        if (Velocity.X == 0f && Velocity.Z == 0f)
        {
            return;
        }
        var target = MathF.Atan2(Velocity.X, Velocity.Z) * (180f / MathF.PI);
        var delta = Degrees(target - yaw + 180f) - 180f;
        Yaw = yaw + Math.Clamp(delta, -AngularSpeed * dt, AngularSpeed * dt);
    }

    private void Halt()
    {
        currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    private static float Degrees(float angle)
    {
        var wrapped = angle % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }

    private static float MoveToward(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
}
