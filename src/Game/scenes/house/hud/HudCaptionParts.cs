using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A morning's caption: the holder the morning hides once it has faded, and the words it fades in.</summary>
public sealed record DayCaption(GameObject Holder, GameObject Words);

/// <summary>
/// The captions and screens the HUD made for the day's round: the black screen the mornings and
/// evenings fade, each morning's caption, the day's messages and the game-over words.
/// </summary>
public sealed record HudCaptionParts(
    GameObject BlackScreen,
    DayCaption Day1, DayCaption Day2, DayCaption Day3, DayCaption Day4, DayCaption Day5, DayCaption Day6, DayCaption LastDay,
    GameObject HaveToLeave, GameObject VornaMessage, GameObject ExtraDay, GameObject GameOverText);
