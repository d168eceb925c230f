/*
 * Checks Vorna's patrol: reaching a point and waiting there, giving up a goal she cannot reach,
 * and the furniture clean-up that follows a new point. The player is kept out of the house so that
 * he does not disturb her, and a fixed seed keeps her draws the same from run to run. Two of the
 * tests take over part of her brain, setting a timer or switching it off, to reach a late moment
 * quickly or to count starts exactly.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using Xunit;
using Xunit.Abstractions;

namespace FiveDays.Game.Tests.Enemy;

public sealed class PatrolTests(ITestOutputHelper output)
{
    [Fact]
    public void She_reaches_each_point_she_draws_and_waits_ten_seconds_there()
    {
        using var vorna = new VornaRun(seed: 3);
        vorna.PutPlayer(new Vector3(-4, 0.2f, -30));
        for (var leg = 0; leg < 3; leg++)
        {
            // The goal is kept now because her target changes when the wait is over.
            var goal = vorna.Brain.target!;
            output.WriteLine($"leg {leg}: {goal.GameObject.Name} at {goal.Position}, she at {vorna.Vorna.Position}");
            var took = vorna.Until("her to stop at the waypoint", () => vorna.Brain.waypointStop, 120f);
            output.WriteLine($"  arrived after {took} s at {vorna.Vorna.Position}");
            Assert.True(Vector3.Distance(vorna.Vorna.Position, goal.Position) < 5f);
            var waited = vorna.Until("her to leave the waypoint", () => !vorna.Brain.waypointStop, 20f);
            Assert.InRange(waited, 9.9f, 10.1f);
            Assert.Equal(EnemyAIVorna.NavName(vorna.Brain.number), vorna.Brain.target!.GameObject.Name);
        }
    }

    [Fact]
    public void Eighty_seconds_without_reaching_her_goal_she_draws_a_new_patrol_point()
    {
        using var vorna = new VornaRun(seed: 3);
        vorna.PutPlayer(new Vector3(-4, 0.2f, -30));
        vorna.PutVorna(new Vector3(8f, -4.1f, 5f));
        // The name does not begin with "Nav", so a newly drawn patrol point can be told from this
        // goal.
        var goal = vorna.Run.World.CreateObject("farGoal");
        goal.Transform.Position = new Vector3(19f, -4.1f, 4.5f);
        vorna.Brain.target = goal.Transform;
        // She stands still, so she never arrives; 75 of her 80 idle seconds have gone by.
        vorna.Agent.Speed = 0;
        vorna.Brain.safeTimer = 75f;
        // 75 + 4.8 makes 79.8 s, just short of 80, so the goal must still stand; the next 0.4 s
        // carry it to 80.2, and the timer starts over near 0.2.
        vorna.Run.Seconds(4.8);
        Assert.Same(goal.Transform, vorna.Brain.target);
        vorna.Run.Seconds(0.4);
        Assert.StartsWith("Nav", vorna.Brain.target!.GameObject.Name);
        Assert.InRange(vorna.Brain.safeTimer, 0f, 0.4f);
    }

    [Fact]
    public void Each_new_patrol_point_brings_the_furniture_back_fifteen_seconds_later_and_starting_that_makes_no_garbage()
    {
        using var vorna = new VornaRun(seed: 3);
        vorna.PutPlayer(new Vector3(-4, 0.2f, -30));
        var furniture = vorna.Brain.gameController!.GetComponent<FiveDays.Game.Flow.furnitureControlls>()!;
        // Drawing a point starts one clean-up by itself, which with the two from the loop makes
        // the three counted below.
        vorna.Brain.newNav();
        // Her brain stands still from here, so only these starts bring clean-ups; her routines run on.
        vorna.Brain.Enabled = false;
        var cleanUps = furniture.cleanUps;
        for (var i = 0; i < 2; i++) vorna.Brain.cleaning();
        vorna.Seconds(14.9);
        Assert.Equal(cleanUps, furniture.cleanUps);
        vorna.Seconds(0.2);
        Assert.Equal(cleanUps + 3, furniture.cleanUps);
        // Once routines have come and gone, starting more of them takes what the last ones ran on.
        vorna.Seconds(15);
        // The count is read directly before the starts, so what the waiting allocates stays out of
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3; i++) vorna.Brain.cleaning();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        vorna.Seconds(15.1);
        // Three from the first batch and three from the second: each start brings one clean-up and
        // none comes twice.
        Assert.Equal(cleanUps + 6, furniture.cleanUps);
    }
}
