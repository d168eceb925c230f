/*
 * Plays a named script to its end through ScenarioRun, then reads back the recorded probes by
 * target and time. Since the run is over before the first check, checks through scenario.Run see
 * the final store and world, while the timed ones see the moment of the probe. Both door escapes
 * share one body and differ in their times and in the lever.
 */
using System.Numerics;

namespace FiveDays.Game.Tests.Scripts;

/// <summary>The scenarios of a whole game's frame: the door escapes, the days running out, the pause.</summary>
public sealed class GameFrameScenarioTests
{
    [Theory]
    [InlineData("escape-door-easy", 35.73, 41.23, false)]
    [InlineData("escape-door-extreme", 34.2, 39.7, true)]
    public void A_door_escape_from_a_fresh_store_ends_in_the_end_scene_and_then_the_menu(string name, double escaped, double ending, bool lever)
    {
        // Both rows put the ending 5.5 s after the escape, and later times are offsets from it:
        // for the easy door 41.23 + 7.4 gives the fog probe at 48.63.
        using var scenario = ScenarioRun.Of(name);
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("GameController.CheckExitDoor.escaping", escaped));
        Assert.True(scenario.Bool("GameController.CheckExitDoor.lampa1ok", escaped));
        Assert.Equal(lever, scenario.Bool("GameController.CheckExitDoor.extremeLockOk", escaped));
        Assert.True(scenario.Shown("cam1", ending));
        Assert.True(scenario.Bool("EndScene.startEndScene.fog", ending + 7.4));
        Assert.True(scenario.Bool("EndScene.startEndScene.ended", ending + 18.4));
        Assert.True(scenario.Shown("PlayButton", ending + 19.4));
        Assert.Equal("Menu", scenario.Run.World.CurrentScene);
    }

    [Fact]
    public void Every_day_lost_plays_the_first_game_over_scene_of_the_turn_and_returns_to_the_menu()
    {
        using var scenario = ScenarioRun.Of("days-run-out");
        Assert.Empty(scenario.Errors);
        Assert.Equal(1, scenario.Number("@startNewDay.daysCounter", 21));
        Assert.Equal(5, scenario.Number("@startNewDay.daysCounter", 111));
        Assert.True(scenario.Shown("GameOverScene4", 125));
        Assert.True(scenario.Shown("gameOverText", 147));
        Assert.True(scenario.Shown("PlayButton", 155));
        // Read from the run's own store after the last frame, so it needs no probe in the script.
        Assert.Equal(1, scenario.Run.Prefs.GetInt("DiffGOsceneData"));
    }

    [Fact]
    public void The_pause_holds_Vorna_still_until_it_closes_and_back_to_menu_leads_to_a_fresh_game()
    {
        using var scenario = ScenarioRun.Of("pause");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Shown("optionMenu", 22.5));
        // Exact equality is meant: a step of any size between the two probes fails the test.
        Assert.Equal(scenario.Position("VornaParent", 22.5), scenario.Position("VornaParent", 30));
        Assert.False(scenario.Shown("optionMenu", 30.5));
        // Measured from the same 30 s position, so the walk has to begin after the pause closes.
        Assert.True(Vector3.Distance(scenario.Position("VornaParent", 30), scenario.Position("VornaParent", 34)) > 0.5f, "she did not walk on");
        Assert.True(scenario.Shown("PlayButton", 35));
        // The menu was up at 35, so a counter of 1 three seconds later belongs to the newly
        // started game.
        Assert.Equal(1, scenario.Number("@startNewDay.daysCounter", 38));
        Assert.Equal("Scene", scenario.Run.World.CurrentScene);
    }
}
