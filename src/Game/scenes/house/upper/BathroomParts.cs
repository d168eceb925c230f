using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the bathroom hands on: the plate screwed over the vent, and the mirror cabinet's door.</summary>
public sealed record BathroomParts(ScrewPlate VentPlate, GameObject MirrorCabinet);
