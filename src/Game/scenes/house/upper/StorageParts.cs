using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the storage room hands on: its dresser's drawers, and the place of the fifth battery.</summary>
public sealed record StorageParts(DrawerPair Dresser, GameObject Battery);
