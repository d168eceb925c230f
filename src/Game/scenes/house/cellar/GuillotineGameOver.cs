using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>Game over 2 under the guillotine room: the set, its copy of the guillotine, the blade's sound holder, and Vorna at the lever.</summary>
public sealed record GuillotineGameOver(GameObject Set, GameObject Guillotine, GameObject Sound, GameObject Vorna);
