/*
 * Replays the "crossbow-stun" scenario and reads recorded values at chosen seconds, following one
 * dart into the wall and a later one into Vorna until she recovers. Changes are pinned by a pair
 * of probes, one on either side of the expected moment, so a shift in the scenario's timing can
 * break them without any change in behaviour.
 */
using System.Numerics;

namespace FiveDays.Game.Tests.Scripts;

public sealed class CrossbowStunScenarioTests
{
    [Fact]
    public void A_dart_sticks_in_the_wall_and_in_her_and_she_is_back_after_normals_half_minute()
    {
        using var scenario = ScenarioRun.Of("crossbow-stun");
        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Bool("@InventoryController.armborstArrowOK", 24.7));
        // Into the study wall, and back onto the bow.
        Assert.True(scenario.Bool("\"Arrow(Clone)\".arrowHit.stuck", 25.5));
        // Not ready while the dart is in the wall at 25.5, ready again by 26.1.
        Assert.False(scenario.Bool("@InventoryController.armborstArrowOK", 25.5));
        Assert.True(scenario.Bool("@InventoryController.armborstArrowOK", 26.1));

        // Into her: she sinks, lies lifeless, the caption shows 5 s; the dart drops off her.
        Assert.True(scenario.Bool("@EnemyAIVorna.hitByArrow", 27.5));
        Assert.Equal("Stunned", scenario.Probe("@EnemyAIVorna.State", 27.5).GetString());
        Assert.Equal("VornaParent", scenario.Probe("\"Arrow(Clone)\".transform.parent", 27.5).GetString());
        // She loses her tag while stunned; the probe at 76.0 expects "vorna" back.
        Assert.Equal("Untagged", scenario.Probe("VornaParent", 27.5).GetProperty("tag").GetString());
        Assert.True(scenario.Shown("\"newArrow(Clone)\"", 29.4));
        Assert.True(scenario.Shown("\"VornaRagdoll(Clone)\"", 30.5));
        Assert.False(scenario.Shown("VornaBody", 30.5));
        Assert.True(scenario.Bool("vornaGoneNormalText1.Text.Enabled", 30.5));
        Assert.True(scenario.Bool("vornaGoneNormalText1.Text.Enabled", 34.0));
        Assert.False(scenario.Bool("vornaGoneNormalText1.Text.Enabled", 36.0));
        // A JSON null means that the ragdoll is gone, not just hidden.
        Assert.Equal(System.Text.Json.JsonValueKind.Null, scenario.Probe("\"VornaRagdoll(Clone)\"", 45.0).ValueKind);
        // Read as seconds left, 27 to 30 at 45.0 puts her return between 72 and 75, which the
        // probes at 72.5 and 76.0 enclose.
        Assert.InRange(scenario.Number("GameController.vornaRestart.timerCount", 45.0), 27f, 30f);
        Assert.True(scenario.Bool("@InventoryController.armborstArrowOK", 45.8));

        Assert.True(scenario.Bool("@EnemyAIVorna.hitByArrow", 72.5));
        Assert.False(scenario.Bool("@EnemyAIVorna.hitByArrow", 76.0));
        Assert.False(scenario.Bool("@EnemyAIVorna.ragdollSpawn", 76.0));
        // Back on her feet she stands her ten seconds where she came back before she patrols.
        Assert.Equal("Wait", scenario.Probe("@EnemyAIVorna.State", 76.0).GetString());
        Assert.Equal("vorna", scenario.Probe("VornaParent", 76.0).GetProperty("tag").GetString());
        Assert.True(scenario.Shown("VornaBody", 76.0));
        // The start position is drawn at random, so the test reads which one was chosen and
        // compares her place with that.
        var spot = (int)scenario.Number("GameController.vornaRestart.RandomNR", 76.0);
        var start = scenario.Run.Object($"VornaStartPos{spot}").Transform.Position;
        Assert.True(Vector3.Distance(start, scenario.Position("VornaParent", 76.0)) < 1f, $"not at VornaStartPos{spot}");
        // Part of her wait is over by 76.0, so nine seconds later she must have moved more than a
        // metre.
        Assert.True(Vector3.Distance(scenario.Position("VornaParent", 76.0), scenario.Position("VornaParent", 85.0)) > 1f, "she does not patrol");
    }
}
