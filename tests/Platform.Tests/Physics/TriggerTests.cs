/*
 * Fixes the exact number of Enter, Stay and Exit messages for overlapping colliders. Tests put a
 * TriggerLog on one or both sides, change positions or active states between calls to Step, and
 * compare the totals. The counting rule is that the first step with an overlap gives Enter, each
 * later one gives Stay, and the first step after parting gives Exit. Hiding, destroying or
 * ignoring one side ends a pair without an Exit. Since messages are sent per step, changing a step
 * count changes the expected numbers.
 */
using System.Numerics;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

public class TriggerTests
{
    private readonly PhysicsScene scene = new();

    [Fact]
    public void A_kinematic_body_moved_by_code_enters_stays_and_exits()
    {
        var volume = scene.Volume("hideTrigger", Vector3.Zero, new Vector3(2, 2, 2));
        var volumeLog = volume.AddComponent<TriggerLog>();
        var mover = scene.Box("Spider", new Vector3(-5, 0, 0), new Vector3(0.5f, 0.5f, 0.5f));
        scene.Body(mover, kinematic: true);
        var moverLog = mover.AddComponent<TriggerLog>();

        scene.Step();
        mover.Transform.Position = Vector3.Zero;
        // Four steps inside make one Enter and three Stays. Of the two steps after leaving, the
        // first gives the Exit and the second must add nothing.
        scene.Step(4);
        mover.Transform.Position = new Vector3(5, 0, 0);
        scene.Step(2);

        Assert.Equal((1, 3, 1), (volumeLog.Enters, volumeLog.Stays, volumeLog.Exits));
        Assert.Equal((1, 3, 1), (moverLog.Enters, moverLog.Stays, moverLog.Exits));
        Assert.Equal("Spider", volumeLog.Others[0]);
        Assert.Equal("hideTrigger", moverLog.Others[0]);
    }

    [Fact]
    public void Two_volumes_never_pair()
    {
        var volume = scene.Volume("A", Vector3.Zero, new Vector3(2, 2, 2));
        var log = volume.AddComponent<TriggerLog>();
        var other = scene.Volume("B", Vector3.Zero, Vector3.One);
        // The body rules out a missing Rigidbody as the reason for silence; the pair is left out
        // because both sides are triggers.
        scene.Body(other, kinematic: true);

        scene.Step(3);

        Assert.Equal(0, log.Enters);
    }

    [Fact]
    public void A_static_volume_on_a_static_floor_never_fires()
    {
        scene.Floor();
        // Reaches from y -0.5 to 0.5 and so overlaps the floor, whose top is at 0. Neither side
        // has a Rigidbody, and that keeps the pair silent.
        var volume = scene.Volume("Noise", new Vector3(0, 0, 0), new Vector3(1, 1, 1));
        var log = volume.AddComponent<TriggerLog>();

        scene.Step(3);

        Assert.Equal(0, log.Enters);
    }

    [Fact]
    public void The_player_hidden_inside_hears_no_exit_and_a_new_enter_when_shown()
    {
        var volume = scene.Volume("hideTrigger", new Vector3(0, 1, 0), new Vector3(3, 3, 3));
        var log = volume.AddComponent<TriggerLog>();
        var player = scene.Player(Vector3.Zero);

        scene.Step(2);
        player.GameObject.SetActive(false);
        scene.Step(3);
        // The counts come from the two steps before hiding; the three steps while hidden add
        // neither a Stay nor an Exit.
        Assert.Equal((1, 1, 0), (log.Enters, log.Stays, log.Exits));

        player.GameObject.SetActive(true);
        scene.Step();
        // Showing him again starts a new pair, so a listener can hear two Enters with no Exit
        // between them.
        Assert.Equal((2, 0), (log.Enters, log.Exits));
    }

