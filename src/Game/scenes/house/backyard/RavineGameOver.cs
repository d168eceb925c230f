using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>Game over 4 on the ravine's lip: the set, Vorna who pushes, the wind's holder, and the two traps at the foot (one for the nightmare level).</summary>
public sealed record RavineGameOver(GameObject Set, GameObject Vorna, GameObject Wind, GameObject Beartrap, GameObject BeartrapNM);
