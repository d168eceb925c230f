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

    private readonly NavMesh _mesh;
    // Room for a long path through the house from the start, so planning in play never grows them.
    private const int CornerCapacity = 128;
    private List<Vector3> _corners = new(CornerCapacity);
    private List<Vector3> _planned = new(CornerCapacity);
    private int _nextCorner;
    private int _plannedVersion;
    private float _currentSpeed;
    private float _yaw;

    public NavAgentMotion(NavMesh mesh, Vector3 position)
    {
        _mesh = mesh;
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
    public float Yaw { get => _yaw; set => _yaw = Degrees(value); }

    /// <summary>Displacement of the last step divided by its time; exactly zero when not moving.</summary>
    public Vector3 Velocity { get; private set; }

    public Vector3 Destination { get; private set; }

    public bool HasPath { get; private set; }

    public NavPathStatus PathStatus { get; private set; }

    /// <summary>Whether the last warp found the mesh under the agent.</summary>
    public bool IsOnNavMesh { get; private set; }

    /// <summary>The corners of the current path, from where it was planned to its end.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    /// <summary>The path corner the agent is heading for; its own position without a path or at its end.</summary>
    public Vector3 SteeringTarget => HasPath && _nextCorner < _corners.Count ? _corners[_nextCorner] : Position;

    /// <summary>The index in <see cref="Corners"/> of the corner the agent is heading for.</summary>
    public int NextCorner => _nextCorner;

    /// <summary>Distance left along the path; 0 without a path.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath || _nextCorner >= _corners.Count)
            {
                return 0f;
            }
            float distance = Vector3.Distance(Position, _corners[_nextCorner]);
            for (int i = _nextCorner + 1; i < _corners.Count; i++)
            {
                distance += Vector3.Distance(_corners[i - 1], _corners[i]);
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
        if (HasPath && destination == Destination && _plannedVersion == _mesh.Version)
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
        _corners.Clear();
        Halt();
    }

    /// <summary>Moves the agent to the mesh point nearest to position (or to position itself when there is none) and drops its path.</summary>
    public bool Warp(Vector3 position)
    {
        IsOnNavMesh = _mesh.SamplePosition(position, _mesh.ProjectionDistance, out NavHit hit);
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
        if (HasPath && _plannedVersion != _mesh.Version)
        {
            Plan(Destination);
        }
        float toGo = RemainingDistance - StoppingDistance;
        if (!HasPath || IsStopped || Speed <= 0f || toGo <= Arrived)
        {
            Halt();
            return;
        }
        float wanted = AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * toGo)) : Speed;
        _currentSpeed = MoveToward(_currentSpeed, wanted, Acceleration * dt);
        Vector3 from = Position;
        Advance(MathF.Min(_currentSpeed * dt, toGo));
        Velocity = (Position - from) / dt;
        if (UpdateRotation)
        {
            Turn(dt);
        }
    }

    private bool Plan(Vector3 destination)
    {
        _plannedVersion = _mesh.Version;
        var status = _mesh.FindPath(Position, destination, _planned);
        if (status == NavPathStatus.None)
        {
            return false;
        }
        (_corners, _planned) = (_planned, _corners);
        Destination = destination;
        HasPath = true;
        PathStatus = status;
        // Skip the projected start unless the agent stands off the mesh (inside a fresh cut-out).
        bool onStart = Vector3.DistanceSquared(_corners[0], Position) < OnStartSquared;
        _nextCorner = onStart && _corners.Count > 1 ? 1 : 0;
        return true;
    }

    private void Advance(float distance)
    {
        while (distance > 0f && _nextCorner < _corners.Count)
        {
            Vector3 corner = _corners[_nextCorner];
            float length = Vector3.Distance(Position, corner);
            if (length <= distance)
            {
                Position = corner;
                distance -= length;
                _nextCorner++;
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
        float target = MathF.Atan2(Velocity.X, Velocity.Z) * (180f / MathF.PI);
        float delta = Degrees(target - _yaw + 180f) - 180f;
        Yaw = _yaw + Math.Clamp(delta, -AngularSpeed * dt, AngularSpeed * dt);
    }

    private void Halt()
    {
        _currentSpeed = 0f;
        Velocity = Vector3.Zero;
    }

    private static float Degrees(float angle)
    {
        float wrapped = angle % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }

    private static float MoveToward(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
}
