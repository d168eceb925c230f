using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the front hall hands on: the painting the pieces complete, and the place a player who fell out of the world comes back to.</summary>
public sealed record HallParts(GameObject Painting, Transform PlayerResetPos);
