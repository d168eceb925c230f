using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>What the study hands on: the desk pedestal's drawers, and the place of the second code note.</summary>
public sealed record StudyParts(DrawerPair Pedestal, GameObject CodeNote);
