using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the study hands on: the desk pedestal's drawers, the place of the second code note, the book shown once put back in the bookcase, and the false panel it opens.</summary>
public sealed record StudyParts(DrawerPair Pedestal, GameObject CodeNote, GameObject BookInPlace, GameObject SecretWall);
