using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The upper corridor's doors the evening shuts: bedroom 1's, bedroom 2's, the nursery's, and the low door into the storage room.</summary>
public sealed record UpperDoors(GameObject Bedroom1, GameObject Bedroom2, GameObject Nursery, GameObject Storage);
