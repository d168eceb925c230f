using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the ravine hands on: the volume past its edge where a fall turns deadly, and game over 4's set.</summary>
public sealed record RavineParts(GameObject FallEdge, RavineGameOver GameOver);