    [Fact]
    public void A_body_destroyed_inside_sends_no_exit()
    {
        var volume = scene.Volume("BearTrap", Vector3.Zero, new Vector3(2, 2, 2));
        var log = volume.AddComponent<TriggerLog>();
        var item = scene.Box("Item", Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f));
        scene.Body(item, kinematic: true);

        scene.Step();
        // Destroyed after its Enter; the steps that follow must not send an Exit on behalf of an
        // object that is gone.
        scene.World.Destroy(item);
        scene.Step(3);

        Assert.Equal((1, 0), (log.Enters, log.Exits));
    }

    [Fact]
    public void A_disabled_behaviour_hears_nothing_and_a_throwing_one_does_not_stop_the_pass()
    {
        var volume = scene.Volume("Zone", Vector3.Zero, new Vector3(2, 2, 2));
        // Added before the log on the same object, and its exception must not keep the mover from
        // hearing its own Enter.
        volume.AddComponent<Thrower>();
        var quiet = volume.AddComponent<TriggerLog>();
        quiet.Enabled = false;
        var mover = scene.Box("Rat", Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f));
        scene.Body(mover, kinematic: true);
        var moverLog = mover.AddComponent<TriggerLog>();

        scene.Step();

        Assert.Equal(0, quiet.Enters);
        Assert.Equal(1, moverLog.Enters);
        // Exactly one error is counted: Thrower throws on Enter only, and there is a single step.
        Assert.Equal(1, scene.World.ContainedErrors);
    }

    [Fact]
    public void A_child_volume_of_a_body_reports_to_its_own_object_and_the_body()
    {
        scene.Floor();
        var crate = scene.Box("Crate", new Vector3(0, 1, 0), new Vector3(0.5f, 0.5f, 0.5f));
        scene.Body(crate);
        var crateLog = crate.AddComponent<TriggerLog>();
        // Sticks out 0.1 m beyond the crate on each side, so it dips into the floor once the crate
        // has landed. It also overlaps the crate throughout, which must not count as an Enter.
        var sensor = scene.Box("Sensor", new Vector3(0, 1, 0), new Vector3(0.7f, 0.7f, 0.7f), trigger: true, parent: crate.Transform);
        var sensorLog = sensor.AddComponent<TriggerLog>();
        var floorLog = scene.World.Find("Golv")!.AddComponent<TriggerLog>();

        // 1.2 s, enough for the crate to drop from y 1 to the floor.
        scene.Step(60);

        Assert.Equal(1, sensorLog.Enters);
        // The crate has no trigger collider of its own; it hears the sensor's Enter because its
        // Rigidbody owns the child.
        Assert.Equal(1, crateLog.Enters);
        Assert.Equal(1, floorLog.Enters);
        Assert.Equal("Golv", sensorLog.Others[0]);
    }

    [Fact]
    public void Ignored_pairs_do_not_trigger_and_the_ignore_is_forgotten_on_hide()
    {
        var volume = scene.Volume("teddyTrigger", new Vector3(0, 1, 0), new Vector3(3, 3, 3));
        var log = volume.AddComponent<TriggerLog>();
        var player = scene.Player(Vector3.Zero);
        var collider = volume.GetComponent<BoxCollider>()!;

        scene.Step();
        // The full name is needed because a bare Physics resolves to the enclosing test namespace.
        // Ignoring the pair after its Enter stops the Stays and sends no Exit.
        FiveDays.Platform.Physics.Physics.IgnoreCollision(collider, player);
        scene.Step(2);
        Assert.Equal((1, 0, 0), (log.Enters, log.Stays, log.Exits));

        player.GameObject.SetActive(false);
        // Hidden and shown with no step between, which is already enough to drop the ignore, so
        // the next step gives a second Enter.
        player.GameObject.SetActive(true);
        Assert.False(FiveDays.Platform.Physics.Physics.GetIgnoreCollision(collider, player));
        scene.Step();
        Assert.Equal(2, log.Enters);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_standing_still_in_a_volume_hears_stay_every_step_and_exit_when_the_volume_leaves(bool kinematicVolume)
    {
        var volume = scene.Volume("hideTrigger", Vector3.Zero, new Vector3(2, 2, 2));
        if (kinematicVolume) scene.Body(volume, kinematic: true);
        var log = volume.AddComponent<TriggerLog>();
        var rat = scene.Box("Rat", Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f));
        scene.Body(rat, kinematic: true);
        var ratLog = rat.AddComponent<TriggerLog>();

        scene.Step(11);
        Assert.Equal((1, 10, 0), (log.Enters, log.Stays, log.Exits));

        // Shifts the volume to x -0.5 to 1.5, still around the rat, so this step must count as a
        // Stay and not as leaving and entering again.
        volume.Transform.Position = new Vector3(0.5f, 0, 0);
        scene.Step();
        volume.Transform.Position = new Vector3(5, 0, 0);
        scene.Step(3);
        volume.Transform.Position = Vector3.Zero;
        scene.Step(2);

        // Stays are 10 from the first run, 1 after the small shift and 1 after the return; the
        // jump to x 5 gives the one Exit and the return gives the second Enter.
        Assert.Equal((2, 12, 1), (log.Enters, log.Stays, log.Exits));
        Assert.Equal((2, 12, 1), (ratLog.Enters, ratLog.Stays, ratLog.Exits));
    }

    [Fact]
    public void A_volume_moved_onto_a_sleeping_body_enters_stays_and_exits()
    {
        scene.Floor();
        var crate = scene.Box("Crate", new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        var body = scene.Body(crate);
        var crateLog = crate.AddComponent<TriggerLog>();
        // Its underside is at y 0.1, clear of the floor but below the crate's top at 0.5, so at x
        // 0 it meets only the crate.
        var volume = scene.Volume("Fan", new Vector3(4, 0.6f, 0), Vector3.One);
        scene.Body(volume, kinematic: true);
        var log = volume.AddComponent<TriggerLog>();
        scene.Step(150);
        // Guards the premise: if the crate were still awake, the counts below would say nothing
        // about sleeping bodies.
        Assert.True(body.IsSleeping);

        volume.Transform.Position = new Vector3(0, 0.6f, 0);
        scene.Step(4);
        volume.Transform.Position = new Vector3(4, 0.6f, 0);
        scene.Step();

        Assert.Equal((1, 3, 1), (log.Enters, log.Stays, log.Exits));
        Assert.Equal((1, 3, 1), (crateLog.Enters, crateLog.Stays, crateLog.Exits));
        Assert.Equal("Crate", log.Others[0]);
    }

    [Fact]
    public void A_collider_shown_beside_a_still_pair_enters_without_disturbing_it()
    {
        var volume = scene.Volume("Zone", Vector3.Zero, new Vector3(2, 2, 2));
        var log = volume.AddComponent<TriggerLog>();
        var rat = scene.Box("Rat", Vector3.Zero, new Vector3(0.3f, 0.3f, 0.3f));
        scene.Body(rat, kinematic: true);
        var key = scene.Box("Key", new Vector3(0.5f, 0, 0), new Vector3(0.2f, 0.2f, 0.2f));
        scene.Body(key, kinematic: true);
        // Hidden before the first step, so the key takes no part until it is shown.
        key.SetActive(false);

        scene.Step(3);
        key.SetActive(true);
        scene.Step(2);

        Assert.Equal(new[] { "Rat", "Key" }, log.Others);
        // The rat gives one Enter and four Stays over five steps, and the key one Enter and one
        // Stay over its two. A second Enter for the rat would mean that the key's arrival had
        // restarted its pair.
        Assert.Equal((2, 5, 0), (log.Enters, log.Stays, log.Exits));
    }

    private sealed class Thrower : FiveDays.Platform.Objects.Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other) => throw new InvalidOperationException("boom");
    }
}
