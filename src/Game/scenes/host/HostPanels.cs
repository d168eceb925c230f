/*
 * Builds three full-screen panels, a reward wait, a confirmation for clearing settings and a tap
 * box, on a canvas that is a child of the bridge object. Build makes the canvas first, since the
 * kit draws on it, then fills each panel and stores the widgets in fields of behaviours for them
 * to drive. DesktopHostPanel and CrazyBoxManager sit on the bridge itself, so they stay active
 * while the panels are hidden.
 */
using FiveDays.Game.Publisher;
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Host;

/// <summary>
/// The desktop activity's panels on a canvas of their own under the bridge object, so they go
/// with it across scene loads and draw over every scene's own canvas.
/// </summary>
public static class HostPanels
{
    public const string CanvasName = "HostCanvas";
    /// <summary>
    /// Holds only while the scenes' own canvases sort below this number.
    /// </summary>
    private const int OverEveryScene = 500;
    private static readonly Color Dim = new(0.02f, 0.02f, 0.02f, 0.9f);

    public static DesktopHostPanel Build(GameObject bridge)
    {
        var world = bridge.World;
        var canvasObject = world.CreateObject(CanvasName, bridge.Transform);
        var canvas = canvasObject.AddComponent<Canvas>();
        (canvas.ReferenceWidth, canvas.ReferenceHeight, canvas.MatchWidthOrHeight, canvas.SortOrder) =
            (HudKit.ReferenceWidth, HudKit.ReferenceHeight, 1, OverEveryScene);
        var kit = HudKit.On(world, canvasObject);
        var panel = bridge.AddComponent<DesktopHostPanel>();

        var video = Modal(kit, "rewardVideo");
        panel.video = video;
        panel.videoText = kit.Text("rewardVideoText", video, 290, 420, 700, 80, DesktopHostPanel.WaitingWords, 40);
        kit.Image("rewardVideoTrack", video, 390, 350, 500, 24, new Color(0.2f, 0.18f, 0.17f));
        // Shares the track's exact rectangle, so the fill grows over it from empty. Widgets here
        // are centred on x 640: 390 + 500 / 2.
        var bar = kit.Image("rewardVideoBar", video, 390, 350, 500, 24, new Color(0.62f, 0.08f, 0.06f));
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0;
        panel.videoBar = bar;
        kit.Text("rewardVideoNote", video, 290, 280, 700, 50, "Skip, and the reward is lost.", 22);
        panel.skipButton = kit.Button("rewardVideoSkip", video, 540, 180, 200, 70, "Skip", null);

        var confirm = Modal(kit, "clearSettings");
        panel.confirm = confirm;
        kit.Text("clearSettingsText", confirm, 240, 400, 800, 120,
            "Clear every setting? Difficulty, modes, sensitivity, graphics and progress go back to their first values.", 30);
        // No handler is passed to the buttons; they are reached through the panel's fields
        // instead.
        panel.clearButton = kit.Button("clearSettingsYes", confirm, 400, 230, 220, 70, "Clear", null);
        var keep = kit.Button("clearSettingsNo", confirm, 660, 230, 220, 70, "Keep", null);
        // The default key goes to Keep, so that shortcut leaves the settings alone; Clear is given
        // none here.
        keep.GameObject.AddComponent<KeyShortcut>().Action = FiveDays.Platform.Input.KeyBindings.Default;
        panel.keepButton = keep;

        TapBox(kit, bridge);

        // Hidden once filled; switching off the parent hides its children too, so one call per
        // panel is enough.
        video.SetActive(false);
        confirm.SetActive(false);
        return panel;
    }

    /// <summary>The tap box (hidden until someone shows it) and its manager on the bridge.</summary>
    private static void TapBox(HudKit kit, GameObject bridge)
    {
        var panel = Modal(kit, "carzyBoxPanel");
        var box = panel.AddComponent<CrazyBox>();
        kit.Text("carzyBoxText", panel, 290, 500, 700, 70, "Tap the box!", 40);
        var button = kit.Button("carzyBoxButton", panel, 520, 260, 240, 200, "", null);
        box.btn = button;
        var icon = kit.Image("carzyBoxIcon", button.GameObject, 70, 50, 100, 100, new Color(0.72f, 0.06f, 0.05f));
        // The icon covers the middle of the button, so it must let presses through to it.
        icon.RaycastTarget = false;
        // The flash value falls from 1 to 0 over 0.2 seconds. At 1 the colour is (1, 0.66, 0.05);
        // at 0 it is (0.72, 0.06, 0.05), the icon's own colour above, so a finished tap leaves no
        // tint. Change both together.
        icon.GameObject.AddComponent<Animation>().AddClip(AnimationClip.Build(CrazyBox.TapClip, 0.2f)
            .Float("", "flash", (go, v) => go.GetComponent<Image>()!.Color = new Color(0.72f + 0.28f * v, 0.06f + 0.6f * v, 0.05f, 1f), (0f, 1f), (0.2f, 0f)));
        box.icon = icon.GameObject;
        kit.Image("carzyBoxTrack", panel, 390, 200, 500, 24, new Color(0.2f, 0.18f, 0.17f)).RaycastTarget = false;
        var bar = kit.Image("carzyBoxBar", panel, 390, 200, 500, 24, new Color(0.9f, 0.75f, 0.2f));
        (bar.Type, bar.FillAmount, bar.RaycastTarget) = (ImageType.Filled, 0, false);
        box.progressBar = bar;
        bridge.AddComponent<CrazyBoxManager>().carzyBoxPanel = panel;
        panel.SetActive(false);
    }

    /// <summary>A panel over the whole screen that takes every press, so nothing under it is worked meanwhile.</summary>
    private static GameObject Modal(HudKit kit, string name)
    {
        // Comes back still active; the caller fills it and then hides it.
        var go = kit.Group(name);
        var image = go.AddComponent<Image>();
        image.Color = Dim;
        image.RaycastTarget = true;
        go.AddComponent<KeyboardNavigation>();
        return go;
    }
}
