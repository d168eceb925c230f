using FiveDays.Game.Enemy;
using Xunit;

namespace FiveDays.Game.Tests.Player;

public sealed class CrawlHoleTests
{
    /// <summary>The cellar tunnel runs under the backyard and the vent duct up into the attic: inside them he is hidden, on the floors over and beside them he is not.</summary>
    [Theory]
    [InlineData("on the gravel over the tunnel's chamber", 10.4f, 0f, -1.5f, false, false)]
    [InlineData("on the gravel over the tunnel's foot", 10.0f, 0f, -2.8f, false, false)]
    [InlineData("on the lawn beside the tunnel's rise", 11.8f, -0.05f, -6f, false, false)]
    [InlineData("crouched in the tunnel's chamber", 10.4f, -4.1f, -1.2f, true, true)]
    [InlineData("crouched half-way up the rise", 10f, -2.03f, -6f, true, true)]
    [InlineData("in the attic beside the vent duct's top", 5.9f, 8.2f, 5f, false, false)]
    public void Only_inside_the_tunnel_is_he_in_a_crawl_hole(string where, float x, float y, float z, bool crouched, bool hidden)
    {
        using var run = PlayerRuns.Awake();
        if (crouched)
        {
            run.Console("key C");
            run.Frames(3);
        }
        run.StandAt(x, y, z, 180f);
        run.Seconds(0.5);
        var vorna = run.Component<EnemyAIVorna>("VornaParent");
        Assert.True(hidden == vorna.playerInHole, $"{where}: playerInHole is {vorna.playerInHole}");
        Assert.True(hidden == vorna.playerHiding, $"{where}: playerHiding is {vorna.playerHiding}");
        Assert.True(hidden != run.Object("CrouchButtonParent").ActiveSelf, $"{where}: the crouch button is shown {!hidden}");
    }
}
