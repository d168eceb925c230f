/*
 * Drives the real menu scene through scripted key presses and checks where the focus lands and
 * what each key changes. Most tests begin at OptionsPage, which starts a run and opens the options
 * page, then send keys through Key, which also lets frames pass so that the next assertion sees
 * the result. Focus and FocusedName read the focus back from the UI system of the run's world.
 * Effects are checked both in the live components and in the stored preferences. Each test owns
 * its run and disposes it with using.
 */
using FiveDays.Game.Menu;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Menu;

/// <summary>The menu without a mouse: the arrows and Tab move a drawn focus, Space works it, an open drop-down takes the keys and lies over the slider.</summary>
public sealed class MenuKeyboardTests
{
    /// <summary>
    /// Enter opens the options page here although nothing has been focused yet, so callers start
    /// with that page active. The run is handed over undisposed, and the calling test has to
    /// dispose it.
    /// </summary>
    private static GameRun OptionsPage()
    {
        var run = GameRun.Start("Menu");
        run.Frames(2);
        Key(run, "Enter");
        Assert.True(run.Object("OptionButtons").ActiveSelf);
        return run;
    }

    /// <summary>
    /// A console command reports failure as a line containing "error", so a misspelt key fails here
    /// rather than at a later assertion. The three frames give the press time to take effect before
    /// the caller looks.
    /// </summary>
    private static void Key(GameRun run, string key)
    {
        Assert.DoesNotContain(run.Console($"key {key}"), line => line.Contains("\"error\""));
        run.Frames(3);
    }

    private static UIFocus Focus(GameRun run) => UISystem.Of(run.World).Focus;

    /// <summary>
    /// Gives null both when nothing is focused and when the focused item is not a component, so a
    /// null name alone does not prove an empty focus.
    /// </summary>
    private static string? FocusedName(GameRun run) => Focus(run).Focused switch
    {
        Platform.Objects.Component c => c.GameObject.Name,
        _ => null,
    };

    [Fact]
    public void The_arrows_walk_the_main_page_top_to_bottom_and_Space_presses_the_focused_button()
    {
        // More games is only shown with a page to open.
        using var run = GameRun.Start("Menu", script: "at 0 setting moreGamesUrl https://games.example.com/dev");
        run.Frames(2);
        // No focus exists until a navigation key is used; the first Down then lands on the top
        // button instead of skipping past it.
        Assert.Null(Focus(run).Focused);
        Key(run, "Down");
        Assert.Equal("PlayButton", FocusedName(run));
        Assert.NotNull(Focus(run).FocusRect);
        Key(run, "Down");
        Assert.Equal("MoreGamesButton", FocusedName(run));
        // Tab steps forward just as Down does, which is why two Ups are needed to get from
        // QuitButton back to PlayButton.
        Key(run, "Tab");
        Assert.Equal("QuitButton", FocusedName(run));
        Key(run, "Up");
        Key(run, "Up");
        Assert.Equal("PlayButton", FocusedName(run));
        Key(run, "Space");
        Assert.True(run.Object("OptionButtons").ActiveSelf);
        Assert.False(run.Object("allButtons").ActiveSelf);
    }

    [Fact]
    public void An_open_drop_down_takes_the_arrows_and_Enter_chooses_the_entry()
    {
        using var run = OptionsPage();
        Key(run, "Down");
        Assert.Equal("dropDownOptions", FocusedName(run));
        Key(run, "Space");
        var levels = run.Component<Dropdown>("dropDownOptions");
        Assert.True(levels.IsExpanded);
        Key(run, "Down");
        Assert.True(levels.IsExpanded);
        // A fresh installation has entry 2 chosen, and the highlight starts there, so one Down
        // gives 3.
        Assert.Equal(3, levels.Highlighted);
        Key(run, "Enter");
        Assert.False(levels.IsExpanded);
        // The stored level is not the list index: entry 3 is saved as 1.
        Assert.Equal(1, run.Prefs.GetInt("DiffData"));
        Assert.Equal("Menu", run.World.CurrentScene);
    }

