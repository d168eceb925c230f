/*
 * Brings Vorna into one situation at a time and checks which named mode her brain then reports.
 * Each theory row's text is a key into the Situations table, whose action drives a fresh VornaRun
 * up to the moment in question; only then does the test read the brain's state. The actions are
 * built from a few placing helpers, and the positions are shared so that distances between her,
 * the player and the noise are known. Situations that outlast a few frames wait through VornaRun,
 * which puts the player back if he drifts.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Weapons;
using FiveDays.Platform.Navigation;
using Xunit;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>Her named mode in each of the situations the house puts her in, reached through play, not by setting her flags.</summary>
public sealed class StateTests
{
    /// <summary>
    /// Both hall points lie at the same height, 13 m apart along X, so a player ten metres ahead of
    /// HallWest still stands short of FarEast.
    /// </summary>
    private static readonly Vector3 HallWest = new(6f, -4.1f, 5f);
    private static readonly Vector3 FarEast = new(19f, -4.1f, 4.5f);
    private static readonly Vector3 OutOfTheHouse = new(-4, 0.2f, -30);

    /// <summary>
    /// The text must match a key of Situations letter for letter, or the lookup throws before
    /// anything is checked.
    /// </summary>
    [Theory]
    [InlineData("she sets off for the patrol point farthest from her", VornaState.Patrol)]
    [InlineData("she has reached her patrol point", VornaState.Wait)]
    [InlineData("a vase falls at the far end of the cellar hall", VornaState.Investigate)]
    [InlineData("she has reached the fallen vase", VornaState.Search)]
    [InlineData("the player stands in plain view ten metres ahead", VornaState.Hunt)]
    [InlineData("the player she hunted has been out of sight for six seconds", VornaState.Search)]
    [InlineData("a crossbow dart has struck her", VornaState.Stunned)]
    [InlineData("the player stands still in plain view until she reaches him", VornaState.Capture)]
    public void Her_state_names_what_she_does(string situation, VornaState expected)
    {
        using var vorna = new VornaRun(eyeOn: true, awake: true);
        Situations[situation](vorna);
        var b = vorna.Brain;
        Assert.True(expected == b.State,
            $"{situation}: {b.State}, expected {expected} (caught {b.playerGetCaught}, hunt {b.huntPlayer}, follow {b.vornaIsFollow}, " +
            $"search {b.startTimerSearch}, noise {b.vornaHearObject}, stop {b.waypointStop}, target {b.target?.GameObject.Name})");
    }

    private static readonly Dictionary<string, Action<VornaRun>> Situations = new()
    {
        ["she sets off for the patrol point farthest from her"] = vorna =>
        {
            Alone(vorna);
            // Starting from whichever of Nav1 to Nav16 lies farthest from her present target gives
            // her a long walk, so she cannot have arrived when the state is read.
            var goal = vorna.Brain.target!.Position;
            var far = Enumerable.Range(1, 16).Select(i => vorna.Run.Object("Nav" + i).Transform.Position)
                .MaxBy(p => Vector3.Distance(p, goal));
            vorna.PutVorna(OnMesh(vorna, far));
            vorna.Run.Frames(20);
            // A moving agent proves she has really set off and has not merely been given a target.
            Assert.NotEqual(Vector3.Zero, vorna.Agent.Velocity);
        },
        ["she has reached her patrol point"] = vorna =>
        {
            Alone(vorna);
            vorna.PutVorna(OnMesh(vorna, vorna.Brain.target!.Position));
            vorna.Run.Frames(5);
        },
        ["a vase falls at the far end of the cellar hall"] = vorna =>
        {
            DropAVase(vorna);
            vorna.Run.Frames(30);
        },
        ["she has reached the fallen vase"] = vorna =>
        {
            DropAVase(vorna);
            var marker = vorna.Run.World.Find(EnemyAIVorna.MarkerName)!.Transform;
            // The wait goes through VornaRun and not the bare run, so the player stays outside
            // during her walk of up to 30 seconds and cannot turn the search into a hunt.
            vorna.Until("her to come within 4.5 m of the noise", () => Vector3.Distance(vorna.Vorna.Position, marker.Position) < 4.5f, 30f);
            vorna.Run.Frames(2);
        },
        ["the player stands in plain view ten metres ahead"] = vorna =>
        {
            InPlainView(vorna, 10f);
            // With no attack distance the hunt goes on instead of ending in a capture; the last
            // situation leaves the distance alone and expects exactly that capture.
            vorna.Brain.attackDistance = 0;
            vorna.Run.Seconds(1);
        },
        ["the player she hunted has been out of sight for six seconds"] = vorna =>
        {
            InPlainView(vorna, 10f);
            vorna.Brain.attackDistance = 0;
            // The hunt has to be under way before he vanishes, since losing him is what starts the
            // search. The 6.5 seconds then leave half a second beyond the six.
            vorna.Until("her to hunt him", () => vorna.Brain.huntPlayer, 2f);
            vorna.PutPlayer(OutOfTheHouse);
            vorna.Seconds(6.5);
        },
        ["a crossbow dart has struck her"] = vorna =>
        {
            var run = vorna.Run;
            vorna.PutVorna(run.Object("VornaStartPos3").Transform.Position);
            run.Give("armborst");
            run.Take(run.Tagged("arrow"));
            vorna.PutPlayer(run.Object("VornaStartPos").Transform.Position);
            run.Frames(5);
            // Her chest is read only after both have been placed and five frames have run, so the
            // shot goes to where she stands now.
            run.Aim(vorna.Chest());
            run.Fire();
            run.Seconds(0.5);
        },
        ["the player stands still in plain view until she reaches him"] = vorna =>
        {
            InPlainView(vorna, 10f);
            vorna.Seconds(5);
        },
    };

    /// <summary>The player out of the house, so nothing but her patrol and the house's noises moves her.</summary>
    private static void Alone(VornaRun vorna)
    {
        // VornaRun remembers this spot, and its own waits bring him back whenever he is more than
        // 1.5 m from it.
        vorna.PutPlayer(OutOfTheHouse);
        vorna.Run.Frames(2);
    }

    private static void DropAVase(VornaRun vorna)
    {
        Alone(vorna);
        vorna.PutVorna(HallWest);
        // Let go one metre above the floor point, the vase has to fall and make its noise by
        // itself; the marker's appearance shows the noise was registered.
        vorna.Run.World.Instantiate("newvas", FarEast + new Vector3(0, 1f, 0), Quaternion.Identity);
        vorna.Until("the noise marker", () => vorna.Run.World.Find(EnemyAIVorna.MarkerName) != null, 3f);
    }

    private static void InPlainView(VornaRun vorna, float metres)
    {
        // Yaw 90 turns her along positive X, the direction in which the player is then placed.
        vorna.PutVorna(HallWest, 90f);
        vorna.PutPlayer(HallWest + new Vector3(metres, 0, 0));
    }

    private static Vector3 OnMesh(VornaRun vorna, Vector3 near)
    {
        // Moves the point to walkable mesh at most 2 m away, because PutVorna warps her agent
        // there; a point with no mesh near it fails here with its position.
        Assert.True(vorna.Run.World.GetSystem<NavigationSystem>().SamplePosition(near, 2f, out var at), $"no walkable mesh near {near}");
        return at;
    }
}
