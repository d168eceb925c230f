using static FiveDays.Game.Tests.Scenes.Presence;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>What the "Menu" scene must hold: the main page, the options page and the holders its buttons use.</summary>
public static class MenuInventory
{
    private static readonly RequiredObject[] Objects =
    [
        // The main page the play button swaps for the options page.
        new("Menubackground", Active), new("allButtons", Active),
        new("optionbackground", MayBeHidden),
        // Shown only by a button: the options page, the privacy panel and the loading screen.
        new("OptionButtons", Hidden), new("GDPRmenu", Hidden), new("LoadingScreen", Hidden),
        // Difficulty labels and warnings the options page switches between.
        new("diffNormalText", MayBeHidden), new("diffEasyText", MayBeHidden), new("diffHardText", MayBeHidden),
        new("diffExtremeText", MayBeHidden), new("diffPractiseText", MayBeHidden),
        new("varningTextMedium", MayBeHidden), new("varningTextHigh", MayBeHidden), new("extraScaryText", MayBeHidden),
        new("SensitivitySlider", MayBeHidden),
        // The click-sound holder the buttons and the menu bear trap play through.
        new("ButtonClicks", Active),
    ];

    private static readonly RequiredParent[] Parents =
    [
        // The slider draws itself in a fixed screen area, so it may only be live on the options page.
        new("SensitivitySlider", "OptionButtons"),
    ];

    // Touch-release handlers act on every touch anywhere on the screen: shown in the menu, the
    // quit handler would end the game on the first tap and the help handler would hide the play button.
    private static readonly string[] TouchReleaseHandlers =
    [
        "pressHelpButton", "pressBackButtonHelpmenu", "PressCloseButton", "ClickBackButton", "ClickCloseButton",
        "QuitApp", "PressOptionButton", "CloseOptionButton", "fadeText",
    ];

    public static SceneInventory Scene { get; } = new()
    {
        SceneName = "Menu",
        Objects = Objects,
        UniqueNames = ["ButtonClicks"],
        Parents = Parents,
        ForbiddenActiveComponents = TouchReleaseHandlers,
    };
}
