using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The options page (`OptionButtons`) shown before a game: difficulty with a line about the chosen
/// level, graphics with its warning, the sensitivity slider's place, the four mode switches and
/// continue. The controls are placed as a fresh installation shows them: Normal, medium graphics,
/// every mode off but music.
/// </summary>
public static class MenuOptionsPage
{
    /// <summary>Difficulty entries in drop-down order; the stored level is mapped to and from these indexes.</summary>
    public static readonly string[] DifficultyEntries = ["Extreme", "Hard", "Normal", "Easy", "Practise"];

    public static readonly string[] GraphicsEntries = ["Low", "Medium", "High"];

    private const int NormalEntry = 2;
    private const int MediumEntry = 1;

    // The sensitivity slider draws itself from the window size: centred a little left, just below
    // the middle, 0.6 of half the width wide. Nothing else may sit there.
    private const float SliderRowY = -18;
    private const float LabelX = -330;
    private const float ColumnX = -4;
    private const float ColumnWidth = 389;
    private const float LeftToggle = -199;
    private const float RightToggle = 10;

    private static readonly (string Name, string Text)[] LevelLines =
    [
        ("diffNormalText", "Normal: Vorna is quick. Five days, and a sixth to earn."),
        ("diffEasyText", "Easy: Vorna is slower and the floorboards keep quiet."),
        ("diffHardText", "Hard: Vorna is faster. Five days and not one more."),
        ("diffExtremeText", "Extreme: Vorna is relentless. Always dark, always the extra lock."),
        ("diffPractiseText", "Practise: Vorna is away. Learn the house in peace."),
    ];

    public static MenuOptionsParts Build(MenuUi ui, Transform canvas)
    {
        var page = ui.Group("OptionButtons", canvas);
        var t = page.Transform;
        ui.Label("OptionsTitle", t, "OPTIONS", 0, 290, 600, 70, 56, color: MenuUi.BloodRed);

        RowLabel(ui, t, "DifficultyLabel", "Difficulty", 215);
        var difficulty = ui.Dropdown("dropDownOptions", t, DifficultyEntries, NormalEntry, ColumnX, 215, ColumnWidth, 46);
        var lines = new List<GameObject>();
        foreach (var (name, text) in LevelLines)
        {
            var line = ui.Label(name, t, text, ColumnX, 170, 760, 30, 19, color: MenuUi.Faded);
            line.GameObject.SetActive(name == "diffNormalText");
            lines.Add(line.GameObject);
        }

        RowLabel(ui, t, "GraphicsLabel", "Graphics", 110);
        var graphics = ui.Dropdown("graphicsSettings", t, GraphicsEntries, MediumEntry, ColumnX, 110, ColumnWidth, 46);
        var warnMedium = ui.Label("varningTextMedium", t, "May run slowly on older computers", ColumnX, 66, 600, 28, 18, color: MenuUi.Warning);
        var warnHigh = ui.Label("varningTextHigh", t, "May run slowly on older computers", ColumnX, 66, 600, 28, 18, color: MenuUi.Warning);
        warnHigh.GameObject.SetActive(false);

        RowLabel(ui, t, "SensitivityLabel", "Sensitivity", SliderRowY);
        var slider = ui.World.CreateObject("SensitivitySlider", t);

        RowLabel(ui, t, "ModesLabel", "Modes", -85);
        var darker = ui.Toggle("darkerToggle", t, "Darker", LeftToggle, -85, isOn: false);
        var extraLock = ui.Toggle("extraLockToggle", t, "Extra lock", RightToggle, -85, isOn: false);
        var nightmare = ui.Toggle("nightmareToggle", t, "Nightmare", LeftToggle, -135, isOn: false);
        var music = ui.Toggle("musicToggle", t, "Music", RightToggle, -135, isOn: true);
        var scary = ui.Label("extraScaryText", t, "Extra scary!", ColumnX, -178, 400, 34, 26, color: MenuUi.BloodRed).GameObject;
        scary.SetActive(false);

        ui.Label("extraLockNote", t, "from the next game", RightToggle + 272, -85, 180, 30, 17, TextAnchor.MiddleLeft, MenuUi.Faded);

        var back = ui.Button("OptionsBackButton", t, "Back", -300, -262, 180, 56, 26);
        back.GameObject.AddComponent<KeyShortcut>().Action = KeyBindings.Options;
        var go = ui.Button("ContinueButton", t, "CONTINUE", 0, -262, 320, 66, 32);
        go.GameObject.AddComponent<KeyShortcut>().Action = KeyBindings.Default;
        return new MenuOptionsParts(page, difficulty, new MenuLevelLines(lines[0], lines[1], lines[2], lines[3], lines[4]), graphics,
            warnMedium.GameObject, warnHigh.GameObject, slider, darker, extraLock, nightmare, music, scary, back, go);
    }

    private static void RowLabel(MenuUi ui, Transform page, string name, string text, float y) =>
        ui.Label(name, page, text, LabelX, y, 240, 40, 24, TextAnchor.MiddleRight);
}
