using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The car itself: the group its drive clips move, the front bumper and the volume on it that feels what the car runs into.</summary>
public sealed record CarBody(GameObject Root, GameObject Bumper, GameObject BumperTrigger);

/// <summary>
/// The car's lids: the hood the brick wall tears off, the trunk over the battery, the fuel cap the filler swings open, and the loose passenger door a tap knocks off;
/// and the engine's parts as they look fitted, hidden until then (the cylinder head, the battery, the spark plug), with the spark plug's cable.
/// </summary>
public sealed record CarLids(GameObject Hood, GameObject Trunk, GameObject FuelCap, GameObject BrokenDoor,
    GameObject HeadInPlace, GameObject BatteryInPlace, GameObject SparkPlugInPlace, GameObject SparkPlugCable);

/// <summary>The car's sounds, each played while its holder is shown, and the escape's music.</summary>
public sealed record CarSounds(
    GameObject EngineStart, GameObject EngineOn, GameObject EngineOff,
    GameObject DriveForward, GameObject Reverse,
    GameObject FrontCrash, GameObject CrashPort, GameObject BackCrash,
    GameObject FillingGas, GameObject EscapeMusic);

/// <summary>
/// The player's seat in the car: the driver's head the knocks throw about, the holder of the in-car camera
/// that a capture turns, the camera, the clutter
/// hidden while he sits there, Vorna in the back seat, the sensors' group with the car's hit volumes (their
/// group, the front and the rear one), and the car's sounds.
/// </summary>
public sealed record CarSeat(GameObject Head, GameObject ViewHolder, GameObject Camera, GameObject Clutter, GameObject VornaInCar, GameObject Sensors,
    GameObject HitTriggers, GameObject HitFront, GameObject HitRear, CarSounds Sounds);

/// <summary>The brick wall the car breaks through: whole, its two cracked looks, the rubble, and the two dust bursts.</summary>
public sealed record BrickWall(GameObject Whole, GameObject CracksMin, GameObject CracksMax, GameObject Broken, GameObject Dust1, GameObject Dust2);

/// <summary>Game over 3, watched from inside the garage door: the view, and the holders of the starter, the engine, the crash and Vorna's laugh.</summary>
public sealed record GarageGameOver(GameObject View, GameObject EngineStart, GameObject EngineSound, GameObject CrashSound, GameObject LaughSound);

/// <summary>An escape camera's ending: the canvas the ending runs on and its closing caption.</summary>
public sealed record EscapeEnding(GameObject Ending, GameObject TheEndText);

/// <summary>
/// The garage's volumes and set pieces round the car: the door-line and back-wall sensors, the hood's
/// tearing line, the volume that keeps the driving buttons from a player on foot, Vorna's volume beside
/// the car and the spot she walks to there, the player's spot when he gets out, the car's starting spot, the two escape cameras with their
/// endings, and the game-over set that watches the car.
/// </summary>
public sealed record GarageSetParts(
    GameObject FrontSensor, GameObject BackSensor, GameObject HoodLoss, GameObject IdleButtons, GameObject VornaStand, GameObject VornaSpot, GameObject PlayerCarPos,
    GameObject CarStartPos, GameObject EscapeCam, GameObject EscapeCamNoVorna, IReadOnlyList<EscapeEnding> Endings, GarageGameOver GameOver);

/// <summary>What the garage's builders made for the car escape, for the wiring to hand to its behaviours.</summary>
public sealed record CarParts(CarBody Body, CarLids Lids, CarSeat Seat, BrickWall Wall, GarageSetParts Sets);
