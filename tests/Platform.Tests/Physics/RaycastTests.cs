/*
 * Pins down what the physics queries report and what they pass over: rays, linecasts, overlaps,
 * capsule checks and particle segments. Most tests line up unit boxes along +Z and cast from the
 * origin, so the name of the object hit tells which boxes were skipped. Where a test casts without
 * calling Step, it also relies on new or changed colliders being visible to queries at once. Tests
 * that move or turn a box step the world first.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

public class RaycastTests
{
    private readonly PhysicsScene scene = new();

    [Fact]
    public void Ray_returns_the_nearest_hit_with_its_fields()
    {
        var near = scene.Box("Near", new Vector3(0, 0, 3), Vector3.One);
        near.Tag = "golv";
        var body = scene.Body(near, kinematic: true);
        scene.Box("Far", new Vector3(0, 0, 6), Vector3.One);

        Assert.True(scene.Physics.Raycast(Vector3.Zero, Maths.Forward, 10f, Layers.DefaultRaycastMask, out var hit));

        Assert.Same(near, hit.GameObject);
        Assert.Equal("golv", hit.Tag);
        Assert.Same(body, hit.Rigidbody);
        // The box is 1 m deep and centred at z 3, so its near face is at 2.5; the normal points
        // back towards the origin.
        Assert.Equal(2.5f, hit.Distance, 3);
        Assert.Equal(new Vector3(0, 0, 2.5f), hit.Point);
        Assert.Equal(-1f, hit.Normal.Z, 3);
    }

    /// <summary>
    /// A mask has one bit per layer, and a cleared bit hides that layer. The first row clears only
    /// the near box's bit, so the ray goes on to Far; the two IgnoreRaycast rows differ only in the
    /// mask and show that the default one leaves that layer out.
    /// </summary>
    [Theory]
    [InlineData(Layers.HiddenFromInteraction, ~(1 << Layers.HiddenFromInteraction), "Far")]
    [InlineData(Layers.IgnoreRaycast, Layers.DefaultRaycastMask, "Far")]
    [InlineData(Layers.IgnoreRaycast, Layers.AllLayers, "Near")]
    [InlineData(Layers.Default, Layers.AllLayers, "Near")]
    public void Mask_decides_which_layers_are_seen(int nearLayer, int mask, string expected)
    {
        scene.Box("Near", new Vector3(0, 0, 3), Vector3.One).Layer = nearLayer;
        scene.Box("Far", new Vector3(0, 0, 6), Vector3.One);

        Assert.True(scene.Physics.Raycast(Vector3.Zero, Maths.Forward, 10f, mask, out var hit));
        Assert.Equal(expected, hit.GameObject.Name);
    }

    [Theory]
    [InlineData(false, "Wall")]
    [InlineData(true, "Trap")]
    public void Trigger_volumes_are_skipped_unless_they_are_ray_targets(bool rayTarget, string expected)
    {
        var trap = scene.Volume("Trap", new Vector3(0, 0, 3), Vector3.One);
        // The volume stays a trigger in both rows; only this flag decides whether the ray stops at
        // it.
        trap.GetComponent<BoxCollider>()!.RayTarget = rayTarget;
        scene.Box("Wall", new Vector3(0, 0, 6), Vector3.One);

        Assert.True(scene.Physics.Raycast(Vector3.Zero, Maths.Forward, 10f, Layers.DefaultRaycastMask, out var hit));
        Assert.Equal(expected, hit.GameObject.Name);
    }

    [Fact]
    public void Colliders_around_the_origin_are_skipped()
    {
        // The origin lies inside this box, which reaches 1 m each way, and inside the capsule
        // below; a ray that starts within a collider must pass out of it unhindered.
        scene.Box("Around", Vector3.Zero, new Vector3(2, 2, 2));
        var capsule = scene.World.CreateObject("Vorna");
        capsule.AddComponent<CapsuleCollider>();
        scene.Box("Wall", new Vector3(0, 0, 5), Vector3.One);

        Assert.True(scene.Physics.Raycast(Vector3.Zero, Maths.Forward, 10f, Layers.DefaultRaycastMask, out var hit));
        Assert.Equal("Wall", hit.GameObject.Name);
    }

    [Fact]
    public void Nothing_beyond_the_maximum_distance_is_hit()
    {
        // The near face is at 5.5, half a metre beyond the ray's 5 m.
        scene.Box("Wall", new Vector3(0, 0, 6), Vector3.One);

        Assert.False(scene.Physics.Raycast(Vector3.Zero, Maths.Forward, 5f, Layers.DefaultRaycastMask, out _));
    }

    /// <summary>
    /// The wall fills z 4.5 to 5.5, so a line to 4 stops short of it and a line to 6 passes
    /// through.
    /// </summary>
    [Theory]
    [InlineData(4f, false)]
    [InlineData(6f, true)]
    public void Linecast_sees_only_what_lies_between_its_ends(float end, bool blocked)
    {
        scene.Box("Wall", new Vector3(0, 0, 5), Vector3.One);

        Assert.Equal(blocked, scene.Physics.Linecast(Vector3.Zero, new Vector3(0, 0, end), Layers.DefaultRaycastMask, out var hit));
        if (blocked) Assert.Equal("Wall", hit.GameObject.Name);
    }

    [Fact]
    public void Hidden_and_disabled_colliders_are_not_hit()
    {
        var hidden = scene.Box("Hidden", new Vector3(0, 0, 2), Vector3.One);
        var disabled = scene.Box("Disabled", new Vector3(0, 0, 4), Vector3.One);
        scene.Box("Wall", new Vector3(0, 0, 6), Vector3.One);

        // No step follows these two changes, so the ray must respect them immediately.
        hidden.SetActive(false);
        disabled.GetComponent<BoxCollider>()!.Enabled = false;

        Assert.True(scene.Physics.Raycast(Vector3.Zero, Maths.Forward, 10f, Layers.DefaultRaycastMask, out var hit));
        Assert.Equal("Wall", hit.GameObject.Name);
    }

    [Fact]
    public void A_static_collider_follows_its_object_when_code_moves_it()
    {
        var door = scene.Box("Door", new Vector3(0, 0, 3), Vector3.One);
        // Moves the door without a Rigidbody; the step below lets physics take up the new place,
        // and the rays then check that the old one is empty.
        door.Transform.Position = new Vector3(5, 0, 3);
        scene.Step();

        Assert.False(scene.Physics.Raycast(Vector3.Zero, Maths.Forward, 10f, Layers.DefaultRaycastMask, out _));
        Assert.True(scene.Physics.Raycast(new Vector3(5, 0, 0), Maths.Forward, 10f, Layers.DefaultRaycastMask, out var hit));
        Assert.Same(door, hit.GameObject);
    }

    [Fact]
    public void A_turned_box_is_hit_on_its_slope()
    {
        var ramp = scene.Box("Ramp", Vector3.Zero, new Vector3(4, 0.2f, 4));
        ramp.Transform.Rotation = Maths.Euler(30, 0, 0);
        scene.Step();

        Assert.True(scene.Physics.Raycast(new Vector3(0, 5, 0), Maths.Down, 10f, Layers.DefaultRaycastMask, out var hit));
        // Tilting the flat top by 30 degrees leaves cos 30 = 0.866 of its normal upright; an
        // unturned box would give 1.
        Assert.Equal(MathF.Cos(MathF.PI / 6), hit.Normal.Y, 3);
    }

    [Fact]
    public void Overlap_queries_find_solids_and_capsule_checks_report_them()
    {
        scene.Box("Crate", new Vector3(2, 0, 0), Vector3.One);
        scene.Volume("Zone", new Vector3(0, 0, 0), Vector3.One);
        var found = new List<Collider>();

        // The sphere spans x 0.4 to 1.6 and so touches both the crate, from 1.5, and the zone, up
        // to 0.5. A count of 1 shows that the trigger is left out.
        Assert.Equal(1, scene.Physics.OverlapSphere(new Vector3(1, 0, 0), 0.6f, found));
        Assert.Equal("Crate", found[0].GameObject.Name);
        Assert.Equal(0, scene.Physics.OverlapBox(new Vector3(0, 3, 0), Vector3.One, Quaternion.Identity, found));
        Assert.True(scene.Physics.CheckCapsule(new Vector3(2, -2, 0), new Vector3(2, 2, 0), 0.3f));
        // This capsule runs straight through the zone and nothing else, so triggers do not count
        // here either.
        Assert.False(scene.Physics.CheckCapsule(new Vector3(0, -2, 0), new Vector3(0, 2, 0), 0.3f));
    }

    [Fact]
    public void Particle_segments_report_the_collider_they_touch()
    {
        var vorna = scene.World.CreateObject("Vorna");
        vorna.Tag = "vorna";
        vorna.Transform.Position = new Vector3(0, 0, 1);
        vorna.AddComponent<CapsuleCollider>();

        // The capsule has its default size and stands at z 1. A segment to 0.8 reaches its surface
        // and one to 0.4 does not, so a changed default radius could break this test.
        Assert.True(scene.Physics.ParticleHit(Vector3.Zero, new Vector3(0, 0, 0.8f), Layers.AllLayers, out var hit));
        Assert.Equal("vorna", hit.Tag);
        Assert.False(scene.Physics.ParticleHit(Vector3.Zero, new Vector3(0, 0, 0.4f), Layers.AllLayers, out _));
    }
}
