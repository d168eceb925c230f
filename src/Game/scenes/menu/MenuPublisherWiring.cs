/*
 * Attaches the publisher-related behaviours to the main page's buttons and e-mail line and hands
 * them the objects they work on. MenuWiring calls it after the click-sound holder has its
 * ButtonClicks, which the privacy and more-games handlers receive.
 */
using FiveDays.Game.Publisher;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>The main page's publisher side: the privacy panel, the web links and the buttons the activity decides on.</summary>
public static class MenuPublisherWiring
{
    public static void Wire(MenuMainParts main, MenuPrivacyParts panel, GameObject clicks)
    {
        var privacy = main.Privacy.GameObject.AddComponent<clickPrivacyOption>();
        privacy.btn1 = main.Privacy;
        // The handler gets both the panel and the page it opens over, plus the panel's three
        // buttons, so one behaviour holds both ends of the exchange.
        privacy.GDPRmenu = panel.Panel;
        privacy.menuButtons = main.Page;
        privacy.agreeButton = panel.Agree;
        privacy.declineButton = panel.Decline;
        privacy.backButton = panel.Back;
        privacy.ljudHolder = clicks;

        main.About.GameObject.AddComponent<clickMoreInfo>().btn1 = main.About;
        main.Terms.GameObject.AddComponent<clickMoreInfo2>().btn1 = main.Terms;
        var moreGames = main.MoreGames.GameObject.AddComponent<ClickMoregamesButton>();
        moreGames.btn1 = main.MoreGames;
        moreGames.ljudHolder = clicks;

        // These three get no references; each sits on its button's own object.
        main.PartnerGames.GameObject.AddComponent<MoreGameManager>();
        main.Policy.GameObject.AddComponent<PolicyManager>();
        main.DeleteAccount.GameObject.AddComponent<ZhuxiaoManager>();
        main.EmailLine.AddComponent<EmailManager>().EmailNum = main.EmailText;
    }
}
