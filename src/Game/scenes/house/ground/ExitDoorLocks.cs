using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The exit door's extra locks: the code padlock (all but Easy), the battery lock (Hard) and the lever lock (Extreme);
/// and what the items work on: the two lamps the cut cables turn green, the padlocked bar, the code lock's hasp, the
/// battery lock's battery in place and its lever, and the lever lock's red and green lamps.
/// </summary>
public sealed record ExitDoorLocks(
    GameObject Code, GameObject Battery, GameObject Lever,
    GameObject Lamp1, GameObject Lamp2, GameObject Bar, GameObject CodeHasp, GameObject BatteryInPlace, GameObject BatteryLever,
    GameObject LeverLockOn, GameObject LeverLockOff);
