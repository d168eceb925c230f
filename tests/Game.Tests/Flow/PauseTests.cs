/*
 * Drives the house scene through simulated key and button presses, then checks what pausing stops,
 * what closing the options restores and what a return to the menu keeps. Most tests begin with
 * Playing, which runs the game until the player has control, and then send commands through Do,
 * which also lets a few frames pass. Each test owns its run and disposes it, so preferences and
 * scene objects are not shared. The last test starts in the menu and loads scenes directly.
 */
using System.Collections;
using FiveDays.Game.Flow;
using FiveDays.Game.Menu;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Flow;

/// <summary>The in-game options: Escape pauses the game's time, the options still answer, and back-to-menu leads to a fresh game.</summary>
public sealed class PauseTests
{
    /// <summary>The house, once the first morning has given the player his controls (the pause button among them).</summary>
    internal static GameRun Playing(Action<FiveDays.Platform.Storage.IPreferenceStore>? prefs = null, string scene = "Scene", int seed = 1)
    {
        var run = GameRun.Start(scene, seed, prefs: prefs);
        // Both must be active in the hierarchy, since a test that pressed Escape before the
        // joystick was up would not be pausing a game under the player's control.
        bool Awake() => run.Object("Player").ActiveInHierarchy && run.Object("JoystickParent").ActiveInHierarchy;
        run.Until("the first morning to give the player his controls", Awake, 40);
        return run;
    }

    private static void Do(GameRun run, string command)
    {
        // A failed command shows up only as a console line holding "error", so without this check
        // a mistyped button name would surface later as a puzzling assertion. The three frames
        // afterwards let the command take effect before the caller looks at the result.
        Assert.DoesNotContain(run.Console(command), line => line.Contains("\"error\""));
        run.Frames(3);
    }

    /// <summary>
    /// A probe for routines: done turns true only once a two-second WaitSeconds has run out, which
    /// shows whether waits stand still during the pause.
    /// </summary>
    private sealed class Waiter : Behaviour
    {
        public bool done;

        public IEnumerator WaitTwo()
        {
            yield return new WaitSeconds(2f);
            done = true;
        }
    }

