using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The cradle: the volume the teddy is dropped through, the teddy shown lying in it, and "quelith", who rises beside it (both hidden until then).</summary>
public sealed record CradleParts(GameObject Volume, GameObject Teddy, GameObject Quelith);

/// <summary>What "quelith" is made of: her body and her hair, which fade in apart, the holder of her haze, and the volume that sends her away.</summary>
public sealed record ApparitionParts(GameObject Body, GameObject Hair, GameObject Haze, GameObject Leave);

/// <summary>
/// What the nursery hands on: bed 3 to hide under, the cradle, the apparition by it, the wardrobe's door and the
/// dresser's drawers the evening shuts, and the place of the second battery.
/// </summary>
public sealed record NurseryParts(BedHiding Bed, CradleParts Cradle, ApparitionParts Apparition, GameObject Wardrobe, DrawerPair Dresser, GameObject Battery);
