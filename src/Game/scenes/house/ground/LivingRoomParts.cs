using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the living room hands on: the bookshelf that slides aside and the painting that works it, the
/// display cabinet's two leaves, and the place of the third code note.
/// </summary>
public sealed record LivingRoomParts(GameObject Bookshelf, GameObject PaintingLever, GameObject CabinetLeft, GameObject CabinetRight, GameObject CodeNote);
