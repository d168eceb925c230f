using System.Numerics;
using Xunit;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>
/// Her catch, with her eye on and the player in plain view: she catches him in the first step she
/// sees him when her eye is within 4 m of his (4.5 m once her floor probe has found the stairs),
/// never farther.
/// </summary>
public sealed class CatchTests
{
    private static readonly Vector3 CellarHall = new(10f, -4.1f, 6f);
    private static readonly Vector3 MainStairs = new(11.1f, 0f, 14.7f);
    private static readonly Vector3 Workshop = new(9f, -4.1f, 12.5f);

    [Theory]
    [InlineData("on the cellar floor", false, 3.9f, true)]
    [InlineData("on the cellar floor", false, 4.1f, false)]
    [InlineData("fresh from the main stairs", true, 4.4f, true)]
    [InlineData("fresh from the main stairs", true, 4.6f, false)]
    public void She_catches_him_within_her_attack_distance_and_not_beyond(string where, bool stairs, float eyes, bool caught)
    {
        using var vorna = new VornaRun(eyeOn: false, awake: true);
        // The stairs leave her longer reach on until her floor probe next meets a floor named "Golv",
        // so the stairs' reach is tried on the workshop floor, where there is room to stand him off.
        if (stairs) StandOnStairs(vorna);
        vorna.PutVorna(stairs ? Workshop : CellarHall, 90f);
        Approach(vorna, Vector3.UnitX, eyes);
        Assert.Equal(stairs, vorna.Brain.seeStairs);

        vorna.Eye.Enabled = true;
        vorna.Until("her to hunt him", () => vorna.Brain.huntPlayer, 1f);
        // The step that first saw him measured the distance before she took a step toward him.
        Assert.True(caught == vorna.Brain.playerGetCaught, $"{where}, {eyes} m eye to eye: caught {vorna.Brain.playerGetCaught}");
    }

    [Theory]
    [InlineData(1.2f)]
    [InlineData(2f)]
    [InlineData(3f)]
    public void Standing_right_in_front_of_her_he_is_seen_and_caught(float eyes)
    {
        using var vorna = new VornaRun(eyeOn: false, awake: true);
        vorna.PutVorna(CellarHall, 90f);
        Approach(vorna, Vector3.UnitX, eyes);

        vorna.Eye.Enabled = true;
        vorna.Until("her to catch him", () => vorna.Brain.playerGetCaught, 1f);
    }

    /// <summary>
    /// Stands him that far from her eye while she stands still, as if in a crawl hole so she neither
    /// notices nor catches him on the way; then he is out in the open, her eye still shut.
    /// </summary>
    private static void Approach(VornaRun vorna, Vector3 toward, float eyes)
    {
        vorna.Agent.Speed = 0;
        (vorna.Brain.playerInHole, vorna.Brain.playerHiding) = (true, true);
        vorna.PutPlayerAt(toward, eyes, vorna.EyeToEye);
        (vorna.Brain.playerInHole, vorna.Brain.playerHiding) = (false, false);
        Assert.False(vorna.Brain.playerGetCaught || vorna.Brain.huntPlayer, "she noticed him before her eye opened");
    }

    private static void StandOnStairs(VornaRun vorna)
    {
        var at = MainStairs with { Y = vorna.FloorAt(MainStairs with { Y = 3f }) };
        Assert.True(vorna.Run.World.GetSystem<FiveDays.Platform.Navigation.NavigationSystem>().SamplePosition(at, 1f, out var on), $"no walkable mesh at {at}");
        vorna.PutVorna(on);
        vorna.Run.Frames(3);
    }
}
