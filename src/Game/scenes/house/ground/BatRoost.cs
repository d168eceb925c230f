using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The secret room's bats: the volume the player's first step inside crosses, and the swarm it startles.</summary>
public sealed record BatRoost(GameObject Volume, GameObject Bats);
