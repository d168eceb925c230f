using FiveDays.Platform.Input;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The pause menu (resume, back to the menu) and the revive panel after a capture (watch a video to
/// go on, or go back to the menu). Both cover the screen, so nothing under them takes a press.
/// </summary>
public static class HudPanels
{
    private static readonly Color Dim = new(0.03f, 0.02f, 0.02f, 0.82f);

    public static HudPanelParts Build(House house)
    {
        var hud = HudKit.Of(house);

        var options = hud.Screen("optionMenu", Dim, hittable: true).GameObject;
        options.AddComponent<FiveDays.Platform.UI.KeyboardNavigation>();
        hud.Text("optionTitle", options, 340, 470, 600, 80, "Paused", 48);
        // Escape closes the options as it opened them; Enter presses resume, the panel's default.
        var resume = hud.Button("closeOptionMenuIG", options, 490, 340, 300, 80, "Resume", KeyBindings.Options);
        resume.GameObject.AddComponent<FiveDays.Platform.UI.KeyShortcut>().Action = KeyBindings.Default;
        var toMenu = hud.Button("BackToMenu", options, 490, 230, 300, 80, "Back to menu", null);

        var revive = hud.Screen("FHobj", Dim, hittable: true).GameObject;
        var words = hud.Text("fuhuoText", revive, 290, 430, 700, 80, "Watch a video to continue", 40);
        var watch = hud.Button("fuhuoButton", revive, 490, 310, 300, 80, "Continue", KeyBindings.Default);
        var menu = hud.Button("chongshiButton", revive, 490, 200, 300, 80, "Menu", null);

        options.SetActive(false);
        revive.SetActive(false);
        return new HudPanelParts(options, resume, toMenu, new RevivePanel(revive, words, watch, menu));
    }
}
