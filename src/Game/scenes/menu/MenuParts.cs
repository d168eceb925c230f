using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>The bear trap in the main page's corner: the button's holder, and the open and snapped pictures on it.</summary>
public sealed record MenuBearTrap(GameObject Holder, GameObject Open, GameObject Closed);

/// <summary>
/// The main page: the page itself, play, more games and quit, the small links (privacy, about, terms), the
/// publisher's three buttons, the e-mail line with its label, and the bear trap.
/// </summary>
public sealed record MenuMainParts(GameObject Page, Button Play, Button MoreGames, Button Quit, Button Privacy, Button About, Button Terms,
    Button PartnerGames, Button Policy, Button DeleteAccount, GameObject EmailLine, Text EmailText, MenuBearTrap BearTrap);

/// <summary>The line under the difficulty that tells each level apart, one per level.</summary>
public sealed record MenuLevelLines(GameObject Normal, GameObject Easy, GameObject Hard, GameObject Extreme, GameObject Practise);

/// <summary>
/// The options page: the page, the difficulty drop-down and its lines, the graphics drop-down and its two
/// warnings, the sensitivity slider's holder, the four mode switches, the nightmare's warning, back and continue.
/// </summary>
public sealed record MenuOptionsParts(GameObject Page, Dropdown Difficulty, MenuLevelLines LevelLines, Dropdown Graphics,
    GameObject WarningMedium, GameObject WarningHigh, GameObject SensitivitySlider, Toggle Darker, Toggle ExtraLock, Toggle Nightmare,
    Toggle Music, GameObject ExtraScaryText, Button Back, Button Continue);

/// <summary>The privacy panel and its agree, decline and back buttons.</summary>
public sealed record MenuPrivacyParts(GameObject Panel, Button Agree, Button Decline, Button Back);

/// <summary>The menu's holders the wiring gives behaviours: the click sounds, the music, and the scene-start resets.</summary>
public sealed record MenuHolderParts(GameObject ButtonClicks, GameObject Music, GameObject BackToMenu, GameObject LoadVideos, GameObject SetGameQuality);

/// <summary>Everything the menu's builders made that its wiring connects.</summary>
public sealed record MenuParts(GameObject Background, GameObject OptionBackground, MenuMainParts Main, MenuOptionsParts Options,
    MenuPrivacyParts Privacy, GameObject LoadingScreen, MenuHolderParts Holders);
