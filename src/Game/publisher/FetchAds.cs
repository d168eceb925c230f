using FiveDays.Platform.Objects;

namespace FiveDays.Game.Publisher;

/// <summary>
/// The way back to the menu from a game: the pause is undone first, so the menu never opens
/// frozen. <see cref="toMainMenu"/> also blacks the screen and takes the options and Vorna away, so
/// nothing of the house moves in the last frame before the menu.
/// </summary>
public sealed class FetchAds : Behaviour
{
    public const string MenuScene = "Menu";

    public GameObject? blackScreen;
    public GameObject? optionMenu;
    public GameObject? vorna;

    public void toMainMenu()
    {
        Time.TimeScale = 1f;
        blackScreen?.SetActive(true);
        optionMenu?.SetActive(false);
        vorna?.SetActive(false);
        World.LoadScene(MenuScene);
    }

    public void readyToMainMenu()
    {
        Time.TimeScale = 1f;
        World.LoadScene(MenuScene);
    }
}
