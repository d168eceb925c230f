/*
 * Drops a carried teddy with the G key and checks that its solid colliders ignore the player's
 * character controller.
 */
using FiveDays.Game.Flow;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.Flow;

public sealed class TeddyFallsTests
{
    [Fact]
    public void A_dropped_teddy_lets_the_player_walk_through_it()
    {
        using var run = EscapeRuns.Awake(GameModes.Normal);
        run.TakeItem("teddy");
        run.Console("key G");
        run.Seconds(1);
        var teddy = run.Object(teddyInVagga.TeddyCopy);
        Assert.NotNull(teddy.GetComponent<teddyFalls>());
        var walker = run.Component<CharacterController>("Player");
        // Triggers are left out because they block nobody. The list must not be empty, since
        // Assert.All passes on an empty one.
        var all = new List<Collider>();
        teddy.GetComponentsInChildren(all);
        var bodies = all.Where(c => !c.IsTrigger).ToList();
        Assert.NotEmpty(bodies);
        Assert.All(bodies, body => Assert.True(Physics.GetIgnoreCollision(body, walker)));
    }
}
