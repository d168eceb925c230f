using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The exit door's extra locks: the code padlock (all but Easy), the battery lock (Hard) and the lever lock (Extreme).</summary>
public sealed record ExitDoorLocks(GameObject Code, GameObject Battery, GameObject Lever);
