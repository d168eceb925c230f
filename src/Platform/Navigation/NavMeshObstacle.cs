using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// An upright box on the walkable mesh that follows its object (a door leaf, a bookshelf). With
/// carving on, its footprint is cut out of the mesh. It re-carves only once its object has come to
/// rest, so a swinging door does not re-cut the mesh every frame.
/// </summary>
public sealed class NavMeshObstacle : Component
{
    private NavObstacle? obstacle;
    private NavigationSystem? system;
    private NavMesh? attachedTo;
    private bool carving;
    private long lastStamp = long.MinValue;
    private long syncedStamp = long.MinValue;

    /// <summary>Centre of the box in the object's own space.</summary>
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool Carving
    {
        get => carving;
        set
        {
            carving = value;
            if (obstacle != null) obstacle.Carving = value;
        }
    }

    protected internal override void OnEnable()
    {
        system = World.GetSystem<NavigationSystem>();
        system.Add(this);
        syncedStamp = long.MinValue;
        Reattach();
    }

    protected internal override void OnDisable()
    {
        system?.Remove(this);
        if (obstacle != null && attachedTo != null) attachedTo.RemoveObstacle(obstacle);
        attachedTo = null;
    }

    internal void Reattach()
    {
        if (obstacle != null && attachedTo != null) attachedTo.RemoveObstacle(obstacle);
        attachedTo = system?.Mesh;
        if (attachedTo == null) return;
        obstacle ??= new NavObstacle(Vector3.Zero, Size / 2, 0, carving);
        obstacle.Carving = carving;
        Place();
        attachedTo.AddObstacle(obstacle);
    }

    internal void Sync()
    {
        if (attachedTo != system?.Mesh) Reattach();
        if (obstacle == null) return;
        var stamp = Transform.ChangeStamp;
        if (stamp == lastStamp && stamp != syncedStamp) Place();
        lastStamp = stamp;
    }

    private void Place()
    {
        if (obstacle == null) return;
        var scale = Transform.LossyScale;
        obstacle.Center = Transform.TransformPoint(Center);
        obstacle.HalfExtents = Vector3.Abs(Size * scale) / 2;
        obstacle.Yaw = Transform.EulerAngles.Y;
        syncedStamp = Transform.ChangeStamp;
    }
}
