/*
 * Follows Vorna's hunt from the first sight of the player to the search that ends it, and checks
 * how the main stairs change her attack distance. The tests place both actors in the hall, switch
 * her eye on at the start or midway, and read her brain and her agent after stepping the world.
 * Attack distance is set to zero in the hunt tests, since a catch would cut the hunt short.
 * StandOn serves the stairs test by putting her on walkable mesh.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Platform.Navigation;
using Xunit;
using Xunit.Abstractions;

namespace FiveDays.Game.Tests.Enemy;

public sealed class HuntTests(ITestOutputHelper output)
{
    private static readonly Vector3 HallWest = new(6f, -4.1f, 5f);
    private static readonly Vector3 OutOfTheHouse = new(-4, 0.2f, -30);

    [Fact]
    public void The_player_in_plain_view_starts_the_hunt_and_six_seconds_out_of_sight_end_it_in_a_search()
    {
        using var vorna = new VornaRun(eyeOn: true, awake: true);
        Assert.True(vorna.Run.Object("Player").ActiveInHierarchy, "the player never got up");
        // She is turned 90 degrees to look along X, where the player is then placed ten metres
        // away.
        vorna.PutVorna(HallWest, 90f);
        vorna.PutPlayer(HallWest + new Vector3(10f, 0, 0));
        // She must not catch him while he stands there: only the start and end of the hunt are under test.
        vorna.Brain.attackDistance = 0;
        var seen = vorna.Until("her to hunt him", () => vorna.Brain.huntPlayer, 2f);
        Assert.True(vorna.Brain.vornaIsFollow);
        Assert.Equal(vorna.Brain.player, vorna.Brain.target);
        // Chasing him she closes to 2 m of him before her agent stops.
        vorna.Run.Frames(10);
        Assert.Equal(2f, vorna.Agent.StoppingDistance);

        vorna.PutPlayer(OutOfTheHouse);
        // She has to lose sight of him almost at once, so that the time measured next begins when
        // he vanishes and covers the whole six seconds.
        vorna.Run.Until("her to lose sight of him", () => !vorna.Brain.seePlayer, 0.033);
        var lost = vorna.Until("the hunt to end out of sight", () => !vorna.Brain.huntPlayer, 10f);
        output.WriteLine($"seen after {seen} s, hunt over after {lost} s out of sight");
        Assert.InRange(lost, 5.8f, 6.1f);
        Assert.False(vorna.Brain.vornaIsFollow);
        Assert.True(vorna.Brain.VornaSearching);
        Assert.False(vorna.Brain.playerGetCaught);
    }

    [Fact]
    public void In_the_step_her_eye_first_sees_him_she_starts_the_hunt_and_her_agent_heads_for_him()
    {
        using var vorna = new VornaRun(awake: true);
        vorna.PutVorna(HallWest, 90f);
        vorna.PutPlayer(HallWest + new Vector3(10f, 0, 0));
        vorna.Brain.attackDistance = 0;
        vorna.Run.Frames(5);
        // With her eye still off nothing may have started, or the checks below would pass without
        // the eye's doing.
        Assert.False(vorna.Brain.seePlayer || vorna.Brain.huntPlayer);

        vorna.Eye.Enabled = true;
        vorna.Until("her eye to see him", () => vorna.Brain.seePlayer, 1);
        // The wait stops at the step in which seePlayer turns true and no further frame is run, so
        // a decision taken one step later fails here.
        Assert.True(vorna.Brain.huntPlayer, "she saw him but decided nothing in that step");
        Assert.Equal(VornaState.Hunt, vorna.Brain.State);
        Assert.Equal(vorna.Brain.player, vorna.Brain.target);
        Assert.True(Vector3.Distance(vorna.Agent.Destination, vorna.Player.Position) < 0.1f,
            $"her agent still heads for {vorna.Agent.Destination}, not for him at {vorna.Player.Position}");
    }

    [Fact]
    public void On_the_main_stairs_her_attack_distance_is_four_and_a_half_and_off_them_four_again()
    {
        using var vorna = new VornaRun();
        vorna.PutPlayer(OutOfTheHouse);
        StandOn(vorna, new Vector3(11.1f, 2.05f, 12.25f));
        Assert.True(vorna.Brain.seeStairs);
        Assert.Equal(4.5f, vorna.Brain.attackDistance);
        // The landing at the top is one of the floors named "Golv" beside the stairs.
        StandOn(vorna, new Vector3(11.1f, 4.1f, 7.5f));
        // Leaving the stairs must undo both values, which shows that they follow the floor beneath
        // her and do not stick.
        Assert.False(vorna.Brain.seeStairs);
        Assert.Equal(4.0f, vorna.Brain.attackDistance);
    }

    private static void StandOn(VornaRun vorna, Vector3 near)
    {
        // The given point is moved to the nearest walkable mesh within 1 m, and the test fails
        // here if there is none, instead of failing later on a wrong floor.
        Assert.True(vorna.Run.World.GetSystem<NavigationSystem>().SamplePosition(near, 1f, out var at), $"no walkable mesh at {near}");
        vorna.PutVorna(at);
        // A few frames let her brain notice the floor she now stands on before the caller reads
        // it.
        vorna.Run.Frames(3);
    }
}
