using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A morning's caption: the holder the morning hides once it has faded, and the words it fades in.</summary>
public sealed record DayCaption(GameObject Holder, GameObject Words);

/// <summary>One caption for each level, as the brain shows the one of the level played.</summary>
public sealed record LevelCaptions(GameObject Normal, GameObject Easy, GameObject Hard, GameObject Extreme);

/// <summary>
/// The captions and screens the HUD made for the day's round: the black screen the mornings and
/// evenings fade, each morning's caption, the day's messages, the game-over words, and the captions
/// shown when Vorna is knocked out or blown away.
/// </summary>
public sealed record HudCaptionParts(
    GameObject BlackScreen,
    DayCaption Day1, DayCaption Day2, DayCaption Day3, DayCaption Day4, DayCaption Day5, DayCaption Day6, DayCaption LastDay,
    GameObject HaveToLeave, GameObject VornaMessage, GameObject ExtraDay, GameObject GameOverText,
    LevelCaptions VornaKnockedOut, LevelCaptions VornaBlownAway);
