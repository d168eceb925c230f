/*
 * Builds the key-rebinding page once, hidden, and gives its KeyRebinder what it works on: each
 * action paired with the text for its keys, and the message line. Afterwards the buttons only call
 * that rebinder or hide the page.
 */
using FiveDays.Game.Flow;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Settings;

/// <summary>
/// The controls page: every action a player may rebind with its keys, in two columns, each with
/// its "Change" button; a line that says what happened; reset and back.
/// </summary>
public static class ControlsPage
{
    public const string PageName = "controlsPage";

    private const float RowHeight = 40;
    private const float Top = 250;

    public static GameObject Build(SettingsKit kit)
    {
        var page = kit.Page(PageName, SettingsKit.Opaque);
        kit.Text("controlsTitle", page, 0, 315, 600, 50, "Controls", 36, TextAnchor.MiddleCenter);
        var rebinder = page.AddComponent<KeyRebinder>();
        var actions = KeyBindings.Standard.Rebindable.ToList();
        // Rounds up so the left column takes the odd one: of 7 actions, 0 to 3 go left and 4 to 6
        // right.
        var perColumn = (actions.Count + 1) / 2;
        for (var i = 0; i < actions.Count; i++)
        {
            var (column, row) = (i / perColumn, i % perColumn);
            // Declared inside the loop so each button's lambda keeps its own action; capturing i
            // would leave them all with its final value.
            var action = actions[i].Action;
            var line = kit.Area(action, page, column == 0 ? -232 : 232, Top - row * RowHeight, 450, RowHeight - 4);
            kit.Text("what", line, -80, 0, 290, RowHeight - 4, actions[i].Description, 15);
            var keys = kit.Text("keys", line, 112, 0, 94, RowHeight - 4, "", 16, TextAnchor.MiddleCenter);
            kit.Button("change." + action, line, 192, 0, 66, RowHeight - 8, "Change", () => rebinder.Listen(action), size: 14);
            rebinder.rows.Add((action, keys));
        }
        rebinder.message = kit.Text("controlsMessage", page, 0, -250, 900, 40, "", 20, TextAnchor.MiddleCenter);
        kit.Button("resetKeys", page, -130, -310, 240, 50, "Standard keys", rebinder.ResetAll);
        kit.Button("controlsBack", page, 130, -310, 240, 50, "Back (Esc)", () => page.SetActive(false));
        return page;
    }
}
