namespace FiveDays.Game.Tests.Scripts;

public sealed class ManiacChaseScenarioTests
{
    [Fact]
    public void The_bats_set_him_on_the_player_he_opens_the_door_of_room_A_runs_him_down_strikes_and_the_Annex_starts_again()
    {
        using var scenario = ScenarioRun.Of("maniac-chase");
        Assert.Empty(scenario.Errors);
        // Out of room E, he was put behind room A's door.
        var before = scenario.Position("Maniac", 3.5);
        Assert.True(before is { X: < 10, Z: > 8.5f }, $"he was not in room A: {before}");
        Assert.True(scenario.Bool("Maniac.AIfollow.seePlayer", 4.7));
        Assert.True(scenario.Shown("bats", 4.7));
        Assert.NotEqual("doorClosed", scenario.Probe("oldDoorA", 7.0).GetProperty("tag").GetString());
        Assert.Equal(7.6f, scenario.Number("Maniac.NavMeshAgent.Speed", 7.5));
        Assert.True(scenario.Shown("maniacHandSmash", 7.5));
        Assert.True(scenario.Bool("Maniac.ManiacStrike.playerStruck", 10));
        // Started again: the player back in room E, the chase off, the bats waiting.
        var player = scenario.Position("Player", 13);
        Assert.True(player is { X: > 26, Z: < 5.5f }, $"the annex did not start again: the player is at {player}");
        Assert.False(scenario.Bool("Maniac.AIfollow.seePlayer", 13));
        Assert.True(scenario.Shown("batsTrigger", 13));
    }
}
