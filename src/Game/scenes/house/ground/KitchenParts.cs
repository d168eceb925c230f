using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the kitchen hands on: its door from the hall, and the units' doors, drawers and sparks.</summary>
public sealed record KitchenParts(GameObject Door, KitchenUnitParts Units);
