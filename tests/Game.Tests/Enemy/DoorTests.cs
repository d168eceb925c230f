/*
 * Sends Vorna through shut and locked doors and times what she does there. Approach finds a
 * suitable door, tags it for the case and gives her a target on the far side; the tests then wait
 * on her brain's flags and on the clips the door plays. Times run from the moment she sees the
 * door, because each wait for the opening starts only after the wait for the sighting.
 * DoorSetup.Side tells on which side of the leaf she stands, and DoorKeepsState moves the door's
 * tag along as it opens.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using Xunit;
using Xunit.Abstractions;

namespace FiveDays.Game.Tests.Enemy;

public sealed class DoorTests(ITestOutputHelper output)
{
    /// <summary>A shut room door of the house with walkable floor either side, and where she stands and heads.</summary>
    private sealed record DoorSetup(GameObject Door, Vector3 Before, Vector3 Beyond, Vector3 Middle, Vector3 Normal)
    {
        /// <summary>
        /// Signed distance from the leaf along her way through: about -2.8 where she starts, 0 at
        /// the leaf and about +5 at the goal.
        /// </summary>
        public float Side(Vector3 p) => Vector3.Dot(p - Middle, Normal);
    }

    /// <summary>
    /// Picks a shut room door with floor either side whose way through is the short way, tags it
    /// as the test needs, and stands her before it, facing it, bound for the far side.
    /// </summary>
    private static DoorSetup Approach(VornaRun vorna, string doorTag)
    {
        vorna.PutPlayer(new Vector3(-4, 0.2f, -30));
        var nav = vorna.Run.World.GetSystem<NavigationSystem>();
        var goal = vorna.Run.World.CreateObject("doorGoal");
        foreach (var door in vorna.Run.World.FindAllWithTag("innerdoorClosed"))
        {
            // The leaf's middle lies 0.8 m along the door's own x axis from its origin, so the
            // point holds whichever way the door is turned.
            var middle = door.Transform.TransformPoint(new Vector3(0.8f, 0, 0));
            var normal = door.Transform.Forward;
            foreach (var side in new[] { 1f, -1f })
            {
                // Both spots must lie within 0.3 m of walkable mesh, or the other side is tried,
                // then the next door.
                if (!nav.SamplePosition(middle - side * normal * 2.8f, 0.3f, out var before)) continue;
                if (!nav.SamplePosition(middle + side * normal * 5f, 0.3f, out var beyond)) continue;
                vorna.PutVorna(before, Maths.ToEuler(Maths.LookRotation(side * normal)).Y);
                // Straight through is about 2.8 + 5 = 7.8 m. A path over 9 m leads round by
                // another way, on which she might never meet this door. She has to be placed
                // first, since the distance is measured from where she stands.
                if (!vorna.Agent.SetDestination(beyond) || vorna.Agent.RemainingDistance > 9f) continue;
                // Tagged only once all checks have passed, so rejected doors stay innerdoorClosed.
                door.Tag = doorTag;
                goal.Transform.Position = beyond;
                vorna.Brain.target = goal.Transform;
                return new DoorSetup(door, before, beyond, middle, side * normal);
            }
        }
        // Fails loudly when no door fits, instead of letting a test run without one.
        throw new Xunit.Sdk.XunitException("no shut room door with a short way through");
    }

    /// <summary>What the door's own behaviour does: no state while it swings, then open.</summary>
    private static void DoorKeepsState(DoorSetup setup)
    {
        // Must be called again and again while the clip plays: Untagged is the mark that the swing
        // has begun, and only from there does the tag go on to innerdoorOpen. Before the swing the
        // tag is left as it was.
        var animation = setup.Door.GetComponent<Animation>()!;
        if (animation.IsPlaying("InnerdoorOpen")) setup.Door.Tag = "Untagged";
        else if (setup.Door.Tag == "Untagged") setup.Door.Tag = "innerdoorOpen";
    }

    private static bool Playing(DoorSetup setup, string clip) => setup.Door.GetComponent<Animation>()!.IsPlaying(clip);

    /// <summary>Her door probe reaches 3 m: a shut door 2.9 m ahead of it stops her, one 3.1 m ahead does not yet.</summary>
    [Theory]
    [InlineData(2.9f, true)]
    [InlineData(3.1f, false)]
    public void Her_door_probe_meets_a_shut_door_three_metres_ahead_and_no_farther(float reach, bool seen)
    {
        using var vorna = new VornaRun();
        var setup = Approach(vorna, "innerdoorClosed");
        // Keeps her from walking, so the distance set below is still true when her sighting is
        // checked.
        vorna.Agent.Speed = 0;
        var physics = vorna.Run.World.GetSystem<FiveDays.Platform.Physics.PhysicsSystem>();
        var probe = vorna.Brain.doorRay!.Transform;
        // From the far side, where the room runs 5 m back from the door, bound back through it.
        var back = -setup.Normal;
        vorna.Brain.target!.Position = setup.Before;
        var at = setup.Beyond;
        var met = float.NaN;
        for (var i = 0; i < 6; i++)
        {
            vorna.PutVorna(at, Maths.ToEuler(Maths.LookRotation(back)).Y);
            vorna.Run.Frames(2);
            // Cast 10 m, well past her own limit, so the distance is known even where her probe
            // should find nothing.
            Assert.True(physics.Raycast(probe.Position, back, 10f, ~(1 << Layers.HiddenFromSight), out var hit), "her probe meets nothing ahead");
            Assert.Same(setup.Door, hit.GameObject);
            met = hit.Distance;
            if (MathF.Abs(met - reach) < 0.02f) break;
            // Moves her by the error: asked 2.9 m but met at 4.5 m, she goes 1.6 m toward the
            // door; met too near, she backs off.
            at -= back * (reach - met);
        }
        // The loop may end after six tries without a fit, and the case would then say nothing
        // about the 3 m limit.
        Assert.True(MathF.Abs(met - reach) < 0.02f, $"her probe meets the door {met} m ahead, she stands at {vorna.Vorna.Position}, asked {at}");
        vorna.Run.Frames(3);
        Assert.Equal(seen, vorna.Brain.vornaSeeDoor);
    }

    [Fact]
    public void At_a_shut_door_she_stands_two_seconds_opens_it_and_walks_through()
    {
        using var vorna = new VornaRun();
        var setup = Approach(vorna, "innerdoorClosed");
        vorna.Until("her to see the door", () => vorna.Brain.vornaSeeDoor, 5f);
        var nearest = float.MinValue;
        var opened = vorna.Until("her to open the door", () =>
        {
            // Keeps the greatest Side seen, her closest approach: with -1.2 and then -0.9 it holds
            // -0.9. Staying under -0.5 means she never came within half a metre of the leaf.
            nearest = MathF.Max(nearest, setup.Side(vorna.Vorna.Position));
            return Playing(setup, "InnerdoorOpen");
        }, 5f);
        output.WriteLine($"{setup.Door.Name}: opened after {opened} s; she came to {nearest} of the leaf");
        Assert.InRange(opened, 1.9f, 2.1f);
        Assert.True(nearest < -0.5f, "she stayed before the shut leaf");
        vorna.Until("her to walk through the open door", () =>
        {
            // The tag has to follow the swing on every check, so that the door counts as open once
            // its clip is done.
            DoorKeepsState(setup);
            return setup.Side(vorna.Vorna.Position) > 1f;
        }, 15f);
    }

    [Fact]
    public void Turned_aside_as_toward_a_player_close_by_she_still_stops_at_the_shut_door()
    {
        using var vorna = new VornaRun();
        var setup = Approach(vorna, "innerdoorClosed");
        // A level direction at right angles to her way, so she faces along the leaf and not at it.
        var aside = Maths.LookRotation(Vector3.Cross(Vector3.UnitY, setup.Normal));
        var nearest = float.MinValue;
        var opened = vorna.Until("her to open the door", () =>
        {
            // Set anew on every check, since her own walking may turn her back toward the door.
            vorna.Vorna.Rotation = aside;
            nearest = MathF.Max(nearest, setup.Side(vorna.Vorna.Position));
            return Playing(setup, "InnerdoorOpen");
        }, 5f);
        output.WriteLine($"{setup.Door.Name}: opened after {opened} s; she came to {nearest} of the leaf");
        Assert.True(nearest < -0.5f, "she walked into the shut leaf");
    }

    [Fact]
    public void A_locked_inner_door_is_rattled_for_two_seconds_and_opened_at_four()
    {
        using var vorna = new VornaRun();
        var setup = Approach(vorna, "innerdoorLocked");
        vorna.Until("her to see the locked door", () => vorna.Brain.vornaSeeLockedDoor, 5f);
        Assert.True(Playing(setup, "InnerdoorLocked"));
        var opened = vorna.Until("her to open the locked door", () => Playing(setup, "InnerdoorOpen"), 6f);
        output.WriteLine($"opened after {opened} s");
        // Counted from the sighting, at which the rattle clip is already playing.
        Assert.InRange(opened, 3.9f, 4.1f);
    }

    [Fact]
    public void A_locked_steel_door_is_rattled_never_opened_and_given_up_at_ten_seconds()
    {
        using var vorna = new VornaRun();
        var setup = Approach(vorna, "steeldoorLocked");
        vorna.Until("her to see the locked door", () => vorna.Brain.vornaSeeLockedDoor, 5f);
        Assert.True(Playing(setup, "InnerdoorLocked"));
        // Also ends if the door opens, so a wrong opening shows at once as a time far from ten
        // seconds.
        var gaveUp = vorna.Until("her to give up on the locked door", () => !vorna.Brain.vornaSeeLockedDoor || Playing(setup, "InnerdoorOpen"), 12f);
        output.WriteLine($"gave up after {gaveUp} s");
        Assert.InRange(gaveUp, 9.9f, 10.1f);
        Assert.False(Playing(setup, "InnerdoorOpen"));
        Assert.True(vorna.Brain.stopSeeLockedDoor);
        // Giving up swaps the goal beyond the door for a target whose name starts with Nav, so she
        // no longer heads for this door.
        Assert.StartsWith("Nav", vorna.Brain.target!.GameObject.Name);
        Assert.True(setup.Side(vorna.Vorna.Position) < -0.5f);
    }
}
