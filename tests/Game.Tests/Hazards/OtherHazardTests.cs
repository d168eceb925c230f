/*
 * Checks the cellar rats, the exploding petrol can and the house's scares: the falling skull, the
 * bats and the turning mannequin. Each test starts a house run, moves the player or Vorna into
 * place, then waits for the effect within a time limit or samples it just before and after its
 * expected end. Actors that could wander off are often frozen by disabling their brain or agent,
 * always after they have been warped into position. Nightmare mode is a stored setting, so it is
 * set before the run starts.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Weapons;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>The rats of nightmare mode, the petrol can's blast and the smaller scares, in the house.</summary>
public sealed class OtherHazardTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_rats_run_about_the_cellar_only_in_nightmare_mode(int nightmare, bool shown)
    {
        using var run = PlayerRuns.Awake(p => p.SetInt("NightMareOnOff", nightmare));
        Assert.Equal(shown, run.Object("rats").ActiveSelf);
        // Without nightmare mode the rats stay inactive and there is no movement to watch.
        if (!shown) return;
        var rat = run.Component<ratController>("Rat1");
        var start = rat.Transform.Position;
        // Up to 40 s are allowed because the rat may be resting when the run begins.
        run.Until("the rat to run", () => rat.ratR && run.Component<Animator>("Rat1").IsInState("Run"), 40);
        run.Until("the rat half a metre from where it was", () => Vector3.Distance(start, rat.Transform.Position) > 0.5f, 2);
    }

    [Fact]
    public void A_rat_at_rest_pauses_before_it_runs_and_a_shot_ends_the_pause()
    {
        using var run = PlayerRuns.Awake(p => p.SetInt("NightMareOnOff", 1));
        var rat = run.Component<ratController>("Rat2");
        run.Until("the rat to stop and wait", () => rat.wait, 40);
        Assert.Equal(0f, run.Component<NavMeshAgent>("Rat2").Speed);
        // Pushing the timer to 100 by hand ends the pause at once. It is the same value that
        // walking into a rat leaves behind.
        rat.Waittimer = 100;
        run.Until("the rat to stop waiting", () => !rat.wait, 0.033);
        Assert.Equal(ratController.RunSpeed, run.Component<NavMeshAgent>("Rat2").Speed);
    }

    [Fact]
    public void Walking_into_a_rat_hurts_the_player_each_time_and_leaves_a_noise_for_Vorna()
    {
        using var run = PlayerRuns.Awake(p => p.SetInt("NightMareOnOff", 1));
        var overlays = run.Component<playerInBeartrap>("GameController");
        var rat = run.Object("Rat1");
        // With agent and controller off the rat stays put, so both visits go to the same spot.
        // Contact with the player still counts.
        rat.GetComponent<NavMeshAgent>()!.Enabled = false;
        var rat1 = rat.GetComponent<ratController>()!;
        rat1.Enabled = false;
        for (var visit = 1; visit <= 2; visit++)
        {
            var at = rat.Transform.Position;
            Assert.Empty(run.Console(FormattableString.Invariant($"teleport {at.X} {at.Y} {at.Z}")));
            // The exact count shows that one visit hurts him once, not on each frame he stands
            // there.
            run.Until("the stuck overlay's count to go up", () => overlays.stucks == visit, 0.083, () => $"now {overlays.stucks}");
            Assert.True(run.Component<Animation>("Main Camera").IsPlaying("playerHurt"));
            Assert.Equal(100f, rat1.Waittimer);
            Assert.NotNull(run.World.Find("vornaHearSound(Clone)"));
            // He has to leave before he can walk in again. Resetting Waittimer afterwards makes
            // the second visit prove that it sets the value anew.
            Assert.Empty(run.Console(FormattableString.Invariant($"teleport {at.X + 3} {at.Y} {at.Z}")));
            run.Frames(5);
            rat1.Waittimer = 0;
        }
    }

    [Theory]
    [InlineData("vorna")]
    [InlineData("Player")]
    public void The_petrol_can_going_off_knocks_Vorna_out_or_ends_the_players_day(string near)
    {
        using var run = PlayerRuns.Awake();
        var vorna = run.Object("VornaParent");
        vorna.SetActive(true);
        var brain = vorna.GetComponent<EnemyAIVorna>()!;
        var agent = run.Component<NavMeshAgent>("VornaParent");
        var spot = HazardRuns.HallFloor;
        // The one not in the blast stands well away from it.
        agent.Warp(near == "vorna" ? spot + new Vector3(1f, 0, 0) : new Vector3(10f, 0f, 20f));
        // The can goes off at (5, 0, 11.6), so x = 6 puts him one metre from it and the other
        // place is more than fifteen metres away.
        run.Console(near == "Player" ? "teleport 6 0 11.6" : "teleport 2 0 -4");
        run.Frames(3);
        brain.Enabled = false;
        var can = run.World.Instantiate("newgascan", spot + new Vector3(0, 0.3f, 0), Quaternion.Identity);
        run.Seconds(1);
        can.GetComponent<explode>()!.explodeNow();
        run.Frames(5);
        Assert.True(can.Transform.Find("explosion")!.GameObject.ActiveSelf);
        Assert.Equal(near == "vorna", brain.hitByGun);
        var caught = run.Component<playerCaught>("Player");
        // The day's end passes through two states, the exploding flag and then the capture scene,
        // and either may be current after five frames.
        Assert.Equal(near == "Player", caught.explodingPlayer || caught.captureScene == playerCaught.ExplosionScene);
        run.Seconds(1.5);
        // This flag is expected in both rows, even when Vorna stands far off, so it does not tell
        // whether she was struck; hitByGun above does.
        Assert.True(can.Transform.Find("explosion")!.GameObject.GetComponent<explodeTrigger>()!.vornaHit);
    }

    /// <summary>
    /// The can lying in the outhouse goes off when shot, as a laid one does: Vorna beside it is
    /// knocked out when the shot comes through the door from the yard, and a player who shoots it
    /// from inside is caught in his own blast.
    /// </summary>
    [Theory]
    [InlineData("vorna")]
    [InlineData("Player")]
    public void The_petrol_can_lying_in_the_outhouse_goes_off_when_shot(string inBlast)
    {
        using var run = ItemRuns.Awake();
        run.LoadedShotgun();
        var can = run.Object("gascanItem");
        var at = can.Transform.Position;
        var vorna = run.Object("VornaParent");
        vorna.SetActive(true);
        var brain = vorna.GetComponent<EnemyAIVorna>()!;
        run.Component<NavMeshAgent>("VornaParent").Warp(inBlast == "vorna" ? at + new Vector3(-1f, 0, -0.8f) : new Vector3(10f, 0f, 20f));
        // For Vorna's row he shoots from the yard, clear of the blast; for his own he stands
        // inside the outhouse.
        var stand = inBlast == "vorna" ? new Vector3(-4.9f, 0, -15.5f) : new Vector3(-2.4f, 0.05f, -21.5f);
        run.StandAt(stand.X, stand.Y, stand.Z, 0);
        brain.Enabled = false;
        run.Aim(at + new Vector3(0, 0.3f, 0));
        run.Fire();

        // Checked first, so that a missed shot is not mistaken for a can that fails to explode.
        Assert.True(run.Gun().shootingOnGascan, "the shot never reached the can");
        Assert.True(can.Transform.Find(PetrolCanBlast.Name)!.GameObject.ActiveSelf);
        run.Frames(5);
        Assert.Equal(inBlast == "vorna", brain.hitByGun);
        var caught = run.Component<playerCaught>("Player");
        Assert.Equal(inBlast == "Player", caught.explodingPlayer || caught.captureScene == playerCaught.ExplosionScene);
    }

    [Fact]
    public void The_skull_falls_the_first_time_the_player_walks_up_to_its_shelf()
    {
        using var run = PlayerRuns.Awake();
        var skull = run.Object("skull");
        var shelf = skull.Transform.Position;
        var volume = run.Object("skullTrigger").Transform.Position;
        // The volume's position is above the floor, so his feet go 1.2 m lower to bring his body
        // inside it.
        Assert.Empty(run.Console(FormattableString.Invariant($"teleport {volume.X} {volume.Y - 1.2f} {volume.Z}")));
        run.Seconds(2);
        Assert.True(run.Component<skullTrigger>("skullTrigger").skullFallen);
        // The skull sits on the shelf as a kinematic body; once that is off, physics can make it
        // fall.
        Assert.False(skull.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(skull.Transform.Position.Y < shelf.Y - 1f);
    }

    [Fact]
    public void The_skull_striking_the_crypt_floor_sends_the_bats_up_for_two_seconds_once()
    {
        using var run = PlayerRuns.Awake();
        var skull = run.Object("skull");
        var bats = run.Object("cryptBats");
        var volume = run.Object("skullTrigger").Transform.Position;
        Assert.Empty(run.Console(FormattableString.Invariant($"teleport {volume.X} {volume.Y - 1.2f} {volume.Z}")));
        var shownAt = -1.0;
        // Steps one frame at a time, up to 180 frames, so that each frame can show the bats did
        // not fly before the skull had dropped. shownAt stays at -1 until they are first seen.
        for (var i = 0; i < 60 * 3 && shownAt < 0; i++)
        {
            Assert.True(bats.ActiveSelf == false || skull.Transform.Position.Y < volume.Y - 1f, "the bats flew before the skull came down");
            run.Frames(1);
            if (bats.ActiveSelf) shownAt = run.World.Time.TimeAsDouble;
        }
        Assert.True(shownAt >= 0, "the skull's fall never woke the bats");
        Assert.True(skull.Transform.Position.Y < volume.Y - 1f, "the bats flew while the skull was still up");
        // The landing trigger is gone after its first use, which keeps later knocks of the skull
        // from waking the bats.
        Assert.False(EngineObject.Alive(run.World.FindAny("skullLanding")), "the skull can wake them again");
        run.Seconds(destroyBats.ShownSeconds - 0.2);
        Assert.True(bats.ActiveSelf);
        run.Until("the bats to go", () => !bats.ActiveSelf, 0.4);
        // The skull rolling about on the floor afterwards wakes nothing.
        skull.GetComponent<Rigidbody>()!.Velocity = new Vector3(0, 3f, 0);
        // Long enough for the skull, thrown upward, to come down and strike the floor again.
        run.Seconds(2);
        Assert.False(bats.ActiveSelf);
    }

    [Theory]
    [InlineData("bats")]
    [InlineData("cryptBats")]
    public void Each_time_a_flight_of_bats_is_shown_it_bursts_outward_from_where_it_hung(string flight)
    {
        using var run = PlayerRuns.Awake();
        var bats = run.Object(flight);
        var bat = bats.Transform.Find("bat3")!;
        // Taken before the first showing, so the second pass proves that the bat is put back and
        // does not carry on from where it ended.
        var hung = bat.LocalPosition;
        for (var time = 0; time < 2; time++)
        {
            bats.SetActive(true);
            run.Frames(1);
            Assert.True(Vector3.Distance(bat.LocalPosition, hung) < 0.1f, $"shown again, the bat did not start from where it hung: {bat.LocalPosition}");
            run.Seconds(1.5);
            // Height is left out, so merely dropping or rising does not count as bursting outward.
            Assert.True(Vector3.Distance(bat.LocalPosition with { Y = 0 }, hung with { Y = 0 }) > 1f, $"the bat hardly moved: {bat.LocalPosition}");
            run.Seconds(0.6);
            // About 2.1 s after being shown the flight has hidden itself, which leaves it inactive
            // for the next pass to show again.
            Assert.False(bats.ActiveSelf);
        }
    }

    [Fact]
    public void The_mannequin_turns_to_the_player_for_five_seconds_and_is_gone_thirty_five_seconds_after()
    {
        using var run = PlayerRuns.Awake();
        var figure = run.Object("manikinMove");
        var mannequin = figure.GetComponent<manikinMove>()!;
        var before = figure.Transform.Rotation;
        var at = figure.Transform.Position;
        // About 1.4 m away and off to one side, so the figure has to turn to face him.
        Assert.Empty(run.Console(FormattableString.Invariant($"teleport {at.X + 1.2f} {at.Y} {at.Z + 0.8f}")));
        run.Seconds(2);
        Assert.True(mannequin.startStopMoving);
        var toPlayer = Vector3.Normalize((run.Object("Player").Transform.Position - at) with { Y = 0 });
        // A dot product above 0.9 means facing him to within about 26 degrees, with height
        // ignored. The check below rules out a figure that happened to face that way already.
        Assert.True(Vector3.Dot(figure.Transform.Forward, toPlayer) > 0.9f);
        Assert.True(Maths.Angle(before, figure.Transform.Rotation) > 10f);
        run.Until("the mannequin to stop turning", () => !mannequin.startStopMoving, 3.5);
        // Counted from his arrival, the turning ends by 5.5 s and the figure is gone by 35.5 s at
        // the latest.
        run.Until("the mannequin to be gone", () => !EngineObject.Alive(figure), 30);
    }

    [Fact]
    public void The_bats_fly_two_seconds_each_time_they_are_shown()
    {
        using var run = PlayerRuns.Awake();
        var bats = run.Object("bats");
        for (var time = 0; time < 2; time++)
        {
            bats.SetActive(true);
            run.Seconds(1.8);
            Assert.True(bats.ActiveSelf);
            // With the 1.8 s before it, this places the end between 1.8 and 2.2 s. The second pass
            // shows that the time starts afresh at each showing.
            run.Until("the bats to go", () => !bats.ActiveSelf, 0.4);
        }
    }
}
