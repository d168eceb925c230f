using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Menu;

/// <summary>
/// The main page (`allButtons`): the title, play, more games and quit in a column, the small links
/// and the publisher's buttons along the foot, the e-mail line, and the bear trap in the corner
/// that snaps once when pressed.
/// </summary>
public static class MenuMainPage
{
    public static MenuMainParts Build(MenuUi ui, Transform canvas)
    {
        var page = ui.Group("allButtons", canvas);
        var t = page.Transform;
        ui.Label("TitleShadow", t, "FIVE DAYS", 4, 226, 900, 120, 104, color: new FiveDays.Platform.Rendering.Color(0, 0, 0, 0.85f));
        ui.Label("Title", t, "FIVE DAYS", 0, 230, 900, 120, 104, color: MenuUi.BloodRed);
        ui.Label("Subtitle", t, "She is in the house. You have five days to get out.", 0, 160, 900, 36, 22, color: MenuUi.Faded);

        var play = ui.Button("PlayButton", t, "PLAY", 0, 60, 340, 70, 36);
        play.GameObject.AddComponent<KeyShortcut>().Action = KeyBindings.Default;
        var moreGames = ui.Button("MoreGamesButton", t, "More games", 0, -24, 300, 54, 26);
        var quit = ui.Button("QuitButton", t, "Quit", 0, -92, 300, 54, 26);
        // The extra mode: the maniac's annex.
        var annex = ui.Link("AnnexButton", t, "The annex (extra mode)", 0, -145, 300);
        annex.GameObject.AddComponent<Game.Menu.clickAnnexButton>();
        page.AddComponent<Game.Menu.MenuColumn>().Stack(play.GameObject, moreGames.GameObject, quit.GameObject, annex.GameObject);

        var privacy = ui.Link("PrivacyButton", t, "Privacy options", -300, -190, 220);
        var about = ui.Link("MoreInfoButton", t, "About us", 0, -190, 220);
        var terms = ui.Link("MoreInfoButton2", t, "Terms of use", 300, -190, 220);
        // The publisher's buttons; the activity may hide any of them.
        var partnerGames = ui.Link("MoreGameManager", t, "Partner games", -300, -240, 220);
        var policy = ui.Link("PolicyManager", t, "Privacy policy", 0, -240, 220);
        var deleteAccount = ui.Link("ZhuxiaoManager", t, "Delete account", 300, -240, 220);
        var (email, emailText) = EmailLine(ui, t);
        var trap = BearTrap(ui, t);
        return new MenuMainParts(page, play, moreGames, quit, privacy, about, terms, partnerGames, policy, deleteAccount, email, emailText, trap);
    }

    /// <summary>The support address, filled in by the activity's answer; until then it stays blank.</summary>
    private static (GameObject Line, Text Label) EmailLine(MenuUi ui, Transform page)
    {
        var line = ui.World.CreateObject("EmailManager", page);
        MenuUi.Place(line, 0, -300, 800, 30);
        var label = ui.Label("EmailNum", line.Transform, "", 0, 0, 800, 30, 18, color: MenuUi.Faded);
        label.Wrap = false;
        return (line, label);
    }

    /// <summary>The trap lies open in the lower left; pressing it shows the snapped one instead.</summary>
    private static MenuBearTrap BearTrap(MenuUi ui, Transform page)
    {
        var trap = ui.World.CreateObject("clickBeartrapMenu", page);
        // Kept to the window's corner, so a narrow window does not push it off the edge.
        MenuUi.Place(trap, 100, 55, 150, 94);
        RectTransform.Of(trap).AnchorMin = RectTransform.Of(trap).AnchorMax = System.Numerics.Vector2.Zero;
        trap.AddComponent<Button>();
        var open = ui.Picture("beartrapOpen", trap.Transform, FiveDays.Platform.Rendering.Color.White, MenuPictures.TrapOpen);
        RectTransform.Of(open.GameObject).Stretch();
        var closed = ui.Picture("beartrapClose", trap.Transform, FiveDays.Platform.Rendering.Color.White, MenuPictures.TrapClosed);
        RectTransform.Of(closed.GameObject).Stretch();
        closed.GameObject.SetActive(false);
        return new MenuBearTrap(trap, open.GameObject, closed.GameObject);
    }
}
