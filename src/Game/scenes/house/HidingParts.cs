using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A bed to hide under: the bed, and the view from under it on its rig (hidden until he is there).</summary>
public sealed record BedHiding(GameObject Bed, GameObject ViewHolder, GameObject View);

/// <summary>A coffin to hide in: the view from inside, the lid, and the spot Vorna pulls him out to.</summary>
public sealed record CoffinHiding(GameObject View, GameObject Lid, GameObject PulledOutAt);

/// <summary>The hiding places the rooms built: the three beds and the two coffins (the car's seat comes with the car).</summary>
public sealed record HidingParts(BedHiding Bed1, BedHiding Bed2, BedHiding Bed3, CoffinHiding CryptCoffin, CoffinHiding YardCoffin);
