/*
 * Drives the menu scene through console commands, direct control changes and stored preferences,
 * then checks the toggles, labels, audio, quality level and keys that result. Most tests begin
 * with OptionsPage, which seeds the preferences, starts the menu and presses play; Press and
 * Choose then act and run a few frames so that handlers and per-frame updates take effect before
 * the asserts. Each test starts its own GameRun and disposes it, so preferences do not carry over
 * between cases. Several stored values differ from the dropdown positions that show them, and the
 * inline data tables pin those mappings.
 */
using FiveDays.Game.Menu;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.Storage;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Menu;

/// <summary>
/// The menu worked end to end: play opens the options page, the options write the keys the house
/// reads, and continue loads the house.
/// </summary>
public sealed class MenuBehaviourTests
{
    /// <summary>
    /// The caller owns the returned run and must dispose it. Preferences are passed to Start, not
    /// set afterwards, so that the menu can read them while it opens.
    /// </summary>
    private static GameRun OptionsPage(Action<IPreferenceStore>? prefs = null)
    {
        var run = GameRun.Start("Menu", prefs: prefs);
        run.Frames(2);
        Press(run, "PlayButton");
        return run;
    }

    /// <summary>
    /// A console reply containing "error" fails the test here, at the press, instead of later at an
    /// assert about its effect.
    /// </summary>
    private static void Press(GameRun run, string name)
    {
        Assert.DoesNotContain(run.Console($"press {name}"), line => line.Contains("\"error\""));
        run.Frames(3);
    }

    /// <summary>Chooses an entry as a player would: the change handler runs even when the entry was already shown.</summary>
    private static void Choose(GameRun run, string dropdown, int entry)
    {
        var control = run.Component<Dropdown>(dropdown);
        // Setting the value already shown may raise no change, so a neighbouring entry is set
        // first: with five options, 4 goes to 0 and back to 4. The neighbour's handler can run
        // too, so tests should rely only on the state after the final choice.
        if (control.Value == entry) control.Value = (entry + 1) % control.Options.Count;
        control.Value = entry;
        run.Frames(2);
    }

