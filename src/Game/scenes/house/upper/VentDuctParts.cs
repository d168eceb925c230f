using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the duct hands on: the fan, the blocker that keeps the player off its blades, its feed cable, and the cable as it looks cut, hidden until then.</summary>
public sealed record VentDuctParts(GameObject Fan, GameObject FanCollider, GameObject Cable, GameObject CutCable);
