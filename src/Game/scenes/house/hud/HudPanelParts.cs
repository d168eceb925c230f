using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>The revive panel after a capture: the panel, its words, the button that watches a video to go on, and the one back to the menu.</summary>
public sealed record RevivePanel(GameObject Panel, Text Words, Button Watch, Button Menu);

/// <summary>The HUD's covering panels: the pause menu with its resume and back-to-menu buttons, and the revive panel.</summary>
public sealed record HudPanelParts(GameObject OptionMenu, Button Resume, Button BackToMenu, RevivePanel Revive);
