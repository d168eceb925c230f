using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The crow in its cage: the holder, the perched bird, the flights' holder with the bird flying to the plate
/// and the one flying back, the bird eating at the plate, the cage door, the two dead looks, and the
/// volumes an arrow is felt by in the cage and at the plate.
/// </summary>
public sealed record CrowParts(
    GameObject Holder, GameObject Perched, GameObject Flights, GameObject FlyEat, GameObject FlyBack, GameObject Eating,
    GameObject Door, GameObject PerchedDead, GameObject EatingDead, GameObject ArrowInCage, GameObject ArrowAtPlate);

/// <summary>
/// What the outhouse hands on: the crow, the guard before the part it watches over, the seed plate and the
/// seed laid on it (hidden until then), the spot Vorna hears the crow from, and the petrol can lying there with its blast.
/// </summary>
public sealed record OuthouseParts(CrowParts Crow, GameObject CrowGone, GameObject SeedPlate, GameObject Seed, GameObject VornaHearSpot,
    GameObject PetrolCan, GameObject PetrolCanBlast);
