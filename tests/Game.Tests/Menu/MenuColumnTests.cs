using FiveDays.Game.Tests.Support;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Menu;

/// <summary>The main column (play, more games, quit, the annex) closes up round a button the host leaves out.</summary>
public sealed class MenuColumnTests
{
    private const string WithStore = "at 0 setting moreGamesUrl https://games.example.com/dev";

    private static ScreenRect Rect(GameRun run, string name) => RectTransform.Of(run.Object(name)).ScreenRect;

    [Fact]
    public void Without_a_store_quit_and_the_annex_move_up_into_the_place_of_more_games()
    {
        using var full = GameRun.Start("Menu", script: WithStore);
        using var bare = GameRun.Start("Menu");
        full.Frames(3);
        bare.Frames(3);
        Assert.True(full.Object("MoreGamesButton").ActiveInHierarchy);
        Assert.False(bare.Object("MoreGamesButton").ActiveInHierarchy);

        // Play stays; quit takes the place more games had, the annex keeps its distance below quit.
        Assert.Equal(Rect(full, "PlayButton"), Rect(bare, "PlayButton"));
        Assert.Equal(Rect(full, "MoreGamesButton").YMax, Rect(bare, "QuitButton").YMax, 0.01f);
        Assert.Equal(Rect(full, "QuitButton").Y - Rect(full, "AnnexButton").YMax,
            Rect(bare, "QuitButton").Y - Rect(bare, "AnnexButton").YMax, 0.01f);
        // With the store there, nothing moved from where the page lays it out.
        Assert.True(Rect(full, "MoreGamesButton").Y > Rect(full, "QuitButton").YMax);
    }

    [Fact]
    public void A_button_shown_again_takes_its_place_back_and_pushes_the_rest_down()
    {
        using var run = GameRun.Start("Menu", script: WithStore);
        run.Frames(3);
        var quit = Rect(run, "QuitButton");
        run.Object("MoreGamesButton").SetActive(false);
        run.Frames(1);
        Assert.True(Rect(run, "QuitButton").YMax > quit.YMax + 10);
        run.Object("MoreGamesButton").SetActive(true);
        run.Frames(1);
        Assert.Equal(quit, Rect(run, "QuitButton"));
    }
}