    [Theory]
    [InlineData("press PlayButton")]
    [InlineData("key Enter")]
    public void Play_swaps_the_main_page_for_the_options_page(string command)
    {
        using var run = GameRun.Start("Menu");
        run.Frames(2);
        run.Console(command);
        run.Until("the option buttons", () => run.Object("OptionButtons").ActiveSelf, 0.05);
        Assert.True(run.Object("optionbackground").ActiveSelf);
        Assert.False(run.Object("allButtons").ActiveSelf);
        Assert.False(run.Object("Menubackground").ActiveSelf);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_second_press_of_play_does_nothing()
    {
        using var run = OptionsPage();
        // The pages are swapped back by hand to make the play button pressable again. The second
        // press must then leave this arrangement as it is.
        run.Object("OptionButtons").SetActive(false);
        run.Object("allButtons").SetActive(true);
        run.Frames(1);
        Press(run, "PlayButton");
        Assert.False(run.Object("OptionButtons").ActiveSelf);
        Assert.True(run.Object("allButtons").ActiveSelf);
    }

    [Fact]
    public void Continue_loads_the_house_with_the_chosen_difficulty()
    {
        using var run = OptionsPage();
        // Entry 1 is the hard mode, which is stored as level 2, hence the 2 expected in DiffData
        // below.
        Choose(run, "dropDownOptions", 1);
        Press(run, "ContinueButton");
        run.Frames(2);
        Assert.Equal("Scene", run.World.CurrentScene);
        Assert.Equal(2, run.Prefs.GetInt("DiffData"));
        Assert.NotNull(run.World.FindAny("Player"));
    }

    [Fact]
    public void Continue_shows_the_loading_screen_for_a_drawn_frame_before_the_house_is_built()
    {
        using var run = OptionsPage();
        run.Console("press ContinueButton");
        // The wait is capped at five frames, so a loading screen that does not appear fails the
        // asserts below instead of looping forever.
        var frames = 0;
        while (!run.Object("LoadingScreen").ActiveInHierarchy && frames++ < 5) run.Frames(1);
        // The frame the screen came up in ends with the menu still loaded, so that frame is drawn with it,
        // over everything (the sensitivity slider's immediate-mode pass too).
        Assert.Equal("Menu", run.World.CurrentScene);
        Assert.True(run.Object("LoadingScreen").ActiveInHierarchy);
        var over = new List<Graphic>();
        UISystem.Of(run.World).CollectDrawList(over, overGui: true);
        Assert.Contains(over, g => g.GameObject.Name == "LoadingScreen");
        run.Until("the house", () => run.World.CurrentScene == "Scene", 0.033, () => $"now {run.World.CurrentScene}");
    }

    [Fact]
    public void Quit_ends_the_game()
    {
        using var run = GameRun.Start("Menu");
        run.Frames(2);
        Press(run, "QuitButton");
        Assert.True(run.World.QuitRequested);
    }

    /// <summary>
    /// Columns are the dropdown entry, the level stored in DiffData and the extreme flag. The list
    /// order is not the level order: entry 0 stores level 3, and it is the one entry that sets
    /// fogOnExtreme.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(4, 4, 0)]
    public void Each_difficulty_entry_stores_its_level_and_whether_it_is_extreme(int entry, int level, int extreme)
    {
        // The two keys start with opposite values, so a difficulty that forced both on or both off
        // would be caught by the asserts on them.
        using var run = OptionsPage(p =>
        {
            p.SetInt("fogOnOff", 1);
            p.SetInt("twoLocksOnOff", 0);
        });
        Choose(run, "dropDownOptions", entry);
        Assert.Equal(level, run.Prefs.GetInt("DiffData"));
        Assert.Equal(extreme, run.Prefs.GetInt("fogOnExtreme"));
        // Extreme forces the modes on screen only; the player's own choices stay stored.
        Assert.Equal(1, run.Prefs.GetInt("fogOnOff"));
        Assert.Equal(0, run.Prefs.GetInt("twoLocksOnOff"));

        var options = run.Component<dropDownOptions>("dropDownOptions");
        bool[] flags = [options.normalModeOn, options.easyModeOn, options.hardModeOn, options.extremeModeOn, options.practiseModeOn];
        // Exactly one flag may be true, at the index equal to the level. Entry 0 gives level 3, so
        // the expected row is false, false, false, true, false; the labels below follow the same
        // order.
        Assert.Equal(Enumerable.Range(0, 5).Select(l => l == level), flags);
        string[] labels = ["diffNormalText", "diffEasyText", "diffHardText", "diffExtremeText", "diffPractiseText"];
        Assert.Equal(Enumerable.Range(0, 5).Select(l => l == level), labels.Select(n => run.Object(n).ActiveSelf));
    }

    /// <summary>
    /// The reverse of the mapping above, from stored level to entry. An unknown level such as 7
    /// falls back to entry 2, the normal mode.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    [InlineData(4, 4)]
    [InlineData(7, 2)]
    public void The_options_page_opens_on_the_stored_difficulty(int stored, int entry)
    {
        using var run = OptionsPage(p => p.SetInt("DiffData", stored));
        Assert.Equal(entry, run.Component<Dropdown>("dropDownOptions").Value);
        // Opening the page must not write the key back; even the unknown 7 stays stored although
        // the dropdown shows normal.
        Assert.Equal(stored, run.Prefs.GetInt("DiffData"));
    }

    [Fact]
    public void Extreme_holds_darker_and_extra_lock_on_and_hard_gives_back_the_stored_choices()
    {
        // Only the extra lock is stored as on, so leaving extreme has to restore two different
        // values: darker off, extra lock on.
        using var run = OptionsPage(p => p.SetInt("twoLocksOnOff", 1));
        var darker = run.Component<Toggle>("darkerToggle");
        var extraLock = run.Component<Toggle>("extraLockToggle");

        Choose(run, "dropDownOptions", 0);
        Assert.True(darker.IsOn && extraLock.IsOn);
        Assert.False(darker.Interactable || extraLock.Interactable);
        // The darker toggle is on at this point while its key still reads 0. This separation is
        // what lets the next choice give the player's setting back.
        Assert.Equal(0, run.Prefs.GetInt("fogOnOff"));

        Choose(run, "dropDownOptions", 1);
        Assert.False(darker.IsOn);
        Assert.True(extraLock.IsOn);
        Assert.True(darker.Interactable && extraLock.Interactable);
        Assert.Equal(0, run.Prefs.GetInt("fogOnOff"));
        Assert.Equal(1, run.Prefs.GetInt("twoLocksOnOff"));
    }

    [Fact]
    public void Stored_extreme_opens_with_both_modes_locked_on()
    {
        using var run = OptionsPage(p =>
        {
            p.SetInt("DiffData", 3);
            p.SetInt("fogOnExtreme", 1);
        });
        Assert.Equal(0, run.Component<Dropdown>("dropDownOptions").Value);
        Assert.True(run.Component<Toggle>("darkerToggle").IsOn);
        Assert.False(run.Component<Toggle>("extraLockToggle").Interactable);
        // Showing the toggle as on while the page opens must not count as a player's choice, so
        // the key still reads 0.
        Assert.Equal(0, run.Prefs.GetInt("fogOnOff"));
    }

    [Theory]
    [InlineData("darkerToggle", "fogOnOff")]
    [InlineData("extraLockToggle", "twoLocksOnOff")]
    [InlineData("nightmareToggle", "NightMareOnOff")]
    public void A_mode_switch_stores_its_key_both_ways(string toggle, string key)
    {
        // No key is seeded, so the first press takes the switch from off to on and the second
        // takes it back.
        using var run = OptionsPage();
        Press(run, toggle);
        Assert.Equal(1, run.Prefs.GetInt(key));
        Assert.True(run.Component<Toggle>(toggle).IsOn);
        Press(run, toggle);
        Assert.Equal(0, run.Prefs.GetInt(key));
        Assert.False(run.Component<Toggle>(toggle).IsOn);
    }

    [Theory]
    [InlineData("darkerToggle", "fogOnOff")]
    [InlineData("extraLockToggle", "twoLocksOnOff")]
    [InlineData("nightmareToggle", "NightMareOnOff")]
    public void A_mode_switch_opens_on_and_follows_its_key(string toggle, string key)
    {
        using var run = OptionsPage(p => p.SetInt(key, 1));
        var control = run.Component<Toggle>(toggle);
        Assert.True(control.IsOn);
        // The key is changed behind the control's back, with no press, so the toggle can only
        // switch off by reading the store again while the page is open.
        run.Prefs.SetInt(key, 0);
        run.Until("the toggle to switch off", () => !control.IsOn, 0.016);
    }

    [Fact]
    public void Nightmare_shows_its_warning_and_reads_any_non_zero_key_as_on()
    {
        using var run = OptionsPage();
        Assert.False(run.Object("extraScaryText").ActiveSelf);
        // The value 5 is used instead of 1 so that a comparison with exactly 1 would fail.
        run.Prefs.SetInt("NightMareOnOff", 5);
        run.Until("the nightmare toggle to switch on", () => run.Component<Toggle>("nightmareToggle").IsOn, 0.016);
        Assert.True(run.Object("extraScaryText").ActiveSelf);
    }

    /// <summary>
    /// Columns are the entry, the value stored in graphSettings, the quality level applied and the
    /// two warnings. Entries 0 and 1 are stored swapped, as 1 and 0, while the level equals the
    /// entry; code reading the key must not use it directly as a level.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, false, false)]
    [InlineData(1, 0, 1, true, false)]
    [InlineData(2, 2, 2, false, true)]
    public void A_graphics_entry_applies_its_level_and_stores_its_value(int entry, int stored, int level, bool medium, bool high)
    {
        using var run = OptionsPage();
        Choose(run, "graphicsSettings", entry);
        Assert.Equal(stored, run.Prefs.GetInt("graphSettings"));
        Assert.Equal(level, QualitySettings.Of(run.World).Level);
        Assert.Equal(medium, run.Object("varningTextMedium").ActiveSelf);
        Assert.Equal(high, run.Object("varningTextHigh").ActiveSelf);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void The_stored_graphics_value_is_applied_as_the_menu_starts(int stored, int level)
    {
        using var run = GameRun.Start("Menu", prefs: p => p.SetInt("graphSettings", stored));
        run.Frames(2);
        // Checked before play is pressed, which shows that the menu's start applies the level
        // without the options page being opened.
        Assert.Equal(level, QualitySettings.Of(run.World).Level);
        Press(run, "PlayButton");
        Assert.Equal(level, run.Component<Dropdown>("graphicsSettings").Value);
        Assert.Equal(stored, run.Prefs.GetInt("graphSettings"));
    }

    [Fact]
    public void Music_off_keeps_the_menu_silent_from_the_first_frame()
    {
        // The key is inverted: 1 means that the music is off, and 0 that it plays.
        using var run = GameRun.Start("Menu", prefs: p => p.SetInt("musikOnOff", 1));
        var music = run.Component<AudioSource>("musicHolder");
        run.Frames(2);
        Assert.False(music.IsPlaying);
        Press(run, "PlayButton");
        // Checked again after the options page opens, because setting up its music toggle could
        // otherwise start the source.
        Assert.False(music.IsPlaying);
        Assert.False(run.Component<Toggle>("musicToggle").IsOn);
    }

    [Fact]
    public void The_music_switch_stops_and_restarts_the_menu_music()
    {
        using var run = OptionsPage();
        var music = run.Component<AudioSource>("musicHolder");
        Assert.True(music.IsPlaying);
        Press(run, "musicToggle");
        Assert.False(music.IsPlaying);
        Assert.Equal(1, run.Prefs.GetInt("musikOnOff"));
        Press(run, "musicToggle");
        Assert.True(music.IsPlaying);
        Assert.Equal(0, run.Prefs.GetInt("musikOnOff"));
    }

    /// <summary>
    /// Columns are the value stored beforehand, the key after opening and the value shown. A stored
    /// 0 is replaced by 150 in the key itself, whereas 900 stays in the key and only the shown
    /// value is limited to 600.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 150)]
    [InlineData(237, 237, 237)]
    [InlineData(900, 900, 600)]
    public void The_slider_starts_from_the_stored_sensitivity_and_feeds_the_holder_within_its_range(int stored, int key, float shown)
    {
        using var run = OptionsPage(p => p.SetInt("slideData", stored));
        Assert.Equal(key, run.Prefs.GetInt("slideData"));
        Assert.Equal(shown, run.Component<SensitivitySlider>("SensitivitySlider").hSliderValue);
        Assert.Equal(shown, run.Component<saveSensitivityData>(saveSensitivityData.ObjectName).sliderValue);
    }

    [Fact]
    public void A_sensitivity_set_on_the_slider_is_stored_at_once_and_reaches_the_house()
    {
        using var run = OptionsPage();
        // The middle of the slider's track (bottom-left origin): the thumb jumps there.
        run.Host.World.GetSystem<FiveDays.Platform.Input.InputSystem>().Script.Tap(new System.Numerics.Vector2(636, 342));
        run.Frames(3);
        var chosen = run.Component<SensitivitySlider>("SensitivitySlider").hSliderValue;
        // A range is accepted because the value depends on where the tap falls along the track.
        Assert.InRange(chosen, 250, 350);
        // The key holds a whole number, so the fraction is cut off: 299.7 would be stored as 299.
        Assert.Equal((int)chosen, run.Prefs.GetInt("slideData"));

        Press(run, "ContinueButton");
        run.Frames(3);
        Assert.Equal("Scene", run.World.CurrentScene);
        // The holder is fetched anew from the house and must carry the truncated number, matching
        // the stored key and not the slider's exact position.
        Assert.Equal((int)chosen, saveSensitivityData.Holder(run.World).sliderValue);
    }

    [Fact]
    public void Arriving_in_the_menu_undoes_the_games_pause_and_silence()
    {
        using var run = GameRun.Start("Menu");
        run.Frames(2);
        var audio = run.World.GetSystem<AudioSystem>();
        // Time, volume and the audio pause are each put in a stopped state by hand, then the menu
        // is loaded again, so the normal values can only return through the menu's arrival.
        run.World.Time.TimeScale = 0;
        audio.Volume = 0;
        audio.Paused = true;
        run.World.LoadSceneNow("Menu");
        run.Until("time to run again", () => run.World.Time.TimeScale == 1f, 0.033, () => $"now {run.World.Time.TimeScale}");
        Assert.Equal(1f, audio.Volume);
        Assert.False(audio.Paused);
    }
}
