using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the exit door's check works with: the door's extra locks, and the five places each of the code note and the battery may lie in.</summary>
public sealed record ExitDoorParts(ExitDoorLocks Locks, IReadOnlyList<GameObject> CodeNotes, IReadOnlyList<GameObject> Batteries);
