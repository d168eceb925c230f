/*
 * Follows the shotgun from its parts to the shot, through the time she is out, and on to her
 * return, using the probes the script recorded. The script and its seed fix when things happen, so
 * a change to either can move the times below. The start point is looked up in the world after the
 * run and compared with her recorded position.
 */
using System.Numerics;

namespace FiveDays.Game.Tests.Scripts;

public sealed class ShotgunStunScenarioTests
{
    [Fact]
    public void The_shotgun_put_together_on_the_bench_knocks_her_out_until_normals_minute_is_over()
    {
        using var scenario = ScenarioRun.Of("shotgun-stun");
        Assert.Empty(scenario.Errors);
        // The seed sent the crow out to eat: its guard over the barrels is lifted.
        Assert.False(scenario.Shown("crowGone", 23.1));
        Assert.True(scenario.Bool("@InventoryController.havegunDel1", 23.58));
        Assert.True(scenario.Bool("@DeliverShotgunParts.shotgunPart1", 23.84));
        Assert.True(scenario.Shown("Shotgun", 25.06));
        Assert.True(scenario.Bool("@PickUp.oldShotgunLoaded", 25.89));

        Assert.True(scenario.Bool("@EnemyAIVorna.hitByGun", 26.3));
        // Loaded at 25.89 and empty at 26.3, so the hit above cost the shot.
        Assert.False(scenario.Bool("@PickUp.oldShotgunLoaded", 26.3));
        Assert.True(scenario.Shown("\"VornaRagdoll(Clone)\"", 26.3));
        Assert.False(scenario.Shown("VornaBody", 26.3));
        Assert.True(scenario.Shown("\"vornaHearSound(Clone)\"", 26.3));
        Assert.True(scenario.Bool("vornaGoneNormalShotText.Text.Enabled", 26.3));
        Assert.True(scenario.Bool("vornaGoneNormalShotText.Text.Enabled", 30.0));
        Assert.False(scenario.Bool("vornaGoneNormalShotText.Text.Enabled", 32.0));
        Assert.Equal(System.Text.Json.JsonValueKind.Null, scenario.Probe("\"VornaRagdoll(Clone)\"", 40.5).ValueKind);
        // About 59 s left at 40.5 puts her return near 99.5, between the checks at 99.0 and 101.0.
        Assert.InRange(scenario.Number("GameController.vornaRestart.timerCount", 40.5), 58f, 60f);

        Assert.True(scenario.Bool("@EnemyAIVorna.hitByGun", 99.0));
        Assert.False(scenario.Bool("@EnemyAIVorna.hitByGun", 101.0));
        Assert.False(scenario.Bool("@EnemyAIVorna.ragdollSpawn", 101.0));
        Assert.True(scenario.Shown("VornaBody", 101.0));
        // Her return point is drawn during the run, so its number is read from the probe and then
        // used to find the matching object by name.
        var spot = (int)scenario.Number("GameController.vornaRestart.RandomNR", 101.0);
        var start = scenario.Run.Object($"VornaStartPos{spot}").Transform.Position;
        Assert.True(Vector3.Distance(start, scenario.Position("VornaParent", 101.0)) < 1f, $"not at VornaStartPos{spot}");
        // Standing at the start point is not enough: nine seconds later she must be over a metre
        // away from it.
        Assert.True(Vector3.Distance(scenario.Position("VornaParent", 101.0), scenario.Position("VornaParent", 110.0)) > 1f, "she does not patrol");
    }
}
