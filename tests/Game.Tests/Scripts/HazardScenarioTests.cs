/*
 * Runs one script per test and compares the recorded probes before, during and after the hazard,
 * so that both its start and its end are proved. ScenarioRun throws when no probe of a target lies
 * within 0.05 s of the time asked for, so a check cannot pass on a missing reading. A JSON null is
 * different: the probe did run, but had no value to give.
 */
namespace FiveDays.Game.Tests.Scripts;

/// <summary>The creature and trap scenarios: held by a bear trap and pulled free, the spider fed and its loft crossed, the house's bats.</summary>
public sealed class HazardScenarioTests
{
    [Fact]
    public void Held_by_Vornas_trap_the_player_pulls_free_with_two_seconds_of_holding()
    {
        using var scenario = ScenarioRun.Of("bear-trap");
        Assert.Empty(scenario.Errors);
        Assert.Equal("beartrap", scenario.Probe("\"bearTrap(Clone)\"", 100).GetProperty("tag").GetString());
        // The tag changes on the same clone, which tells a sprung trap from the waiting one at 100
        // s.
        Assert.Equal("BearTrapActivated", scenario.Probe("\"bearTrap(Clone)\"", 118.5).GetProperty("tag").GetString());
        Assert.Equal(0f, scenario.Number("Player.FPSControllerNEW.forwardSpeed", 118.5));
        Assert.True(scenario.Shown("bloodScreenTexture", 118.5));
        Assert.True(scenario.Shown("trapButton", 119.0));
        // The bar runs down while the button is held: about 0.3 is left at 119.6 and at most 0.05
        // at 119.9.
        Assert.InRange(scenario.Number("removeBar.Image.FillAmount", 119.6), 0.25f, 0.35f);
        Assert.InRange(scenario.Number("removeBar.Image.FillAmount", 119.9), 0f, 0.05f);
        // Null is stricter than Shown being false, which a merely hidden trap would satisfy too.
        Assert.Equal(System.Text.Json.JsonValueKind.Null, scenario.Probe("\"bearTrap(Clone)\"", 122.5).ValueKind);
        Assert.Equal(5f, scenario.Number("Player.FPSControllerNEW.forwardSpeed", 122.5));
        Assert.False(scenario.Bool("@EnemyAIVorna.playerGetCaught", 129));
    }

    [Fact]
    public void Fed_meat_the_spider_eats_goes_home_and_the_player_crosses_its_loft()
    {
        using var scenario = ScenarioRun.Of("spider-fed");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("@InventoryController.havemeat", 23.3));
        Assert.True(scenario.Bool("Spider.spiderControll.foodTime", 24.0));
        Assert.True(scenario.Shown("meatOnPlate", 24.0));
        Assert.True(scenario.Bool("Spider.spiderControll.spiderStartEat", 25));
        // Still eating seven seconds after the first reading; by 34.8 the plate is empty and the
        // run home has begun.
        Assert.True(scenario.Bool("Spider.spiderControll.spiderStartEat", 32));
        Assert.False(scenario.Shown("meatOnPlate", 34.8));
        Assert.True(scenario.Bool("Spider.spiderControll.spiderRunToNest", 34.8));
        Assert.True(scenario.Bool("Spider.spiderControll.spiderInNest", 45));
        Assert.Equal(System.Text.Json.JsonValueKind.Null, scenario.Probe("\"gunDel2 pickup\"", 47).ValueKind);
        // The crossing counts only if the spider neither hunts nor bites after the pickup has
        // gone.
        Assert.False(scenario.Bool("Spider.spiderControll.huntPlayer", 50));
        Assert.False(scenario.Bool("Player.playerCaught.spiderBitePlayer", 50));
    }

    [Fact]
    public void The_bats_of_the_secret_room_and_of_the_crypt_fly_two_seconds_when_woken()
    {
        using var scenario = ScenarioRun.Of("bats");
        Assert.Empty(scenario.Errors);
        // Hidden, shown, hidden: the three readings bracket the flight, which must have ended
        // within 3.3 s of the first.
        Assert.False(scenario.Shown("bats", 21.2));
        Assert.True(scenario.Shown("bats", 22));
        Assert.False(scenario.Shown("bats", 24.5));
        // In the crypt the bats wait for the skull: not while it falls, only once it has struck the floor.
        Assert.False(scenario.Shown("cryptBats", 25.2));
        // The two heights bracket the landing: above -3.5 at 26 s with the bats hidden, below -3.8
        // at 27 s with them out.
        Assert.True(scenario.Position("skull", 26).Y > -3.5f, "the skull was already down");
        Assert.False(scenario.Shown("cryptBats", 26));
        Assert.True(scenario.Position("skull", 27).Y < -3.8f, "the skull never came down");
        Assert.True(scenario.Shown("cryptBats", 27));
        Assert.False(scenario.Shown("cryptBats", 30));
        Assert.Equal(System.Text.Json.JsonValueKind.Null, scenario.Probe("skullLanding", 30).ValueKind);
    }
}
