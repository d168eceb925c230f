using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the player's rig made, for the wiring steps to hand to his behaviours: his body with its floor
/// probe and fall-wind holder, his head pivot and eye, the points of his view they aim from, hold things at or play sounds on,
/// the spot he stands up at each morning, the points held items and the freeze trap are dropped at, and the shotgun's aiming beam.
/// </summary>
public sealed record PlayerParts(
    GameObject Root,
    GameObject CheckGround,
    GameObject FallSound,
    GameObject Head,
    GameObject Eye,
    GameObject SeeRay,
    GameObject PickUpHolder,
    GameObject CrankHolder,
    GameObject SpiderPosition,
    GameObject BulletSpawn,
    GameObject Spray,
    GameObject SpraySound,
    GameObject ShootArrowRay,
    GameObject NoiseSpot,
    GameObject Start,
    GameObject DropPoint,
    GameObject FreezeTrapDrop,
    GameObject ShootRay);
