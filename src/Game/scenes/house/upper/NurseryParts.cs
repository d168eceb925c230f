using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The cradle: the volume the teddy is dropped through, the teddy shown lying in it, and "quelith", who rises beside it (both hidden until then).</summary>
public sealed record CradleParts(GameObject Volume, GameObject Teddy, GameObject Quelith);

/// <summary>What the nursery hands on: bed 3 to hide under, and the cradle.</summary>
public sealed record NurseryParts(BedHiding Bed, CradleParts Cradle);
