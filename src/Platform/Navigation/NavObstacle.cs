using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// An upright box standing on the walkable mesh (a door leaf, a barred doorway). While it is enabled
/// and carving, its footprint is cut out of the floors it stands on, and paths go around it or stop
/// short of it. Changing it re-carves the mesh before the next query.
/// </summary>
public sealed class NavObstacle
{
    /// <summary>How far below the box's bottom a floor still counts as the one it stands on.</summary>
    public const float VerticalReach = 0.1f;

    private Vector3 _center;
    private Vector3 _halfExtents;
    private float _yaw;
    private bool _carving;
    private bool _enabled = true;

    public NavObstacle(Vector3 center, Vector3 halfExtents, float yaw = 0f, bool carving = true)
    {
        _center = center;
        _halfExtents = Vector3.Abs(halfExtents);
        _yaw = yaw;
        _carving = carving;
    }

    /// <summary>The box's centre in world space.</summary>
    public Vector3 Center { get => _center; set => Set(ref _center, value); }

    /// <summary>Half the box's size along its own axes (Y is up).</summary>
    public Vector3 HalfExtents { get => _halfExtents; set => Set(ref _halfExtents, Vector3.Abs(value)); }

    /// <summary>Turn about the up axis in degrees; positive turns +Z toward +X.</summary>
    public float Yaw { get => _yaw; set => Set(ref _yaw, value); }

    /// <summary>Whether the obstacle cuts its footprint out of the mesh.</summary>
    public bool Carving { get => _carving; set => Set(ref _carving, value); }

    /// <summary>A disabled obstacle has no effect at all.</summary>
    public bool Enabled { get => _enabled; set => Set(ref _enabled, value); }

    internal NavMesh? Owner { get; set; }

    internal bool Carves => _enabled && _carving;

    /// <summary>The four corners of the footprint grown by margin, counter-clockwise seen from above, at the centre's height.</summary>
    internal void Footprint(Span<Vector3> corners, float margin)
    {
        float radians = _yaw * (MathF.PI / 180f);
        var right = new Vector3(MathF.Cos(radians), 0f, -MathF.Sin(radians)) * (_halfExtents.X + margin);
        var forward = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * (_halfExtents.Z + margin);
        corners[0] = _center - right - forward;
        corners[1] = _center + right - forward;
        corners[2] = _center + right + forward;
        corners[3] = _center - right + forward;
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return;
        }
        bool carved = Carves;
        field = value;
        if (carved || Carves)
        {
            Owner?.MarkCarvingDirty();
        }
    }
}
