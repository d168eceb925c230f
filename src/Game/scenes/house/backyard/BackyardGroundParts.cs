using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The yard's area, which its other builders build into, and its night and crickets' sound holders.</summary>
public sealed record BackyardGroundParts(Transform Area, GameObject NightSound, GameObject Crickets);
