using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The door stop of an old door: its walkable-mesh cut follows the door's flag every frame.</summary>
public sealed class enableDisableCarve : Behaviour
{
    public NavMeshObstacle? Innerdoor;
    public bool doorOpenCarve;

    protected override void Start() => Innerdoor = GameObject.GetComponent<NavMeshObstacle>();

    protected override void Update() => DoorParts.Carve(Innerdoor, doorOpenCarve);
}
