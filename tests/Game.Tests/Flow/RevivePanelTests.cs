/*
 * Covers the ways out of the revive panel: a rewarded video watched to its end, a video skipped
 * and then offered again, and retry. Every test starts from CaughtWithPanel, which plays a day up
 * to a capture and waits for the panel. The tests then press the panel's buttons through the
 * console and steer the simulated activity that stands for the video player, watching the panel
 * and its words for the outcome.
 */
namespace FiveDays.Game.Tests.Flow;

/// <summary>The panel over the evening after a capture: a rewarded video lifts it, retry goes back to the menu.</summary>
public sealed class RevivePanelTests
{
    /// <summary>
    /// Hands over a live run that the caller must dispose. Control has to come first, then the
    /// capture, then the panel, and two more frames pass before a test presses anything.
    /// </summary>
    private static DayRun CaughtWithPanel()
    {
        var days = new DayRun();
        days.UntilInControl();
        days.CaughtByVorna();
        days.Until("the revive panel", () => days.Run.Object("FHobj").ActiveSelf, 10);
        days.Run.Frames(2);
        return days;
    }

    [Fact]
    public void The_revive_button_plays_a_rewarded_video_and_the_reward_lifts_the_panel_while_the_morning_goes_on()
    {
        using var days = CaughtWithPanel();
        Assert.Empty(days.Run.Console("press fuhuoButton"));
        // The request must arrive within about two frames, and asking alone must not lift the
        // panel; only the reward does.
        days.Until("the rewarded video to be asked for", () => days.Run.Host.Activity.RewardPending, 0.033);
        Assert.True(days.Run.Object("FHobj").ActiveSelf);
        var words = days.Run.Component<FiveDays.Platform.UI.Text>("fuhuoText");
        Assert.Equal(FiveDays.Game.Flow.endDay.PlayingWords, words.Value);
        // With a video of 1.5 seconds the panel must still be up at 1.4 and be gone by 1.7, so a
        // reward given too early or never fails.
        days.Run.Host.Activity.SimulatedRewardVideo = 1.5f;
        days.Run.Seconds(1.4);
        Assert.True(days.Run.Object("FHobj").ActiveSelf);
        days.Until("the revive panel to go", () => !days.Run.Object("FHobj").ActiveSelf, 0.3);
        Assert.Equal(FiveDays.Game.Flow.endDay.OfferWords, words.Value);
        // The counter stands at 2 once control returns: the capture cost day one, and the revival
        // neither repeats that day nor skips another.
        days.UntilInControl();
        Assert.Equal(2f, days.Day.daysCounter);
    }

    [Fact]
    public void A_skipped_video_gives_no_reward_and_the_panel_offers_it_again()
    {
        using var days = CaughtWithPanel();
        Assert.Empty(days.Run.Console("press fuhuoButton"));
        days.Run.Frames(2);
        // A true result confirms that a video was there to skip, so the restored offer below
        // really follows from skipping.
        Assert.True(days.Run.Host.Activity.SkipVideo());
        days.Run.Frames(2);
        var words = days.Run.Component<FiveDays.Platform.UI.Text>("fuhuoText");
        Assert.True(days.Run.Object("FHobj").ActiveSelf);
        Assert.Equal(FiveDays.Game.Flow.endDay.OfferWords, words.Value);

        Assert.Empty(days.Run.Console("press fuhuoButton"));
        days.Until("the words to say the video plays", () => words.Value == FiveDays.Game.Flow.endDay.PlayingWords, 0.033, () => $"now {words.Value}");
        // The second reward is granted straight from the console, without waiting for a video to
        // run out.
        Assert.Empty(days.Run.Console("reward"));
        days.Run.Frames(2);
        Assert.False(days.Run.Object("FHobj").ActiveSelf);
    }

    [Fact]
    public void The_retry_button_loads_the_menu()
    {
        using var days = CaughtWithPanel();
        Assert.Empty(days.Run.Console("press chongshiButton"));
        days.Until("the menu", () => days.Run.World.CurrentScene == "Menu", 0.05, () => $"now {days.Run.World.CurrentScene}");
    }

    [Fact]
    public void The_evening_asks_the_activity_for_its_native_advert()
    {
        using var days = CaughtWithPanel();
        Assert.Contains(days.Run.Lines, l => l.Contains("activity: ShowYS"));
    }
}
