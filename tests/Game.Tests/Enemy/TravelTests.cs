/*
 * Times one walk of Vorna's to a made-up waypoint and compares it with the path length her agent
 * reports.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using Xunit;
using Xunit.Abstractions;

namespace FiveDays.Game.Tests.Enemy;

public sealed class TravelTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(8f, 5f, 19f, 4.5f)]
    [InlineData(19f, 4.5f, 6f, 5f)]
    public void Her_travel_time_is_the_path_length_over_her_patrol_speed(float x0, float z0, float x1, float z1)
    {
        using var vorna = new VornaRun();
        vorna.PutPlayer(new Vector3(-4, 0.2f, -30));
        vorna.PutVorna(new Vector3(x0, -4.1f, z0));
        var goal = vorna.Run.World.CreateObject("travelGoal");
        goal.Transform.Position = new Vector3(x1, -4.1f, z1);
        Assert.True(vorna.Agent.SetDestination(goal.Transform.Position));
        var length = vorna.Agent.RemainingDistance;
        vorna.Brain.target = goal.Transform;
        var took = vorna.Until("her to stop at the waypoint", () => vorna.Brain.waypointStop, 60f);
        // She may stop short of the goal, so what remains of the path is taken off before the time
        // is judged. For 12 m covered, 10 s is ideal and 9.5 to 11.5 s passes, with more room
        // above for starting and stopping.
        var covered = length - vorna.Agent.RemainingDistance;
        output.WriteLine($"path {length}, covered {covered} in {took} s");
        // She patrols at 1.2 m/s.
        Assert.InRange(took, covered / 1.2f * 0.95f, covered / 1.2f * 1.15f);
        Assert.Equal(1.2f, vorna.Agent.Speed);
    }
}
