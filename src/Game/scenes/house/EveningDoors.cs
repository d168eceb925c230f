using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Everything the evening reset plays shut, in the reset's own order: the ten doors (the three upper rooms',
/// the kitchen's, the bathroom's mirror cabinet, the low storage door, the three wardrobes and the crypt's
/// cupboard), the six chests' and units' drawer pairs, the fridge, the kitchen's four wall and two base
/// cupboards, and the two display cabinets' leaves (the living room's, then the hall's).
/// </summary>
public sealed record EveningDoors(
    IReadOnlyList<GameObject> Doors, IReadOnlyList<DrawerPair> Drawers, GameObject Fridge,
    IReadOnlyList<GameObject> KitchenCupboards, IReadOnlyList<GameObject> Cabinets);
