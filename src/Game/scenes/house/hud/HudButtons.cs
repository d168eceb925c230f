using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The buttons that appear only when they can do something, with the holders the end of the day and
/// the hiding places show and hide: take and its ring, open, drop and place, fire and shoot, spray and
/// remote, the six hide buttons, the three hold buttons with their bars, the car's controls and the extras.
/// </summary>
public sealed record HudButtons(
    GameObject PickUp, GameObject MittenRing, GameObject OpenDoor,
    GameObject DropHolder, GameObject Drop, GameObject Place,
    GameObject ShootHolder, GameObject Shoot, GameObject Arrow,
    GameObject SprayHolder, GameObject Spray, GameObject Remote,
    GameObject HideHolder, GameObject Bed1, GameObject Bed2, GameObject Bed3, GameObject Coffin1, GameObject Coffin2, GameObject Car,
    GameObject Trap, GameObject TrapRing, GameObject TrapBar, GameObject RemoveBar,
    GameObject Crank, GameObject FillFuel, GameObject FuelMeter, GameObject FuelBar,
    GameObject CarControls, GameObject Start, GameObject Forward, GameObject Reverse,
    GameObject Extras);
