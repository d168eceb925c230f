/*
 * Presses its way through the main page by script, then checks the recorded probes, the stored
 * option and the pages the headless browser was asked to open.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Game.Tests.Scripts;

/// <summary>The menu-buttons scenario: every button of the main page pressed, each doing what it says.</summary>
public sealed class MenuButtonsScenarioTests
{
    [Fact]
    public void Every_main_page_button_does_what_its_label_says()
    {
        using var scenario = ScenarioRun.Of("menu-buttons");

        Assert.Empty(scenario.Errors);
        Assert.Equal("客服邮箱：support@example.com", scenario.Probe("EmailNum.Text.Value", 1).GetString());
        Assert.False(scenario.Shown("ZhuxiaoManager", 1));
        // The lists are compared in order and length, so a page opened twice or out of turn fails.
        Assert.Equal(
            new[] { "https://games.example.com/dev", "https://example.com/about", "https://example.com/terms", "https://partner.example.com/games", "https://example.com/privacy" },
            ((HeadlessBrowser)scenario.Run.World.Browser!).Opened);
        Assert.True(scenario.Shown("GDPRmenu", 4.5));
        Assert.True(scenario.Shown("allButtons", 5.5));
        // The fallback of -1 tells a stored 0 from an option that was never written.
        Assert.Equal(0, scenario.Run.Prefs.GetInt("GDPRoption", -1));
        Assert.True(scenario.Shown("beartrapClose", 6.5));
        Assert.True(scenario.Shown("OptionButtons", 7.5));
        Assert.True(scenario.Shown("allButtons", 8.5));
        Assert.True(scenario.Run.Host.Finished);
        // The clock stopped before 9.5 s, soon after the last probe at 8.5.
        Assert.True(scenario.Run.World.Time.UnscaledTimeAsDouble < 9.5);
    }
}