    [Theory]
    [InlineData("key Escape", "key Escape")]
    [InlineData("press optionButton", "press closeOptionMenuIG")]
    public void While_the_options_are_open_the_games_time_stands_still_and_closing_them_resumes_it(string open, string close)
    {
        using var run = Playing();
        var vorna = run.Object("VornaParent").Transform;
        run.Seconds(2);
        var waiter = run.Object("GameController").AddComponent<Waiter>();
        waiter.StartRoutine(waiter.WaitTwo());
        Do(run, open);

        Assert.True(run.Object("optionMenu").ActiveSelf);
        Assert.False(run.Object("JoystickParent").ActiveSelf);
        Assert.Equal(0f, run.World.Time.TimeScale);
        // Clock and position are taken after the pause has begun and compared exactly after five
        // more simulated seconds. Five is longer than the waiter's two, so a wait that ignored the
        // time scale would have finished by then and failed the check on done.
        var (gameTime, at) = (run.World.Time.TimeAsDouble, vorna.Position);
        run.Seconds(5);
        Assert.Equal(gameTime, run.World.Time.TimeAsDouble);
        Assert.Equal(at, vorna.Position);
        Assert.False(waiter.done);

        Do(run, close);
        Assert.False(run.Object("optionMenu").ActiveSelf);
        Assert.True(run.Object("JoystickParent").ActiveSelf);
        Assert.True(run.Object("CrouchButtonParent").ActiveSelf);
        Assert.True(run.Object("optionButton").ActiveSelf);
        Assert.Equal(1f, run.World.Time.TimeScale);
        // The limit sits just above the two-second wait, so the routine must pick up promptly once
        // time runs again.
        run.Until("the waiting routine to finish", () => waiter.done, 2.1);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Closing_the_options_brings_back_only_the_context_controls_that_were_shown()
    {
        using var run = Playing();
        // Shown by hand before the pause, so that there is one context control to hide and bring
        // back; the car's buttons stay hidden as the contrast.
        run.Object("diffButtons").SetActive(true);
        Do(run, "key Escape");
        Assert.False(run.Object("diffButtons").ActiveSelf);
        Do(run, "key Escape");
        Assert.True(run.Object("diffButtons").ActiveSelf);
        // The car's holder stays up for the pause to cover; none of its buttons was shown, so none comes back.
        Assert.All(new[] { "startButton", "forwardButton", "reverseButton" }, b => Assert.False(run.Object(b).ActiveInHierarchy, b));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_options_while_frozen_brings_back_the_joystick_but_not_the_crouch_button(bool frozen)
    {
        using var run = Playing();
        Do(run, "key Escape");
        // The freeze is set while the options are already open, so closing them has to go by the
        // state at that moment, not by what held when they opened. An existing component is
        // reused, and one is added only if the controller has none.
        var controller = run.Object("GameController");
        (controller.GetComponent<PlayerFreeze>() ?? controller.AddComponent<PlayerFreeze>()).playerStuckTimer = frozen;
        Do(run, "key Escape");
        Assert.True(run.Object("JoystickParent").ActiveSelf);
        Assert.Equal(!frozen, run.Object("CrouchButtonParent").ActiveSelf);
    }

    [Fact]
    public void Closing_the_options_stores_the_sensitivity_truncated()
    {
        using var run = Playing();
        Do(run, "key Escape");
        // The fraction is above one half on purpose: truncation stores 237, where rounding would
        // store 238.
        saveSensitivityData.Holder(run.World).sliderValue = 237.8f;
        Do(run, "key Escape");
        Assert.Equal(237, run.Prefs.GetInt("slideData"));
    }

    [Fact]
    public void Back_to_the_menu_reaches_the_menu_and_a_new_game_starts_fresh_from_there()
    {
        // Three traces of a game under way are set up here: a placed teddy, a sensitivity of 321.5
        // and day 3. Going back must clear the first and store the second as 321, and the new game
        // must begin on day 1.
        using var run = Playing(p => p.SetInt("teddyInPlace", 1));
        saveSensitivityData.Holder(run.World).sliderValue = 321.5f;
        run.Object("GameController").GetComponent<startNewDay>()!.daysCounter = 3;
        Do(run, "key Escape");
        Do(run, "press BackToMenu");

        Assert.Equal("Menu", run.World.CurrentScene);
        Assert.Equal(1f, run.World.Time.TimeScale);
        Assert.Equal(321, run.Prefs.GetInt("slideData"));
        Assert.Equal(0, run.Prefs.GetInt("teddyInPlace"));

        Do(run, "press PlayButton");
        Do(run, "press ContinueButton");
        run.Frames(3);
        Assert.Equal("Scene", run.World.CurrentScene);
        Assert.Equal(1f, run.Object("GameController").GetComponent<startNewDay>()!.daysCounter);
        Assert.Equal(1f, run.World.Time.TimeScale);
        Assert.False(run.Object("optionMenu").ActiveSelf);
        // Only the whole part survives the trip: 321.5 was set before leaving, 321 is in use in
        // the new game.
        Assert.Equal(321f, saveSensitivityData.Holder(run.World).sliderValue);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void Trips_between_the_menu_and_the_house_keep_one_of_each_surviving_object()
    {
        using var run = GameRun.Start("Menu");
        // Each round enters both scenes, so an object that outlives a load without giving way to
        // its twin would pile up over three trips. Assert.Single also fails on none, which catches
        // one that was lost. The two sensitivity types differ only in the case of their first
        // letter and are counted separately.
        for (var trip = 0; trip < 3; trip++)
        {
            run.World.LoadSceneNow("Scene");
            run.Frames(2);
            run.World.LoadSceneNow("Menu");
            run.Frames(2);
        }
        Assert.Single(run.World.FindObjectsOfType<saveSensitivityData>());
        Assert.Single(run.World.FindObjectsOfType<gameOverScenes>());
        Assert.Single(run.World.FindObjectsOfType<SaveSensitivityData>());
        Assert.Single(run.World.FindObjectsOfType<BetweenScenesValues>());
    }
}
