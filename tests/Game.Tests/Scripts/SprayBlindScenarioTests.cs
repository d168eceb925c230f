/*
 * Checks the recorded probes of the spray script in three stages: the spray taken and used, the
 * player unseen while close to her, and her sight coming back. The flag, the lock and the eye
 * component are read both while she is blind and afterwards, so they must change together.
 */
namespace FiveDays.Game.Tests.Scripts;

public sealed class SprayBlindScenarioTests
{
    [Fact]
    public void The_cloud_blinds_her_for_thirty_seconds_while_the_player_stands_before_her_unseen()
    {
        using var scenario = ScenarioRun.Of("spray-blind");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("@InventoryController.havepepperspray", 21.6));
        Assert.True(scenario.Shown("spray", 26.5));
        Assert.Equal(4, scenario.Number("GameController.checkSprayCounter.sprayCounter", 27.0));

        Assert.True(scenario.Bool("@EnemyAIVorna.hitByPepper", 27.0));
        Assert.True(scenario.Shown("vornaLock", 27.0));
        Assert.False(scenario.Bool("VornaEyes.EnemyEye.Enabled", 27.0));
        Assert.False(scenario.Shown("spray", 27.5));
        // Two moments are read, because being unseen once could be chance.
        foreach (var at in new[] { 28.0, 28.5 })
        {
            Assert.False(scenario.Bool("@EnemyAIVorna.seePlayer", at));
            Assert.False(scenario.Bool("@EnemyAIVorna.playerGetCaught", at));
        }
        // He stood within four metres of her, in front of her.
        var her = scenario.Position("VornaParent", 28.0);
        var him = scenario.Position("Player", 28.0);
        // Distance is taken over X and Z alone, so the difference in height between the two
        // objects does not count.
        Assert.InRange(System.Numerics.Vector2.Distance(new(her.X, her.Z), new(him.X, him.Z)), 2.5f, 4.5f);

        Assert.True(scenario.Bool("@EnemyAIVorna.hitByPepper", 40.0));
        // With 15 to 18 s left at 40.0 the blindness ends between 55 and 58, which the readings at
        // 55.5 and 58.0 confirm.
        Assert.InRange(scenario.Number("@EnemyAIVorna.blindTimer", 40.0), 15f, 18f);
        Assert.True(scenario.Bool("@EnemyAIVorna.hitByPepper", 55.5));
        Assert.False(scenario.Bool("@EnemyAIVorna.hitByPepper", 58.0));
        Assert.True(scenario.Bool("VornaEyes.EnemyEye.Enabled", 58.0));
        Assert.False(scenario.Shown("vornaLock", 58.0));
    }
}
