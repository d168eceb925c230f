/*
 * Checks that a collider on a child object follows its own transform instead of staying where it
 * first lay on the parent's body. Each test gives a parent a Rigidbody, hangs a child box below
 * it, moves the child through its local position or a clip, and steps the world so that physics
 * takes up the new pose. Two tests then probe with downward rays, and the third reads a trigger
 * log.
 */
using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

/// <summary>Colliders below a body's object that code or a clip moves relative to it: items in a drawer, the car's hood.</summary>
public class ChildColliderTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test and theory row, so every case starts
    /// with an empty world.
    /// </summary>
    private readonly PhysicsScene scene = new();

    private bool HitFromAbove(float x, out RaycastHit hit) =>
        scene.Physics.Raycast(new Vector3(x, 5, 0), Maths.Down, 10f, Layers.DefaultRaycastMask, out hit);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_child_moved_by_code_is_hit_where_it_now_lies(bool kinematic)
    {
        scene.Floor();
        var drawer = scene.Box("Drawer", new Vector3(0, 0.25f, 0), new Vector3(1, 0.5f, 1));
        var body = scene.Body(drawer, kinematic);
        var item = scene.Box("Key", new Vector3(0, 0.25f, 0), new Vector3(0.5f, 0.5f, 0.5f), parent: drawer.Transform);
        scene.Step(150); // long enough for the drawer to fall asleep, as the house's drawers are

        // Puts the item at x 2.75 to 3.25, clear of the drawer's edge at 0.5, so each ray below
        // can meet only one of the two.
        item.Transform.LocalPosition = new Vector3(3, 0, 0);
        scene.Step();

        Assert.True(HitFromAbove(3, out var hit));
        Assert.Same(item, hit.GameObject);
        Assert.Same(body, hit.Rigidbody);
        Assert.Equal(0.5, hit.Point.Y, 0.02); // a resting body sinks a few millimetres into the floor
        Assert.True(HitFromAbove(0, out hit));
        Assert.Same(drawer, hit.GameObject);
        Assert.Equal(0.5, hit.Point.Y, 0.02);
    }

    [Fact]
    public void A_child_turned_and_moved_by_a_clip_is_hit_on_its_new_slope()
    {
        var car = scene.Box("Car", Vector3.Zero, new Vector3(2, 1, 4));
        scene.Body(car, kinematic: true);
        var hood = scene.Box("Hood", new Vector3(0, 0.55f, 1), new Vector3(2, 0.1f, 2), parent: car.Transform);
        // The full name is needed because a bare Animation resolves to the namespace here.
        var player = car.AddComponent<FiveDays.Platform.Animation.Animation>();
        player.AddClip(AnimationClip.Build("HoodOpen", 0.1f)
            .Move("Hood", new Vector3(0, 0.55f, 1), new Vector3(0, 2, 0))
            .Rotate("Hood", Vector3.Zero, new Vector3(-30, 0, 0)));
        scene.Step();

        player.Play("HoodOpen");
        scene.Step(10);

        Assert.True(scene.Physics.Raycast(new Vector3(0, 5, 0), Maths.Down, 10f, Layers.DefaultRaycastMask, out var hit));
        Assert.Same(hood, hit.GameObject);
        // Half the hood's thickness, measured straight up through a 30 degree slope, is 0.05 /
        // 0.866 = 0.058, so the ray lands at about 2.058.
        Assert.Equal(2 + 0.05f / MathF.Cos(MathF.PI / 6), hit.Point.Y, 2);
        Assert.Equal(MathF.Cos(MathF.PI / 6), hit.Normal.Y, 3);
    }

    [Fact]
    public void A_sensor_moved_out_of_a_still_body_meets_what_lies_there()
    {
        var vorna = scene.Box("Vorna", Vector3.Zero, new Vector3(0.5f, 2, 0.5f));
        scene.Body(vorna, kinematic: true);
        var sensor = scene.Box("Reach", Vector3.Zero, new Vector3(0.4f, 0.4f, 0.4f), trigger: true, parent: vorna.Transform);
        var log = sensor.AddComponent<TriggerLog>();
        scene.Box("Chair", new Vector3(0, 0, 2), new Vector3(0.5f, 0.5f, 0.5f));
        scene.Step(3);

        sensor.Transform.LocalPosition = new Vector3(0, 0, 2);
        scene.Step(2);
        sensor.Transform.LocalPosition = Vector3.Zero;
        scene.Step();

        // The sensor starts inside its own body's box, yet that gives no Enter. The chair gives
        // one Enter and one Stay in the two steps at z 2, then an Exit once the sensor is back.
        Assert.Equal((1, 1, 1), (log.Enters, log.Stays, log.Exits));
        Assert.Equal("Chair", log.Others[0]);
    }
}
