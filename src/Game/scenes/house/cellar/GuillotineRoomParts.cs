using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the guillotine room hands on: the guillotine whose blade the lever drops, and game over 2's set.</summary>
public sealed record GuillotineRoomParts(GameObject Guillotine, GuillotineGameOver GameOver);
