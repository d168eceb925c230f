/*
 * Runs rigid bodies through a real simulation and checks landing, contacts, kinematic bodies,
 * forces, hinges and ignored pairs. The test framework creates a new instance of the class for
 * each case, so the scene field is never shared between them. A test places boxes, gives them
 * bodies and calls Step with a number of physics steps of 0.02 s, then reads the pose or the
 * TriggerLog components. Settled poses are checked loosely, while poses that physics must leave
 * alone are checked exactly.
 */
using System.Numerics;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

public class BodyTests
{
    private readonly PhysicsScene scene = new();

    /// <summary>
    /// The box has 0.5 sides, so its centre rests at y = 0.25 on the floor.
    /// </summary>
    private Rigidbody DropCrate(Vector3 from)
    {
        var crate = scene.Box("Crate", from, new Vector3(0.5f, 0.5f, 0.5f));
        return scene.Body(crate);
    }

    [Fact]
    public void A_dropped_box_lands_on_the_floor_and_stops()
    {
        scene.Floor();
        var crate = DropCrate(new Vector3(0, 2, 0));

        // 150 steps are 3 s. The fall of 1.75 takes about 0.6 s, which leaves the rest for
        // settling.
        scene.Step(150);

        Assert.Equal(0.25f, crate.Transform.Position.Y, 1);
        Assert.True(crate.Velocity.Length() < 0.05f);
    }

    [Fact]
    public void The_same_drop_twice_gives_the_same_pose()
    {
        (Vector3, Quaternion) Drop()
        {
            // Each run needs a scene of its own, because leftovers from the first would change the
            // second. The tilt and spin make the landing uneven, and the poses must then match
            // exactly, without tolerance.
            var s = new PhysicsScene();
            s.Floor();
            var crate = s.Box("Crate", new Vector3(0, 2, 0), new Vector3(0.5f, 0.5f, 0.5f));
            crate.Transform.Rotation = FiveDays.Platform.Objects.Maths.Euler(20, 30, 10);
            s.Body(crate).AngularVelocity = new Vector3(1, 2, 3);
            s.Step(80);
            return (crate.Transform.Position, crate.Transform.Rotation);
        }

        Assert.Equal(Drop(), Drop());
    }

    [Fact]
    public void The_first_contact_sends_one_collision_enter_with_the_contact_point()
    {
        var floor = scene.Floor();
        floor.Tag = "golv";
        var crate = DropCrate(new Vector3(0, 1, 0));
        var log = crate.GameObject.AddComponent<TriggerLog>();
        var floorLog = floor.AddComponent<TriggerLog>();

        scene.Step(100);

        var hit = Assert.Single(log.Collisions);
        Assert.Equal("golv", hit.GameObject.Tag);
        Assert.Equal(0f, hit.Point.Y, 1);
        // The sign is as seen from the crate: it was moving down against a still floor. A fall of
        // 0.75 gives nearly 4, so -1 is a wide margin.
        Assert.True(hit.RelativeVelocity.Y < -1f);
        Assert.Single(floorLog.Collisions);
    }

    [Fact]
    public void A_kinematic_body_hangs_until_it_is_freed()
    {
        scene.Floor();
        var plank = DropCrate(new Vector3(0, 2, 0));
        plank.IsKinematic = true;

        scene.Step(20);
        // Compared exactly, since a kinematic body must not be moved by gravity at all.
        Assert.Equal(2f, plank.Transform.Position.Y);

        plank.IsKinematic = false;
        scene.Step(100);
        Assert.Equal(0.25f, plank.Transform.Position.Y, 1);
    }

    [Fact]
    public void A_kinematic_body_follows_its_moving_parent()
    {
        var drawer = scene.World.CreateObject("ByroLoda");
        var item = scene.Box("Item", new Vector3(0, 1, 0), new Vector3(0.2f, 0.2f, 0.2f), parent: drawer.Transform);
        scene.Body(item, kinematic: true);

        drawer.Transform.Position = new Vector3(0, 0, 3);
        // The body takes over its parent's new position during a step, so the ray must come after
        // it. The item's centre is then at z = 3 and its near face at 2.9.
        scene.Step();

        Assert.True(scene.Physics.Raycast(new Vector3(0, 1, 0), FiveDays.Platform.Objects.Maths.Forward, 10f,
            FiveDays.Platform.Objects.Layers.AllLayers, out var hit));
        Assert.Equal(2.9f, hit.Distance, 3);
    }

