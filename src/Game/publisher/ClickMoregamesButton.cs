using FiveDays.Game.Menu;
using FiveDays.Platform.Host;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Publisher;

/// <summary>"More games": the developer's page of the app store, then the menu's click.</summary>
public sealed class ClickMoregamesButton : WebPageButton
{
    public GameObject? ljudHolder;

    protected override string AddressSetting => HostSettings.MoreGamesUrl;

    protected override void OpenPage()
    {
        base.OpenPage();
        ButtonClicks.ClickOn(ljudHolder);
    }
}
