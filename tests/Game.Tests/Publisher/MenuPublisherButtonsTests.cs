/*
 * Checks which publisher buttons the main menu shows for given settings and what pressing them
 * does. Menu starts a run from an optional script of settings, and Press, Shown, Opened and State
 * act on that run or read it. A link must be hidden when its address is missing or malformed, and
 * must otherwise open its own page in a HeadlessBrowser that records the addresses. The privacy
 * panel and the calls made each time the main page is shown are tested through the same helpers.
 */
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Host;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Publisher;

/// <summary>The main page's buttons on the desktop: each does what its label says, or is not there at all.</summary>
public sealed class MenuPublisherButtonsTests
{
    public const string Everything =
        "at 0 setting moreGamesUrl https://games.example.com/dev\n" +
        "at 0 setting aboutUrl https://example.com/about\n" +
        "at 0 setting termsUrl http://example.com/terms\n" +
        "at 0 setting partnerGamesUrl https://partner.example.com/games\n" +
        "at 0 setting privacyPolicyUrl https://example.com/privacy\n" +
        "at 0 setting supportMailbox support\n" +
        "at 0 setting supportMailDomain @example.com\n";

    /// <summary>
    /// ZhuxiaoManager belongs here as well, although it stays hidden even when all the settings
    /// above are given.
    /// </summary>
    private static readonly string[] Links =
        ["MoreGamesButton", "MoreInfoButton", "MoreInfoButton2", "MoreGameManager", "PolicyManager", "ZhuxiaoManager", "EmailManager"];

    private static GameRun Menu(string? script)
    {
        var run = GameRun.Start("Menu", script: script);
        run.Frames(3);
        return run;
    }

    private static void Press(GameRun run, string name)
    {
        Assert.DoesNotContain(run.Console($"press {name}"), line => line.Contains("\"error\""));
        run.Frames(3);
    }

    /// <summary>
    /// The cast makes a test fail at once if the run uses a browser other than the recording one.
    /// </summary>
    private static IReadOnlyList<string> Opened(GameRun run) => ((HeadlessBrowser)run.World.Browser!).Opened;

    private static bool Shown(GameRun run, string name) => run.Object(name).ActiveInHierarchy;

    /// <summary>Everything a press can change: what is shown, what opened, what the activity heard, the settings, the run's end.</summary>
    private static string State(GameRun run) => string.Join("|",
        string.Join(",", run.World.AllObjects.Where(o => o.ActiveInHierarchy).Select(o => o.Name).Order(StringComparer.Ordinal)),
        string.Join(",", Opened(run)),
        string.Join(",", run.Host.Activity.Calls.Select(c => c.Method).Where(m => !m.StartsWith("Set", StringComparison.Ordinal))),
        string.Join(",", run.Prefs.Entries),
        run.Host.Finished);

    /// <summary>
    /// Returns names and not objects, because the caller presses the buttons in later runs, after
    /// this one has been disposed. Only active, interactable buttons below allButtons count.
    /// </summary>
    private static List<string> PressableButtons(GameRun run) =>
        run.World.AllObjects
            .Where(o => o.ActiveInHierarchy && o.GetComponent<Button>() is { IsInteractableNow: true } && o.Transform.IsChildOf(run.Object("allButtons").Transform))
            .Select(o => o.Name)
            .ToList();

    [Theory]
    [InlineData(null)]
    [InlineData("Everything")]
    public void No_button_the_main_page_shows_leaves_everything_as_it_was(string? settings)
    {
        List<string> buttons;
        using (var run = Menu(settings is null ? null : Everything)) buttons = PressableButtons(run);
        // Guards against an empty list, with which the loop below would pass without pressing
        // anything.
        Assert.Contains("PlayButton", buttons);

        foreach (var name in buttons)
        {
            // Each button gets a fresh run, since one press may hide the page or end the game and
            // so spoil the next.
            using var run = Menu(settings is null ? null : Everything);
            // State leaves out activity calls that begin with "Set", because the page makes those
            // by itself when shown, and they could make a dead button look as if it had done
            // something.
            var before = State(run);
            Press(run, name);
            Assert.True(before != State(run), $"pressing {name} changed nothing");
        }
    }

    [Fact]
    public void Without_addresses_every_publisher_link_is_hidden_and_the_rest_stays()
    {
        using var run = Menu(null);

        Assert.All(Links, name => Assert.False(Shown(run, name), $"{name} is shown with nothing to do"));
        Assert.All(new[] { "PlayButton", "QuitButton", "PrivacyButton", "clickBeartrapMenu" }, name => Assert.True(Shown(run, name), name));
        Assert.Contains(run.Lines, l => l.EndsWith("隐藏PolicyManager", StringComparison.Ordinal));
    }

