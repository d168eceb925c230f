using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The two drawers of a chest or a unit, the upper one first.</summary>
public sealed record DrawerPair(GameObject Upper, GameObject Lower);
