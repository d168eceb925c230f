/*
 * Two long recorded scenarios are read at fixed seconds: an escape from the cell, and a tour in
 * which one device after another is worked. The probes follow the order of play, and much of the
 * state is read from an object's tag, which tells whether a door is locked, closed or open. In the
 * tour a device that fails early may upset the probes after it, so the first failure is the one to
 * look at.
 */
namespace FiveDays.Game.Tests.Scripts;

public sealed class DevicesScenarioTests
{
    [Fact]
    public void Locked_in_by_the_camera_the_player_works_the_bars_loose_and_walks_out()
    {
        using var scenario = ScenarioRun.Of("prison-escape");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("@EnemyAIVorna.playerInPrison", 21.6));
        Assert.Equal("prisondoorlocked", scenario.Probe("prisonDoor", 22.8).GetProperty("tag").GetString());
        // The bar is still in place here; by 31.0 its probe gives JSON null because the object is
        // gone.
        Assert.Equal("sprint1", scenario.Probe("Sprint1", 22.8).GetProperty("tag").GetString());
        // The alarm lamp blinks: lit, then dark half a second later.
        Assert.NotEqual(scenario.Shown("red", 23.4), scenario.Shown("red", 23.9));
        Assert.Equal("prisondoorlocked", scenario.Probe("prisonDoor", 25.0).GetProperty("tag").GetString());
        Assert.Equal(System.Text.Json.JsonValueKind.Null, scenario.Probe("Sprint1", 31.0).ValueKind);
        // Removing the bar does not open the door at once: it is still locked at 32.5 and loses
        // its tag by 33.6, when the prison flag is cleared too.
        Assert.Equal("prisondoorlocked", scenario.Probe("prisonDoor", 32.5).GetProperty("tag").GetString());
        Assert.Equal("Untagged", scenario.Probe("prisonDoor", 33.6).GetProperty("tag").GetString());
        Assert.False(scenario.Bool("@EnemyAIVorna.playerInPrison", 33.6));
        // Being free is checked by position as well as by flags, since the door could open without
        // him getting through.
        Assert.True(scenario.Position("Player", 37.8).X > 6f, "he did not get out of the cell");
        Assert.False(scenario.Bool("@EnemyAIVorna.playerHiding", 37.8));
    }

    [Fact]
    public void Every_device_worked_in_turn_does_what_it_is_for()
    {
        // The devices share one run, so the times below depend on how long the earlier ones take.
        using var scenario = ScenarioRun.Of("devices-tour");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("skruvPlattaOutside.skruvplattaOutside.skruvBorta", 29.4));
        Assert.True(scenario.Bool("skruvPlatta.skruvplatta.skruvBorta", 35.4));
        Assert.True(scenario.Bool("brunnsvevsHolder.playerVevar.noMoreVev", 54.2));
        Assert.True(scenario.Bool("@InventoryController.haveplayhouseKey", 55.3));
        Assert.True(scenario.Bool("@InventoryController.havekugg2", 61.9));
        Assert.True(scenario.Bool("@InventoryController.havecarKey", 68.2));
        Assert.True(scenario.Bool("@InventoryController.havetb2", 71.1));
        Assert.True(scenario.Bool("doorSlide.doorSlide.maxH", 74.9));
        // Closed at 83.2 and open at 85.7: the pair shows that the door was opened in between and
        // did not start open.
        Assert.Equal("innerdoorClosed", scenario.Probe("DoorSteel", 83.2).GetProperty("tag").GetString());
        Assert.Equal("innerdoorOpen", scenario.Probe("DoorSteel", 85.7).GetProperty("tag").GetString());
        // The trigger has been removed from the scene, so its probe gives JSON null.
        Assert.Equal(System.Text.Json.JsonValueKind.Null, scenario.Probe("openSecretDoorTrigger", 90.6).ValueKind);
        Assert.True(scenario.Bool("moveTunnellock.moveTunnellock.LockMoved", 93.5));
        Assert.Equal("smalldoorClosed", scenario.Probe("DoorUnderStairs", 99.8).GetProperty("tag").GetString());
        Assert.True(scenario.Bool("@startNewDay.allaTavelbitarOnPlace", 110.8));
        Assert.Equal("bastudoorLocked", scenario.Probe("DoorSauna", 113.8).GetProperty("tag").GetString());
        // The sauna door goes from locked to closed, not to open; unlocking alone is what is
        // checked here.
        Assert.Equal("innerdoorClosed", scenario.Probe("DoorSauna", 115.5).GetProperty("tag").GetString());
        Assert.True(scenario.Shown("plankaHole", 121));
        // The fall is judged by the height of one floor piece, which must be below 6 by then.
        Assert.True(scenario.Position("bit1", 124.5).Y < 6f, "the weak floor did not fall in");
    }
}
