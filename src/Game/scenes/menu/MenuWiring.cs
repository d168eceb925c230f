/*
 * Adds the menu's behaviours to objects the page builders already made, and fills their fields so
 * that they can reach one another. Wire is the entry point: it readies the click-sound holder,
 * passes it to the button handlers, then connects the options page, the publisher side, the slider
 * and the scene-start holders. MenuScene calls it last, after hiding the options page, the privacy
 * panel and the loading screen, so their behaviours are added to objects already switched off.
 */
using FiveDays.Game.Audio;
using FiveDays.Game.Content;
using FiveDays.Game.Menu;
using FiveDays.Game.Player;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// Gives the menu's controls and holders their behaviours and references, from the parts the pages
/// and holders handed back. The touch-release handlers stay off this scene: they would act on every
/// tap anywhere on the screen.
/// </summary>
public static class MenuWiring
{
    public static void Wire(World world, MenuParts menu)
    {
        var clicks = menu.Holders.ButtonClicks;
        // Added first because the handlers wired below are given this holder as their source of
        // click sounds.
        var clickSounds = clicks.AddComponent<ButtonClicks>();
        clickSounds.buttonclick = SharedContent.Sounds.Get(SoundNames.Buttonclick);
        clickSounds.bearTrap = SharedContent.Sounds.Get(SoundNames.BearTrap);

        WireButtons(menu, clicks);
        WireBearTrap(menu.Main.BearTrap, clicks);
        WireDifficulty(menu.Options);
        WireGraphics(menu.Options);
        WireModes(menu.Options, menu.Holders.Music);
        MenuPublisherWiring.Wire(menu.Main, menu.Privacy, clicks);

        var slider = menu.Options.SensitivitySlider.AddComponent<SensitivitySlider>();
        // The slider is given the object that holds the saved sensitivity, not a number.
        slider.savedValue = saveSensitivityData.Holder(world).GameObject;

        menu.Holders.BackToMenu.AddComponent<backToMenu>();
        menu.Holders.LoadVideos.AddComponent<LoadVideos>();
        menu.Holders.SetGameQuality.AddComponent<setGameQuality>();
    }

    /// <summary>
    /// The holder must already carry its Button, since the handler's btn1 is looked up on it rather
    /// than passed in.
    /// </summary>
    private static void WireBearTrap(MenuBearTrap parts, GameObject clicks)
    {
        var holder = parts.Holder;
        var trap = holder.AddComponent<clickBeartrapMenu>();
        (trap.btn1, trap.beartrapOpen, trap.beartrapClose, trap.SoundHolder) =
            (holder.GetComponent<FiveDays.Platform.UI.Button>(), parts.Open, parts.Closed, clicks);
    }

    /// <summary>
    /// Play and back work on the same four objects, and back copies its references from play, so
    /// play has to be filled in first. Back also keeps play itself.
    /// </summary>
    private static void WireButtons(MenuParts menu, GameObject clicks)
    {
        var (main, options) = (menu.Main, menu.Options);
        var play = main.Play.GameObject.AddComponent<ClickPlayButton>();
        play.btn1 = main.Play;
        play.allButtons = main.Page;
        play.Menubackground = menu.Background;
        play.OptionButtons = options.Page;
        play.optionbackground = menu.OptionBackground;
        play.ljudHolder = clicks;

        var continueButton = options.Continue.GameObject;
        var go = continueButton.AddComponent<ClickContinueButton>();
        go.btn1 = options.Continue;
        go.LoadingScreen = menu.LoadingScreen;
        go.button = continueButton;
        go.ljudHolder = clicks;
        // This behaviour goes on the loading screen's own object, not on the button that shows it.
        go.LoadingScreen.AddComponent<LoadingScreen>();
        // A second handler on the same continue button. It takes the button and loading screen
        // from the first, so both act on the same objects.
        var after = continueButton.AddComponent<ClickContinueButton2>();
        (after.btn1, after.LoadingScreen, after.allButtons, after.optionBackground) =
            (go.btn1, go.LoadingScreen, main.Page, menu.OptionBackground);

        var back = options.Back.GameObject.AddComponent<ClickOptionsBackButton>();
        back.btn1 = options.Back;
        (back.allButtons, back.Menubackground, back.OptionButtons, back.optionbackground) = (play.allButtons, play.Menubackground, play.OptionButtons, play.optionbackground);
        (back.ljudHolder, back.playButton) = (clicks, play);

        var quit = main.Quit.GameObject.AddComponent<clickQuitButton>();
        quit.btn1 = main.Quit;
        quit.ljudHolder = clicks;
    }

    /// <summary>
    /// The drop-down's object carries two behaviours: one applies the choice, the other holds the
    /// explanatory lines and the two switches.
    /// </summary>
    private static void WireDifficulty(MenuOptionsParts options)
    {
        var holder = options.Difficulty.GameObject;
        var choice = holder.AddComponent<dropDownOptions>();
        choice.dropdownOptions = options.Difficulty;
        // The event's value is dropped, as diffOptions takes no argument. The entry chosen while
        // building was set without notifying, so it does not reach this listener.
        choice.dropdownOptions.OnValueChanged.AddListener(_ => choice.diffOptions());

        var label = holder.AddComponent<DiffEasyTextCheck>();
        // Matched by name, because the orders differ: the drop-down starts with Extreme, the lines
        // with Normal.
        var lines = options.LevelLines;
        label.diffNormalText = lines.Normal;
        label.diffEasyText = lines.Easy;
        label.diffHardText = lines.Hard;
        label.diffExtremeText = lines.Extreme;
        label.diffPractiseText = lines.Practise;
        label.darkerToggle = options.Darker;
        label.extraLockToggle = options.ExtraLock;
    }

    private static void WireGraphics(MenuOptionsParts options)
    {
        var graphics = options.Graphics.GameObject.AddComponent<graphicsSettings>();
        graphics.dropdownOptions = options.Graphics;
        graphics.varningTextMedium = options.WarningMedium;
        graphics.varningTextHigh = options.WarningHigh;
        // Unlike the difficulty, the event's value goes straight to SetQuality, so the order of
        // the entries matters: Low, Medium, High.
        graphics.dropdownOptions.OnValueChanged.AddListener(graphics.SetQuality);
    }

    /// <summary>
    /// The music holder must arrive with an AudioSource, because its clip is read here; without one
    /// this throws.
    /// </summary>
    private static void WireModes(MenuOptionsParts options, GameObject musicHolder)
    {
        options.Darker.GameObject.AddComponent<FogOnOff>();
        options.ExtraLock.GameObject.AddComponent<LocksOnOff>();
        options.Nightmare.GameObject.AddComponent<nightmareOnOff>().extraScaryText = options.ExtraScaryText;

        // The menu music starts with the scene; its switch silences it at once when the music is off.
        musicHolder.AddComponent<PlayMusic>().screenSound = musicHolder.GetComponent<AudioSource>()!.Clip;
        // Both music behaviours sit on the holder, while the switch has its own and reaches them
        // through the holder reference.
        musicHolder.AddComponent<stopMusik>();
        options.Music.GameObject.AddComponent<ClickOnOffMusic>().musicHolder = musicHolder;
    }
}