    [Fact]
    public void A_body_detached_from_its_parent_keeps_its_world_pose_and_falls()
    {
        scene.Floor();
        var car = scene.World.CreateObject("Car");
        car.Transform.Position = new Vector3(3, 1, 0);
        var door = scene.Box("CarDoor", new Vector3(3, 1.5f, 0), new Vector3(0.2f, 0.5f, 0.5f), parent: car.Transform);
        var rb = scene.Body(door, kinematic: true);
        scene.Step();

        // Detached first and freed second, so the door starts falling from the world pose it had
        // on the car.
        door.Transform.SetParent(null);
        rb.IsKinematic = false;
        Assert.Equal(new Vector3(3, 1.5f, 0), door.Transform.Position);
        scene.Step(100);

        Assert.True(door.Transform.Position.Y < 0.5f);
        Assert.Equal(3f, door.Transform.Position.X, 0);
    }

    /// <summary>
    /// An impulse is divided by the mass, 4 / 2 = 2, while a velocity change ignores it and gives
    /// 4. Both show in Velocity without a step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 2f)]
    [InlineData(ForceMode.VelocityChange, 4f)]
    public void An_impulse_changes_the_velocity_by_its_mode(ForceMode mode, float expected)
    {
        var crate = DropCrate(new Vector3(0, 5, 0));
        crate.UseGravity = false;
        crate.Mass = 2f;

        crate.AddForce(new Vector3(4, 0, 0), mode);

        Assert.Equal(expected, crate.Velocity.X, 3);
    }

    [Fact]
    public void A_push_at_a_point_off_centre_also_turns_the_body()
    {
        var crate = DropCrate(new Vector3(0, 5, 0));
        crate.UseGravity = false;

        // The push along z acts 0.25 to the side of the centre, which gives a torque about y of
        // 0.25 * 500 = 125. Its sign is negative, hence the absolute value below.
        crate.AddForceAtPosition(new Vector3(0, 0, 500), new Vector3(0.25f, 5, 0));
        scene.Step(2); // Jitter turns a force into velocity at the end of the step after it was added

        Assert.True(crate.Velocity.Z > 1f);
        Assert.True(MathF.Abs(crate.AngularVelocity.Y) > 1f);
    }

    [Fact]
    public void Removing_the_hinge_frees_the_plank()
    {
        var plank = scene.Box("Planka", new Vector3(0, 3, 0.6f), new Vector3(0.2f, 0.2f, 1.2f));
        scene.Body(plank);
        var hinge = plank.AddComponent<HingeJoint>();
        // In the plank's own space: from its centre at z = 0.6 this is the end at world (0, 3, 0).
        // The centre can only swing around that point at a distance of 0.6, which the limit of 0.7
        // allows for.
        hinge.Anchor = new Vector3(0, 0, -0.6f);
        hinge.Axis = Vector3.UnitX;

        scene.Step(100);
        Assert.True(hinge.IsConnected);
        Assert.True(Vector3.Distance(plank.Transform.Position, new Vector3(0, 3, 0)) < 0.7f);

        scene.World.Destroy(hinge);
        // There is no floor here, and 60 steps of free fall cover about 7, so a freed plank ends
        // well below zero.
        scene.Step(60);
        Assert.True(plank.Transform.Position.Y < 0f);
    }

    [Fact]
    public void Ignored_pairs_pass_through_each_other()
    {
        var floor = scene.Floor();
        var crate = DropCrate(new Vector3(0, 1, 0));
        scene.Step();

        // The full name is needed because plain Physics would mean this test's own namespace. The
        // pair is ignored after a step, so the rule must also reach bodies already being
        // simulated.
        FiveDays.Platform.Physics.Physics.IgnoreCollision(floor.GetComponent<BoxCollider>()!, crate.GameObject.GetComponent<BoxCollider>()!);
        scene.Step(60);

        Assert.True(crate.Transform.Position.Y < -1f);
    }

    [Fact]
    public void A_sleeping_body_whose_shape_is_built_again_keeps_its_touch_with_the_floor()
    {
        var floor = scene.Floor();
        var crate = scene.Box("Crate", new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f));
        var body = scene.Body(crate);
        var log = floor.AddComponent<TriggerLog>();
        scene.Step(150);
        Assert.True(body.IsSleeping);

        // Changing the size rebuilds the shape under a sleeping body. The height stays 0.5, so the
        // crate still touches the floor, and the rebuild must not be reported as a second
        // collision.
        crate.GetComponent<BoxCollider>()!.Size = new Vector3(0.6f, 0.5f, 0.6f);
        scene.Step(20);

        Assert.Single(log.Collisions);
    }
}
