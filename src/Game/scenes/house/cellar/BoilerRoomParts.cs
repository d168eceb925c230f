using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the boiler room hands on: the generator's hum holder, and the fuse board's cable as it looks cut, hidden until the wire cutters cut it.</summary>
public sealed record BoilerRoomParts(GameObject Generator, GameObject CutCable);
