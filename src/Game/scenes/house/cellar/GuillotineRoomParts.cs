using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The cut under the blade: the volume over the block, the melon laid on it and its two halves (both
/// hidden until then), the key the cut shows, the lever the cut locks while the blade is down, and the
/// block the melon in hand is aimed at.
/// </summary>
public sealed record GuillotineCut(GameObject Volume, GameObject Melon, GameObject Halves, GameObject Key, GameObject Lever, GameObject Block);

/// <summary>What the guillotine room hands on: the guillotine whose blade the lever drops, its cut, and game over 2's set.</summary>
public sealed record GuillotineRoomParts(GameObject Guillotine, GuillotineGameOver GameOver, GuillotineCut Cut);
