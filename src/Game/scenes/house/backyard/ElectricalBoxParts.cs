using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the electrical box hands on: its screwed-on plate, and the blue cable as it looks cut, hidden until the wire cutters cut it.</summary>
public sealed record ElectricalBoxParts(ScrewPlate Plate, GameObject CutCable);
