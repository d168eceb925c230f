using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The kitchen units' moving parts: the four wall cupboards' doors and the two base cupboards' (left to right),
/// the unit's drawers, the fridge door, the sparks waiting in the microwave, and the place of the first battery.
/// </summary>
public sealed record KitchenUnitParts(
    IReadOnlyList<GameObject> WallCupboards, IReadOnlyList<GameObject> BaseCupboards, DrawerPair Drawers, GameObject Fridge,
    GameObject MicroSparks, GameObject Battery);
