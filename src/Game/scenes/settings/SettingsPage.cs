using FiveDays.Game.Flow;
using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Settings;

/// <summary>What a scene gets from the settings pages: the page itself and the calibration screen, both hidden.</summary>
public sealed record SettingsPages(GameObject Settings, GameObject Calibration, GameObject Controls);

/// <summary>
/// The desktop's settings page, the same in the menu and in the house: brightness (with its
/// calibration screen), field of view, inverted look, window or full screen, the frame rate, the
/// on-screen controls, sound captions, and the controls page where keys are rebound.
/// </summary>
public static class SettingsPage
{
    public const string PageName = "desktopSettings";
    public const string CalibrationName = "brightnessCalibration";

    /// <summary>The calibration's two marks: the left one must be barely seen, the right one plainly.</summary>
    public static readonly Color FaintMark = new(0.018f, 0.018f, 0.018f), PlainMark = new(0.07f, 0.07f, 0.07f);

    private const float RowHeight = 54;
    private const float Top = 230;

    /// <summary>
    /// Builds the pages hidden; the calibration screen shows at once when <paramref name="offerCalibration"/>
    /// is set and the player has never been through it (a first launch in a window).
    /// </summary>
    public static SettingsPages Build(World world, bool offerCalibration = false)
    {
        var kit = new SettingsKit(world);
        var page = kit.Page(PageName, SettingsKit.Dim);
        var calibration = Calibration(kit);
        var controls = ControlsPage.Build(kit);
        kit.Text("title", page, 0, 300, 600, 60, "Settings", 40, TextAnchor.MiddleCenter);

        var row = 0;
        Row(kit, page, row++, "Brightness", DesktopSettings.Brightness, DesktopSettings.DefaultBrightness, Brightnesses, Percent);
        kit.Button("calibrateButton", page, 385, Y(0), 150, 44, "Calibrate", () => calibration.SetActive(true), size: 20);
        Row(kit, page, row++, "Field of view", DesktopSettings.FieldOfView, DesktopSettings.DefaultFieldOfView,
            Range(DesktopSettings.MinFieldOfView, DesktopSettings.MaxFieldOfView, DesktopSettings.FieldOfViewStep), v => $"{v}\u00b0");
        Row(kit, page, row++, "Invert look up and down", DesktopSettings.InvertLook, 0, [0, 1], v => v == 0 ? "Off" : "On");
        Row(kit, page, row++, "Display", DesktopSettings.Fullscreen, 0, [0, 1], v => v == 0 ? "Window" : "Full screen");
        Row(kit, page, row++, "Frame rate", DesktopSettings.FrameCap, 0, DesktopSettings.FrameCaps.ToArray(), v => v switch
        {
            0 => "Vsync",
            DesktopSettings.Uncapped => "No cap",
            _ => $"{v} a second",
        });
        Row(kit, page, row++, "On-screen controls", DesktopSettings.TouchControls, 0,
            [DesktopSettings.TouchAutomatic, DesktopSettings.TouchAlways, DesktopSettings.TouchNever],
            v => v switch { DesktopSettings.TouchAlways => "Always", DesktopSettings.TouchNever => "Never", _ => "Automatic" });
        Row(kit, page, row++, "Sound captions", DesktopSettings.Captions, 0, [0, 1], v => v == 0 ? "Off" : "On");

        kit.Button("controlsButton", page, -130, -300, 240, 56, "Controls", () => controls.SetActive(true));
        kit.Button("settingsBackButton", page, 130, -300, 240, 56, "Back", () => page.SetActive(false), KeyBindings.Options);
        if (offerCalibration && world.Prefs.GetInt(DesktopSettings.BrightnessCalibrated) == 0) calibration.SetActive(true);
        return new SettingsPages(page, calibration, controls);
    }

    /// <summary>Opens the page from a button of another page (the pause menu, the menu's options).</summary>
    public static void OpensFrom(Button button, SettingsPages pages) => button.OnClick.AddListener(() => pages.Settings.SetActive(true));

    private static float Y(int row) => Top - row * RowHeight;

    private static int[] Range(int from, int to, int step) => Enumerable.Range(0, (to - from) / step + 1).Select(i => from + i * step).ToArray();

    private static SettingRow Row(SettingsKit kit, GameObject page, int index, string label, string key, int fallback, int[] values,
        Func<int, string> name)
    {
        var line = kit.Area(key, page, 0, Y(index), 900, RowHeight - 6);
        kit.Text("label", line, -250, 0, 380, RowHeight - 6, label);
        return Stepper(kit, line, key, fallback, values, name, (key + ".less", key + ".more"), 50, 44, 22);
    }

    /// <summary>A stored choice on a line: its arrows (named <paramref name="arrows"/>) either side of its value.</summary>
    private static SettingRow Stepper(SettingsKit kit, GameObject line, string key, int fallback, int[] values, Func<int, string> name,
        (string Less, string More) arrows, float arrowWidth, float height, float size)
    {
        var setting = line.AddComponent<SettingRow>();
        setting.key = key;
        setting.values = values;
        setting.names = values.Select(name).ToArray();
        setting.fallback = fallback;
        kit.Button(arrows.Less, line, 20, 0, arrowWidth, height, "<", () => setting.Step(-1));
        setting.shown = kit.Text("value", line, 145, 0, 250 - arrowWidth * 1.2f, height, "", size, TextAnchor.MiddleCenter);
        kit.Button(arrows.More, line, 270, 0, arrowWidth, height, ">", () => setting.Step(1));
        return setting;
    }

    private static readonly int[] Brightnesses = Range(DesktopSettings.MinBrightness, DesktopSettings.MaxBrightness, DesktopSettings.BrightnessStep);

    private static string Percent(int v) => $"{v} %";

    /// <summary>Black, with a faint mark and a plain one: raise the brightness until the faint one is barely seen.</summary>
    private static GameObject Calibration(SettingsKit kit)
    {
        var screen = kit.Page(CalibrationName, Color.Black);
        kit.Text("calibrationTitle", screen, 0, 250, 900, 60, "Brightness", 40, TextAnchor.MiddleCenter);
        kit.Text("calibrationWords", screen, 0, 180, 900, 60, "Raise the brightness until the left mark is barely visible", 26,
            TextAnchor.MiddleCenter);
        kit.Area("faintMark", screen, -160, 20, 180, 180).AddComponent<Image>().Color = FaintMark;
        kit.Area("plainMark", screen, 160, 20, 180, 180).AddComponent<Image>().Color = PlainMark;
        var line = kit.Area(DesktopSettings.Brightness, screen, -145, -150, 600, 50);
        Stepper(kit, line, DesktopSettings.Brightness, DesktopSettings.DefaultBrightness, Brightnesses, Percent, ("darker", "brighter"), 70, 50, 24);
        kit.Button("calibrationDone", screen, 0, -250, 240, 56, "Done", () =>
        {
            kit.World.Prefs.SetInt(DesktopSettings.BrightnessCalibrated, 1);
            screen.SetActive(false);
        }, KeyBindings.Default);
        return screen;
    }
}
