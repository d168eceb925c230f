using FiveDays.Platform.Loop;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The menu: the main page over the house at night, the options page the play button leads to,
/// the privacy panel and the loading screen, and the holders the menu's buttons and music use.
/// Later siblings draw on top, so the backgrounds come first and the loading screen last.
/// </summary>
public static class MenuScene
{
    public const string Name = "Menu";

    public static void Build(World world)
    {
        var camera = world.CreateObject(Camera.MainCameraName);
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().BackgroundColor = Color.Black;

        var ui = new MenuUi(world);
        var canvas = world.CreateObject("MenuCanvas");
        // Scaled by the window's height: the pages keep their size in the height and stay centred in any width.
        canvas.AddComponent<Canvas>().MatchWidthOrHeight = 1;
        canvas.AddComponent<KeyboardNavigation>();
        var background = ui.Backdrop("Menubackground", canvas.Transform, Color.White, MenuPictures.HouseAtNight);
        var optionBackground = ui.Backdrop("optionbackground", canvas.Transform, new Color(0.32f, 0.3f, 0.3f), MenuPictures.HouseAtNight);
        var main = MenuMainPage.Build(ui, canvas.Transform);
        var options = MenuOptionsPage.Build(ui, canvas.Transform);
        var privacy = MenuPrivacyPanel.Build(ui, canvas.Transform);
        var loading = LoadingScreen(ui, world);
        var holders = MenuHolders.Build(world);
        var settings = Settings.SettingsPage.Build(world, Flow.DesktopSettings.OfferCalibration);
        Settings.SettingsPage.OpensFrom(ui.Button("DesktopSettingsButton", options.Page.Transform, "Settings", 300, -262, 180, 56, 26), settings);

        // The play button opens the options page; the privacy button the panel; continue the loading screen.
        foreach (var hidden in new[] { optionBackground.GameObject, options.Page, privacy.Panel, loading }) hidden.SetActive(false);
        MenuWiring.Wire(world, new MenuParts(background.GameObject, optionBackground.GameObject, main, options, privacy, loading, holders));
    }

    /// <summary>The loading screen lies over everything, the sensitivity slider's immediate-mode pass too.</summary>
    private static FiveDays.Platform.Objects.GameObject LoadingScreen(MenuUi ui, World world)
    {
        var canvas = world.CreateObject("LoadingCanvas");
        canvas.AddComponent<Canvas>().DrawsOverGui = true;
        var screen = ui.Backdrop("LoadingScreen", canvas.Transform, Color.Black).GameObject;
        ui.Label("LoadingText", screen.Transform, "Loading...", 0, -280, 600, 60, 34, color: MenuUi.Faded);
        return screen;
    }
}