    [Fact]
    public void Escape_closes_an_open_list_first_and_then_leads_back_to_the_main_page()
    {
        using var run = OptionsPage();
        Key(run, "Down");
        Key(run, "Space");
        Key(run, "Escape");
        Assert.False(run.Component<Dropdown>("dropDownOptions").IsExpanded);
        Assert.True(run.Object("OptionButtons").ActiveSelf);
        // The first Escape was used up by the open list, so a second one is needed to leave the
        // page.
        Key(run, "Escape");
        Assert.False(run.Object("OptionButtons").ActiveSelf);
        Assert.True(run.Object("allButtons").ActiveSelf);
        Key(run, "Enter");
        Assert.True(run.Object("OptionButtons").ActiveSelf);
    }

    [Fact]
    public void A_list_opened_by_a_press_takes_the_keys_too()
    {
        using var run = OptionsPage();
        Assert.DoesNotContain(run.Console("press graphicsSettings"), line => line.Contains("\"error\""));
        run.Frames(3);
        var graphics = run.Component<Dropdown>("graphicsSettings");
        Assert.True(graphics.IsExpanded);
        // The list was opened by a press and not from the keyboard, yet Down must move its
        // highlight, and the focus rectangle must follow that highlight.
        Key(run, "Down");
        Assert.Equal(graphics.HighlightedRect, Focus(run).FocusRect);
        Key(run, "Enter");
        // Medium is entry 1, so one Down and Enter choose 2. Here the index is stored unchanged,
        // unlike the difficulty.
        Assert.Equal(2, graphics.Value);
        Assert.Equal(2, run.Prefs.GetInt("graphSettings"));
        Assert.True(run.Object("OptionButtons").ActiveSelf);
    }

    [Fact]
    public void The_sensitivity_slider_takes_the_focus_and_Left_and_Right_move_it()
    {
        using var run = OptionsPage();
        // The limit of 12 presses stops the search if the slider can't be reached; the assertion
        // after the loop then fails.
        for (var i = 0; i < 12 && Focus(run).Focused is not SensitivitySlider; i++) Key(run, "Down");
        Assert.IsType<SensitivitySlider>(Focus(run).Focused);
        Key(run, "Right");
        Key(run, "Right");
        Key(run, "Left");
        // Two steps right and one left leave a net single step up, held as a float by the slider
        // and stored as an integer.
        Assert.Equal(160f, run.Component<SensitivitySlider>("SensitivitySlider").hSliderValue);
        Assert.Equal(160, run.Prefs.GetInt("slideData"));
        Key(run, "Down");
        Assert.IsNotType<SensitivitySlider>(Focus(run).Focused);
    }

    [Fact]
    public void Space_flips_the_focused_mode_switch()
    {
        using var run = OptionsPage();
        for (var i = 0; i < 12 && FocusedName(run) != "nightmareToggle"; i++) Key(run, "Down");
        Assert.Equal("nightmareToggle", FocusedName(run));
        Key(run, "Space");
        Assert.Equal(1, run.Prefs.GetInt("NightMareOnOff"));
    }

    [Fact]
    public void An_open_list_is_drawn_over_the_slider_and_a_press_on_it_leaves_the_slider_alone()
    {
        using var run = OptionsPage();
        var graphics = run.Component<Dropdown>("graphicsSettings");
        graphics.Show();
        run.Frames(2);
        var ui = UISystem.Of(run.World);
        var over = new List<Graphic>();
        ui.CollectDrawList(over, overGui: true);
        // Assert.All passes on an empty list, so this check is what proves that something is drawn
        // over the slider.
        Assert.NotEmpty(over);
        Assert.All(over, g => Assert.True(g.Transform.IsChildOf(graphics.ListObject!.Transform.Parent!)));

        // The last entry lies over the slider's track: pressing it chooses the entry, and the slider stays put.
        var slider = run.Component<SensitivitySlider>("SensitivitySlider");
        var last = graphics.ListObject!.Transform.Children[^1].GameObject;
        Assert.True(RectTransform.Of(last).ScreenRect.Overlaps(slider.FocusRect!.Value));
        // Taken before the tap, so that a press leaking through the list to the slider would show
        // as a changed value.
        var before = slider.hSliderValue;
        run.Host.World.GetSystem<Platform.Input.InputSystem>().Script.Tap(RectTransform.Of(last).ScreenRect.Center);
        run.Until("the graphics setting to step to 2", () => graphics.Value == 2, 0.05, () => $"now {graphics.Value}");
        Assert.False(graphics.IsExpanded);
        Assert.Equal(before, slider.hSliderValue);
    }
}
