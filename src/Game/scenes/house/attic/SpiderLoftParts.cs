using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The spider under its parent, with the collider at its jaws that the food volume notices and its bite volume.</summary>
public sealed record SpiderBodyParts(GameObject Parent, GameObject Body, GameObject FoodCollider, GameObject Bite);

/// <summary>The hatch's three targets in the code's frame ("SpiderPointsFrame"): the nest, the start and the plate.</summary>
public sealed record SpiderFramePoints(GameObject Nest, GameObject Start, GameObject Food);

/// <summary>The nest: the spot the spider sets out from, its home spot, the volume that resets it there, and the hatch hung over it.</summary>
public sealed record SpiderNestParts(GameObject Start, GameObject Home, GameObject Reset, GameObject Hatch);

/// <summary>
/// The volumes on the way in that notice, hunt and let go of the player: the first detection volume, the
/// large and the second ones (off at start), the threshold where the hunt starts, and the way out.
/// </summary>
public sealed record SpiderVolumes(GameObject Start, GameObject Large, GameObject Second, GameObject Hunt, GameObject Leave);

/// <summary>
/// What the spider loft hands on: the spider, its points and nest, the volumes, the meat laid on the plate
/// (hidden until then) and the plate's volume, the spot it backs off to with its volume, and the hatch button.
/// </summary>
public sealed record SpiderLoftParts(
    SpiderBodyParts Spider, SpiderFramePoints Frame, SpiderNestParts Nest, SpiderVolumes Volumes,
    GameObject Meat, GameObject FoodTrigger, GameObject BackOffSpot, GameObject BackOff, GameObject HatchButton);
