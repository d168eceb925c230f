/*
 * Reads the material of her skin at recorded moments around the reward, so the effect is judged by
 * what she is drawn with and not by a flag.
 */
namespace FiveDays.Game.Tests.Scripts;

/// <summary>The xray scenario: a rewarded video, ten seconds of Vorna through the walls, then her own look.</summary>
public sealed class XRayScenarioTests
{
    [Fact]
    public void The_reward_shows_her_through_the_walls_for_ten_seconds_and_then_no_longer()
    {
        using var scenario = ScenarioRun.Of("xray");

        Assert.Empty(scenario.Errors);
        Assert.True(scenario.Shown("rewardVideo", 21.8));
        Assert.False(scenario.Shown("rewardVideo", 22.1));
        // The two readings are 9.8 s apart and the one at 32.3 comes 10.2 s after the first, which
        // pins the length to about ten seconds.
        Assert.Equal("Material 'VornaXRay' (Custom/XRay)", scenario.Probe("VornaSkin.MeshRenderer.SharedMaterial", 22.1).GetString());
        Assert.Equal("Material 'VornaXRay' (Custom/XRay)", scenario.Probe("VornaSkin.MeshRenderer.SharedMaterial", 31.9).GetString());
        Assert.DoesNotContain("XRay", scenario.Probe("VornaSkin.MeshRenderer.SharedMaterial", 32.3).GetString());
        Assert.True(scenario.Shown("#Player", 31));
        Assert.True(scenario.Run.Host.Finished);
    }
}
