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

    private Vector3 center;
    private Vector3 halfExtents;
    private float yaw;
    private bool carving;
    private bool enabled = true;

    public NavObstacle(Vector3 center, Vector3 halfExtents, float yaw = 0f, bool carving = true)
    {
        this.center = center;
        this.halfExtents = Vector3.Abs(halfExtents);
        this.yaw = yaw;
        this.carving = carving;
    }

    /// <summary>The box's centre in world space.</summary>
    public Vector3 Center { get => center; set => Set(ref center, value); }

    /// <summary>Half the box's size along its own axes (Y is up).</summary>
    public Vector3 HalfExtents { get => halfExtents; set => Set(ref halfExtents, Vector3.Abs(value)); }

    /// <summary>Turn about the up axis in degrees; positive turns +Z toward +X.</summary>
    public float Yaw { get => yaw; set => Set(ref yaw, value); }

    /// <summary>Whether the obstacle cuts its footprint out of the mesh.</summary>
    public bool Carving { get => carving; set => Set(ref carving, value); }

    /// <summary>A disabled obstacle has no effect at all.</summary>
    public bool Enabled { get => enabled; set => Set(ref enabled, value); }

    internal NavMesh? Owner { get; set; }

    internal bool Carves => enabled && carving;

    /// <summary>The four corners of the footprint grown by margin, counter-clockwise seen from above, at the centre's height.</summary>
    internal void Footprint(Span<Vector3> corners, float margin)
    {
        var radians = yaw * (MathF.PI / 180f);
        var right = new Vector3(MathF.Cos(radians), 0f, -MathF.Sin(radians)) * (halfExtents.X + margin);
        var forward = new Vector3(MathF.Sin(radians), 0f, MathF.Cos(radians)) * (halfExtents.Z + margin);
        corners[0] = center - right - forward;
        corners[1] = center + right - forward;
        corners[2] = center + right + forward;
        corners[3] = center - right + forward;
    }

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
        {
            return;
        }
        var carved = Carves;
        field = value;
        if (carved || Carves)
        {
            Owner?.MarkCarvingDirty();
        }
    }
}
