using FiveDays.Game.Audio;
using FiveDays.Game.Content;
using FiveDays.Game.Menu;
using FiveDays.Game.Player;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// Gives the menu's controls and holders their behaviours and references, by object name. The
/// touch-release handlers stay off this scene: they would act on every tap anywhere on the screen.
/// </summary>
public static class MenuWiring
{
    public static void Wire(World world)
    {
        GameObject Need(string name) => world.FindAny(name) ?? throw new InvalidOperationException($"menu object '{name}' is missing");

        var clicks = Need("ButtonClicks");
        var clickSounds = clicks.AddComponent<ButtonClicks>();
        clickSounds.buttonclick = SharedContent.Sounds.Get(SoundNames.Buttonclick);
        clickSounds.bearTrap = SharedContent.Sounds.Get(SoundNames.BearTrap);

        WireButtons(Need, clicks);
        WireBearTrap(Need, clicks);
        WireDifficulty(Need);
        WireGraphics(Need);
        WireModes(Need);
        MenuPublisherWiring.Wire(Need, clicks);

        var slider = Need("SensitivitySlider").AddComponent<SensitivitySlider>();
        slider.savedValue = saveSensitivityData.Holder(world).GameObject;

        Need("backToMenu").AddComponent<backToMenu>();
        Need("LoadVideos").AddComponent<LoadVideos>();
        Need("setGameQuality").AddComponent<setGameQuality>();
    }

    private static void WireBearTrap(Func<string, GameObject> need, GameObject clicks)
    {
        var holder = need("clickBeartrapMenu");
        var trap = holder.AddComponent<clickBeartrapMenu>();
        (trap.btn1, trap.beartrapOpen, trap.beartrapClose, trap.SoundHolder) =
            (holder.GetComponent<Button>(), need("beartrapOpen"), need("beartrapClose"), clicks);
    }

    private static void WireButtons(Func<string, GameObject> need, GameObject clicks)
    {
        var playButton = need("PlayButton");
        var play = playButton.AddComponent<ClickPlayButton>();
        play.btn1 = playButton.GetComponent<Button>();
        play.allButtons = need("allButtons");
        play.Menubackground = need("Menubackground");
        play.OptionButtons = need("OptionButtons");
        play.optionbackground = need("optionbackground");
        play.ljudHolder = clicks;

        var continueButton = need("ContinueButton");
        var go = continueButton.AddComponent<ClickContinueButton>();
        go.btn1 = continueButton.GetComponent<Button>();
        go.LoadingScreen = need("LoadingScreen");
        go.button = continueButton;
        go.ljudHolder = clicks;
        go.LoadingScreen.AddComponent<LoadingScreen>();
        var after = continueButton.AddComponent<ClickContinueButton2>();
        (after.btn1, after.LoadingScreen, after.allButtons, after.optionBackground) =
            (go.btn1, go.LoadingScreen, need("allButtons"), need("optionbackground"));

        var backButton = need("OptionsBackButton");
        var back = backButton.AddComponent<ClickOptionsBackButton>();
        back.btn1 = backButton.GetComponent<Button>();
        (back.allButtons, back.Menubackground, back.OptionButtons, back.optionbackground) = (play.allButtons, play.Menubackground, play.OptionButtons, play.optionbackground);
        (back.ljudHolder, back.playButton) = (clicks, play);

        var quitButton = need("QuitButton");
        var quit = quitButton.AddComponent<clickQuitButton>();
        quit.btn1 = quitButton.GetComponent<Button>();
        quit.ljudHolder = clicks;
    }

    private static void WireDifficulty(Func<string, GameObject> need)
    {
        var holder = need("dropDownOptions");
        var options = holder.AddComponent<dropDownOptions>();
        options.dropdownOptions = holder.GetComponent<Dropdown>();
        options.dropdownOptions!.OnValueChanged.AddListener(_ => options.diffOptions());

        var label = holder.AddComponent<DiffEasyTextCheck>();
        label.diffNormalText = need("diffNormalText");
        label.diffEasyText = need("diffEasyText");
        label.diffHardText = need("diffHardText");
        label.diffExtremeText = need("diffExtremeText");
        label.diffPractiseText = need("diffPractiseText");
        label.darkerToggle = need("darkerToggle").GetComponent<Toggle>();
        label.extraLockToggle = need("extraLockToggle").GetComponent<Toggle>();
    }

    private static void WireGraphics(Func<string, GameObject> need)
    {
        var holder = need("graphicsSettings");
        var graphics = holder.AddComponent<graphicsSettings>();
        graphics.dropdownOptions = holder.GetComponent<Dropdown>();
        graphics.varningTextMedium = need("varningTextMedium");
        graphics.varningTextHigh = need("varningTextHigh");
        graphics.dropdownOptions!.OnValueChanged.AddListener(graphics.SetQuality);
    }

    private static void WireModes(Func<string, GameObject> need)
    {
        need("darkerToggle").AddComponent<FogOnOff>();
        need("extraLockToggle").AddComponent<LocksOnOff>();
        need("nightmareToggle").AddComponent<nightmareOnOff>().extraScaryText = need("extraScaryText");

        // The menu music starts with the scene; its switch silences it at once when the music is off.
        var musicHolder = need("musicHolder");
        musicHolder.AddComponent<PlayMusic>().screenSound = musicHolder.GetComponent<AudioSource>()!.Clip;
        musicHolder.AddComponent<stopMusik>();
        need("musicToggle").AddComponent<ClickOnOffMusic>().musicHolder = musicHolder;
    }
}
