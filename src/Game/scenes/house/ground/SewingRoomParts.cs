using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the sewing room hands on: the tile board, and the place of the fourth battery.</summary>
public sealed record SewingRoomParts(GameObject TileBoard, GameObject Battery);
