using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the front hall hands on: the painting the pieces complete, the place a player who fell out of the world
/// comes back to, the display cabinet's two leaves, and the grandfather clock with the volume in front of it that makes it strike.
/// </summary>
public sealed record HallParts(GameObject Painting, Transform PlayerResetPos, GameObject CabinetLeft, GameObject CabinetRight,
    GameObject Clock, GameObject ClockTrigger);
