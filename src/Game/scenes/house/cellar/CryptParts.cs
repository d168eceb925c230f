using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The skull on its shelf: the volume that tips it off, the skull, the volume its landing is felt by, and the bats its fall wakes.</summary>
public sealed record SkullFall(GameObject Trigger, GameObject Skull, GameObject Landing, GameObject Bats);

/// <summary>What the crypt hands on: the coffin to hide in, the skull with its bats, the cupboard's door, and the place of the fourth code note.</summary>
public sealed record CryptParts(CoffinHiding Coffin, SkullFall Skull, GameObject Cupboard, GameObject CodeNote);
