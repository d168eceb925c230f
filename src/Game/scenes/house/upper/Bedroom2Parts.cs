using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What bedroom 2 hands on: bed 2 to hide under, and the wardrobe's door and the dresser's drawers the evening shuts.</summary>
public sealed record Bedroom2Parts(BedHiding Bed, GameObject Wardrobe, DrawerPair Dresser);
