using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A bed to hide under: the bed, the view from under it on its rig (hidden until he is there), the spot
/// Vorna stands at to look under it, and the bed's sound holder.
/// </summary>
public sealed record BedHiding(GameObject Bed, GameObject ViewHolder, GameObject View, GameObject VornaSpot, GameObject SoundHolder);

/// <summary>A coffin to hide in: the view from inside, the lid, the spot Vorna pulls him out to, and the spot she stands at to open it.</summary>
public sealed record CoffinHiding(GameObject View, GameObject Lid, GameObject PulledOutAt, GameObject VornaSpot);

/// <summary>The hiding places the rooms built: the three beds and the two coffins (the car's seat comes with the car).</summary>
public sealed record HidingParts(BedHiding Bed1, BedHiding Bed2, BedHiding Bed3, CoffinHiding CryptCoffin, CoffinHiding YardCoffin);