    /// <summary>
    /// A null activityMethod means that the call is not checked for that button, not that there
    /// must be none.
    /// </summary>
    [Theory]
    [InlineData("MoreGamesButton", "https://games.example.com/dev", null)]
    [InlineData("MoreInfoButton", "https://example.com/about", null)]
    [InlineData("MoreInfoButton2", "http://example.com/terms", null)]
    [InlineData("MoreGameManager", "https://partner.example.com/games", "MoreGame")]
    [InlineData("PolicyManager", "https://example.com/privacy", "Policy")]
    public void A_web_link_opens_its_own_page_in_the_browser(string button, string page, string? activityMethod)
    {
        using var run = Menu(Everything);
        Assert.True(Shown(run, button));

        Press(run, button);

        // Comparing the whole list also catches a second page or a page opened by another button.
        Assert.Equal(new[] { page }, Opened(run));
        if (activityMethod != null) Assert.Equal(activityMethod, run.Host.Activity.Calls.Last().Method);
    }

    [Fact]
    public void The_email_line_shows_the_support_address_and_account_deletion_stays_hidden()
    {
        using var run = Menu(Everything);

        // The shown address is the mailbox followed directly by the domain setting, which brings
        // its own "@".
        Assert.Equal("客服邮箱：support@example.com", run.Component<Text>("EmailNum").Value);
        Assert.False(Shown(run, "ZhuxiaoManager"));
    }

    /// <summary>
    /// The rows cover schemes other than http and https, a space or a quote inside the address, a
    /// missing scheme and a missing host.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.com/games")]
    [InlineData("https://example.com/a b")]
    [InlineData("https://example.com/\"onclick")]
    [InlineData("example.com/games")]
    [InlineData("https://")]
    public void An_address_that_is_not_a_plain_web_address_hides_its_link(string address)
    {
        // The same address goes to two links that are set up by different settings, so both must
        // refuse it. The quotes keep an address with a space together as one value.
        using var run = Menu($"at 0 setting moreGamesUrl \"{address}\"\nat 0 setting partnerGamesUrl \"{address}\"");

        Assert.False(Shown(run, "MoreGamesButton"));
        Assert.False(Shown(run, "MoreGameManager"));
        Assert.Empty(Opened(run));
    }

    /// <summary>
    /// In turn, the domain lacks its "@", the mailbox contains a space, and the mailbox is missing.
    /// Each row starts in the middle of a line because the test puts "at 0 setting" in front of it.
    /// </summary>
    [Theory]
    [InlineData("supportMailbox support\nat 0 setting supportMailDomain example.com")]
    [InlineData("supportMailbox \"a b\"\nat 0 setting supportMailDomain @example.com")]
    [InlineData("supportMailDomain @example.com")]
    public void An_incomplete_or_odd_mailbox_hides_the_email_line(string settings)
    {
        using var run = Menu($"at 0 setting {settings}");
        Assert.False(Shown(run, "EmailManager"));
    }

    /// <summary>
    /// Agreeing stores 1 and declining stores 0. Null stands for going back, which must leave the
    /// key absent and not store a default.
    /// </summary>
    [Theory]
    [InlineData("GDPRAgreeButton", 1)]
    [InlineData("GDPRDeclineButton", 0)]
    [InlineData("GDPRBackButton", null)]
    public void The_privacy_panel_stores_only_the_players_answer(string answer, int? consent)
    {
        using var run = Menu(null);
        Press(run, "PrivacyButton");
        Assert.True(Shown(run, "GDPRmenu"));
        Assert.False(Shown(run, "allButtons"));
        // Opening the panel must not store anything by itself, so the key is checked before any
        // answer is given.
        Assert.False(run.Prefs.HasKey("GDPRoption"));

        Press(run, answer);

        Assert.False(Shown(run, "GDPRmenu"));
        Assert.True(Shown(run, "allButtons"));
        Assert.Equal(consent.HasValue, run.Prefs.HasKey("GDPRoption"));
        if (consent is { } value) Assert.Equal(value, run.Prefs.GetInt("GDPRoption"));
    }

    [Fact]
    public void Each_showing_of_the_main_page_asks_the_activity_again_and_a_hidden_button_stays_hidden()
    {
        using var run = Menu(Everything);
        int Asked(string method) => run.Host.Activity.Calls.Count(c => c.Method == method);
        Assert.Equal(1, Asked("SetPolicy"));

        Press(run, "PrivacyButton");
        Press(run, "GDPRBackButton");

        // The page has now been shown twice, at the start and on the way back from the privacy
        // panel, so the visible links have been asked for twice. ZhuxiaoManager was hidden the
        // first time and is not asked for again, so its count stays at 1.
        Assert.Equal(2, Asked("SetPolicy"));
        Assert.Equal(2, Asked("SetEmail"));
        Assert.Equal(1, Asked("SetZhuxiao"));
        Assert.True(Shown(run, "PolicyManager"));
        Press(run, "PolicyManager");
        // One press opens one page even after the second showing, so showing the page again must
        // not attach the link's action twice.
        Assert.Single(Opened(run));
    }
}
