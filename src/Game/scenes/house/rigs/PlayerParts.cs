using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the player's rig made, for the wiring steps to hand to his behaviours: his body with its floor
/// probe and fall-wind holder, his head pivot and eye, the points of his view they aim from, hold things at or play sounds on,
/// and the spot he stands up at each morning.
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
    GameObject Start);
