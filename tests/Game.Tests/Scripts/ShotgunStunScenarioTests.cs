using System.Numerics;

namespace FiveDays.Game.Tests.Scripts;

public sealed class ShotgunStunScenarioTests
{
    [Fact]
    public void TheShotgunPutTogetherOnTheBenchKnocksHerOutUntilNormalsMinuteIsOver()
    {
        // The crow still sits on the barrels in this build: they are laid on the outhouse floor, in reach.
        using var scenario = ScenarioRun.Of("shotgun-stun", run =>
            run.Object("shotgunPart1").Transform.Position = new Vector3(-2f, 0.06f, -22.4f));
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("@InventoryController.havegunDel1", 21.6));
        Assert.True(scenario.Bool("@DeliverShotgunParts.shotgunPart1", 22.0));
        Assert.True(scenario.Shown("Shotgun", 23.9));
        Assert.True(scenario.Bool("@PickUp.oldShotgunLoaded", 25.2));

        Assert.True(scenario.Bool("@EnemyAIVorna.hitByGun", 26.3));
        Assert.False(scenario.Bool("@PickUp.oldShotgunLoaded", 26.3));
        Assert.True(scenario.Shown("\"VornaRagdoll(Clone)\"", 26.3));
        Assert.False(scenario.Shown("VornaBody", 26.3));
        Assert.True(scenario.Shown("\"vornaHearSound(Clone)\"", 26.3));
        Assert.True(scenario.Bool("vornaGoneNormalShotText.Text.Enabled", 26.3));
        Assert.True(scenario.Bool("vornaGoneNormalShotText.Text.Enabled", 30.0));
        Assert.False(scenario.Bool("vornaGoneNormalShotText.Text.Enabled", 32.0));
        Assert.Equal(System.Text.Json.JsonValueKind.Null, scenario.Probe("\"VornaRagdoll(Clone)\"", 40.5).ValueKind);
        Assert.InRange(scenario.Number("GameController.vornaRestart.timerCount", 40.5), 58f, 60f);

        Assert.True(scenario.Bool("@EnemyAIVorna.hitByGun", 99.0));
        Assert.False(scenario.Bool("@EnemyAIVorna.hitByGun", 101.0));
        Assert.False(scenario.Bool("@EnemyAIVorna.ragdollSpawn", 101.0));
        Assert.True(scenario.Shown("VornaBody", 101.0));
        var spot = (int)scenario.Number("GameController.vornaRestart.RandomNR", 101.0);
        var start = scenario.Run.Object($"VornaStartPos{spot}").Transform.Position;
        Assert.True(Vector3.Distance(start, scenario.Position("VornaParent", 101.0)) < 1f, $"not at VornaStartPos{spot}");
        Assert.True(Vector3.Distance(scenario.Position("VornaParent", 101.0), scenario.Position("VornaParent", 110.0)) > 1f, "she does not patrol");
    }
}
