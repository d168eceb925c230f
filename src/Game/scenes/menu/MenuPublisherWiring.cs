using FiveDays.Game.Publisher;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>The main page's publisher side: the privacy panel, the web links and the buttons the activity decides on.</summary>
public static class MenuPublisherWiring
{
    public static void Wire(Func<string, GameObject> need, GameObject clicks)
    {
        var privacy = need("PrivacyButton").AddComponent<clickPrivacyOption>();
        privacy.btn1 = need("PrivacyButton").GetComponent<Button>();
        privacy.GDPRmenu = need("GDPRmenu");
        privacy.menuButtons = need("allButtons");
        privacy.agreeButton = need("GDPRAgreeButton").GetComponent<Button>();
        privacy.declineButton = need("GDPRDeclineButton").GetComponent<Button>();
        privacy.backButton = need("GDPRBackButton").GetComponent<Button>();
        privacy.ljudHolder = clicks;

        need("MoreInfoButton").AddComponent<clickMoreInfo>().btn1 = need("MoreInfoButton").GetComponent<Button>();
        need("MoreInfoButton2").AddComponent<clickMoreInfo2>().btn1 = need("MoreInfoButton2").GetComponent<Button>();
        var moreGames = need("MoreGamesButton").AddComponent<ClickMoregamesButton>();
        moreGames.btn1 = need("MoreGamesButton").GetComponent<Button>();
        moreGames.ljudHolder = clicks;

        need("MoreGameManager").AddComponent<MoreGameManager>();
        need("PolicyManager").AddComponent<PolicyManager>();
        need("ZhuxiaoManager").AddComponent<ZhuxiaoManager>();
        need("EmailManager").AddComponent<EmailManager>().EmailNum = need("EmailNum").GetComponent<Text>();
    }
}
