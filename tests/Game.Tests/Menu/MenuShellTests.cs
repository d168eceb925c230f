/*
 * Checks the menu scene's starting state without sending it any option input. The constructor
 * starts a run and lets two frames pass, each test reads objects and components from that shared
 * field, and Dispose ends it. Because xUnit builds a new instance for every test case, a test that
 * presses a button or shows a page can't disturb another.
 */
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Menu;

/// <summary>
/// The menu as a fresh installation opens it, before any option behaviour runs: the main page
/// shown and the options page hidden, the drop-downs' entries in the order the stored levels map
/// to, and the slider's screen area left free.
/// </summary>
public sealed class MenuShellTests : IDisposable
{
    private readonly GameRun run = GameRun.Start("Menu");

    public MenuShellTests() => run.Frames(2);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The order matters because code addresses entries by index: Normal is 2, counted from Extreme
    /// at 0.
    /// </summary>
    [Fact]
    public void Difficulty_entries_run_from_extreme_to_practise_with_normal_chosen()
    {
        var difficulty = run.Component<Dropdown>("dropDownOptions");
        Assert.Equal(["Extreme", "Hard", "Normal", "Easy", "Practise"], difficulty.Options);
        Assert.Equal(2, difficulty.Value);
    }

    [Fact]
    public void Graphics_entries_run_low_to_high_with_medium_chosen()
    {
        var graphics = run.Component<Dropdown>("graphicsSettings");
        Assert.Equal(["Low", "Medium", "High"], graphics.Options);
        Assert.Equal(1, graphics.Value);
    }

    /// <summary>
    /// Uses ActiveInHierarchy, so an object counts as shown only if its parents are active too.
    /// </summary>
    [Theory]
    [InlineData("allButtons", true)]
    [InlineData("Menubackground", true)]
    [InlineData("OptionButtons", false)]
    [InlineData("optionbackground", false)]
    [InlineData("GDPRmenu", false)]
    [InlineData("LoadingScreen", false)]
    [InlineData("beartrapOpen", true)]
    [InlineData("beartrapClose", false)]
    public void Only_the_main_page_shows_at_start(string name, bool shown) =>
        Assert.Equal(shown, run.Object(name).ActiveInHierarchy);

    /// <summary>
    /// Uses ActiveSelf because the page itself is hidden at this point; ActiveInHierarchy would be
    /// false for anything beneath it.
    /// </summary>
    [Theory]
    [InlineData("diffNormalText", true)]
    [InlineData("diffEasyText", false)]
    [InlineData("diffHardText", false)]
    [InlineData("diffExtremeText", false)]
    [InlineData("diffPractiseText", false)]
    [InlineData("varningTextMedium", true)]
    [InlineData("varningTextHigh", false)]
    [InlineData("extraScaryText", false)]
    public void The_options_page_is_laid_out_as_a_fresh_installation_shows_it(string name, bool shown) =>
        Assert.Equal(shown, run.Object(name).ActiveSelf);

    /// <summary>
    /// A press on a button that can't be reached answers with an error line, which is how the two
    /// buttons are told apart.
    /// </summary>
    [Fact]
    public void Play_is_reachable_and_continue_is_not_while_the_options_page_is_hidden()
    {
        Assert.DoesNotContain(run.Console("press PlayButton"), IsError);
        Assert.Contains(run.Console("press ContinueButton"), IsError);
    }

    /// <summary>
    /// The expected area works out at x 441.6 to about 830.3 and y about 323.1 to 360. The page is
    /// activated first because inactive graphics are filtered out and the check would pass with
    /// nothing examined.
    /// </summary>
    [Fact]
    public void Nothing_on_the_options_page_covers_the_sensitivity_sliders_area()
    {
        run.Object("OptionButtons").SetActive(true);
        // The slider's rectangle at 1280 x 720 (half sizes 640 x 360), turned to a bottom-left origin.
        var slider = new ScreenRect(640 * 0.69f, 720 - 360 - 360 * 0.10240964f, 640 * 0.60732985f, 360 * 0.10240964f);
        var graphics = new List<Graphic>();
        run.Object("OptionButtons").GetComponentsInChildren(graphics);
        var covering = graphics.Where(g => g.GameObject.ActiveInHierarchy && Overlaps(g.RectTransform.ScreenRect, slider))
            .Select(g => g.GameObject.Name);
        Assert.Empty(covering);
    }

    private static bool IsError(string line) => line.Contains("\"error\"");

    /// <summary>
    /// The comparisons are strict, so rectangles that merely touch do not overlap: one ending at x
    /// = 100 and one starting at 100 give false.
    /// </summary>
    private static bool Overlaps(ScreenRect a, ScreenRect b) =>
        a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
