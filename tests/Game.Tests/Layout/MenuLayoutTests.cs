/*
 * Runs ScreenLayout.CheckPage over the menu's pages at each window size, hidden pages included, in
 * one menu run shared by all cases.
 */
using FiveDays.Game.Tests.Support;
using Xunit;

namespace FiveDays.Game.Tests.Layout;

/// <summary>The menu's pages and the settings pages as the menu shows them, at every window size.</summary>
public sealed class MenuLayoutTests : IClassFixture<MenuLayoutTests.Menu>
{
    /// <summary>
    /// xUnit creates this fixture once for the class and disposes it after the last case, so the
    /// scene is loaded a single time.
    /// </summary>
    public sealed class Menu : IDisposable
    {
        public GameRun Run { get; } = GameRun.Start("Menu");
        public void Dispose() => Run.Dispose();
    }

    private readonly GameRun run;

    public MenuLayoutTests(Menu menu) => run = menu.Run;

    public static TheoryData<int, int> Windows => ScreenLayout.Windows;

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_page_of_the_menu_fits_the_window_without_overlaps(int width, int height)
    {
        foreach (var page in new[] { "allButtons", "OptionButtons", "GDPRmenu", "desktopSettings", "brightnessCalibration", "controlsPage" })
            ScreenLayout.CheckPage(run.World, width, height, run.Object(page));
    }
}
