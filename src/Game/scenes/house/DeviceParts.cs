using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A plate held by screws; once they are all out it falls away.</summary>
public sealed record ScrewPlate(GameObject Plate, IReadOnlyList<GameObject> Screws);

/// <summary>
/// The attic cell: its bars (the look, off at start, and the colliders), the door, the volumes shown while
/// it holds the player (the group, Vorna's spot outside and the one inside), the camera's volume, the
/// alarm lamp, the props that fall round the attic when the camera sees him, and the door's two loose bars, and the camera's lens and the
/// broken look shown once it is hit.
/// </summary>
public sealed record PrisonParts(
    GameObject Bars, GameObject BarColliders, GameObject Door, GameObject CellTrigger, GameObject VornaCloses, GameObject CloseSimple,
    GameObject CameraTrigger, GameObject Lamp, GameObject NoiseGroup, IReadOnlyList<GameObject> NoiseProps, IReadOnlyList<LooseBolt> Bolts,
    GameObject CameraLens, GameObject CameraBroken, GameObject LampRed, GameObject LampGrey, GameObject LampBeep,
    IReadOnlyList<GameObject> NoiseFalls);

/// <summary>One of the cell door's two loose bars and the glint that shows it can be pulled.</summary>
public sealed record LooseBolt(GameObject Bar, GameObject Glint);

/// <summary>
/// The attic landing's devices: the planks nailed across the passage with the volume where Vorna stops to tear them down, and the weak floor (its volume,
/// its four boards, the rim the plank is laid from, the plank's ghost and its laid look, and the spot it lands on);
/// the mannequin standing there, which turns to face the player; and the locked room's door with its lock.
/// </summary>
public sealed record AtticLandingParts(
    IReadOnlyList<GameObject> Barricade, GameObject StopVorna, GameObject FallFloor, IReadOnlyList<GameObject> Boards,
    GameObject PlankRim, GameObject PlankGhost, GameObject PlankLaid, GameObject PlankHitSpot, GameObject Mannequin, LockedRoomDoor LockedRoom);

/// <summary>The locked room's door, the padlock on the jamb that holds it, and the special key as it looks in that lock, hidden until then.</summary>
public sealed record LockedRoomDoor(GameObject Door, GameObject Lock, GameObject KeyInPlace);

/// <summary>The well: the winch and its rope, the crank fitted on it, the volume that stops the rope, the crank's sound holder, and the tunnel lock's volume.</summary>
public sealed record WellParts(GameObject Winch, GameObject Rope, GameObject CrankInPlace, GameObject StopRope, GameObject CrankSound, GameObject TunnelLock);

/// <summary>The cellar's doors: the steel door with its target plate and the lock's two parts, and the sliding door with its pressure plates.</summary>
public sealed record CellarDoorParts(GameObject SteelDoor, GameObject TargetPlate, GameObject Bolt, GameObject Latch, GameObject SlideDoor, IReadOnlyList<GameObject> PressurePlates);

/// <summary>The closet under the stairs (its area holds the motor lock's pieces) and its door.</summary>
public sealed record ClosetParts(GameObject Closet, GameObject Door);

/// <summary>The secret door and the volume that opens it.</summary>
public sealed record SecretDoorParts(GameObject Door, GameObject Opener);

/// <summary>
/// The sauna: its door and the door's walkable-mesh cut, the bar across the door and the lever that works the stove,
/// the steam and the volumes that turn it on and off, the volume round the sauna itself, and the bucket that drops with a noise.
/// </summary>
public sealed record SaunaParts(
    GameObject Door, NavMeshObstacle DoorCarve, GameObject Bar, GameObject Lever, GameObject Steam, GameObject SteamOn, GameObject SteamOff,
    GameObject Inside, GameObject NoiseBucket);

/// <summary>What the areas built for the house's puzzle devices, for the devices' wiring to hand to their behaviours.</summary>
public sealed record DeviceParts(
    ScrewPlate VentPlate, ScrewPlate ElectricalPlate, PrisonParts Prison, AtticLandingParts Landing, WellParts Well,
    GameObject TileBoard, GameObject Painting, CellarDoorParts CellarDoors, ClosetParts Closet, SecretDoorParts SecretDoor, SaunaParts Sauna);
