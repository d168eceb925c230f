using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The privacy panel (`GDPRmenu`) the privacy button opens over the main page: agree or decline
/// (the only consent the game stores), or go back without answering, so the player is never
/// stranded on it.
/// </summary>
public static class MenuPrivacyPanel
{
    private const string Notice =
        "Five Days keeps its settings on this computer only: difficulty, modes, sensitivity and graphics. " +
        "On the desktop it shows no advertisements. Agree if the publisher's services may use your data to choose them, decline if not.";

    public static MenuPrivacyParts Build(MenuUi ui, Transform canvas)
    {
        var panel = ui.Group("GDPRmenu", canvas);
        var t = panel.Transform;
        var plate = ui.Picture("GDPRPlate", t, new Color(0.03f, 0.025f, 0.025f, 0.94f));
        MenuUi.Place(plate.GameObject, 0, 0, 760, 420);
        ui.Label("GDPRTitle", t, "Privacy", 0, 150, 700, 60, 40, color: MenuUi.BloodRed);
        ui.Label("GDPRText", t, Notice, 0, 30, 640, 160, 22);
        var agree = ui.Button("GDPRAgreeButton", t, "Agree", -250, -140, 220, 56, 26);
        var decline = ui.Button("GDPRDeclineButton", t, "Decline", 0, -140, 220, 56, 26);
        var back = ui.Button("GDPRBackButton", t, "Back", 250, -140, 220, 56, 26);
        back.GameObject.AddComponent<KeyShortcut>().Action = KeyBindings.Default;
        return new MenuPrivacyParts(panel, agree, decline, back);
    }
}
