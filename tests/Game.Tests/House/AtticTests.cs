/*
 * Checks the built attic against the fixed numbers and names that the rest of the game relies on,
 * mostly by looking objects up by name and casting rays at them. The tests share one HouseFixture,
 * so they must leave it as they found it; the one that plays a clip builds a house of its own.
 * Heights are given relative to UpperStoreys.Attic, while X and Z are world positions.
 */
using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.House;

/// <summary>The attic, built with the whole house: the spider's fixed points, the barricade, the cell, the weak floor and the roof.</summary>
public sealed class AtticTests(HouseFixture house) : IClassFixture<HouseFixture>
{
    /// <summary>
    /// The two local points differ by 2.4, 0.46 and 7.42 metres, which gives about 7.81, within the
    /// 0.05 allowed. The frame must stay unturned and unscaled, or the points would swing off the
    /// loft or change their distance.
    /// </summary>
    [Fact]
    public void The_spider_targets_land_on_the_loft_floor_seven_point_eight_metres_apart()
    {
        var frame = house.One("SpiderPointsFrame");
        Assert.Equal(Quaternion.Identity, frame.Transform.Rotation);
        var nest = frame.Transform.TransformPoint(new Vector3(22.68f, 90.5774f, -9.64f));
        var start = frame.Transform.TransformPoint(new Vector3(20.28f, 91.04f, -17.06f));
        Assert.Equal(7.8f, Vector3.Distance(nest, start), 0.05f);
        foreach (var point in new[] { nest, start })
        {
            Assert.InRange(point.X, 19.5f, 23.5f);
            Assert.InRange(point.Z, 3.5f, 12.5f);
            // The ray starts at the target's own height, so the distance found is the gap between
            // the target and the floor. It must be a small positive one, at most a metre.
            var floor = house.Down(point.X, point.Z, point.Y);
            Assert.Equal("golv", floor.Tag);
            Assert.InRange(floor.Distance, 0.05f, 1.0f);
        }
    }

    [Fact]
    public void The_spider_is_a_kinematic_body_tagged_for_its_volumes_with_the_four_animator_states()
    {
        var spider = house.One("Spider");
        Assert.Equal("Spider", spider.Tag);
        Assert.True(spider.GetComponent<Rigidbody>()!.IsKinematic);
        var animator = spider.GetComponent<Animator>()!;
        Assert.All(new[] { "idle", "Walk", "attack", "die" }, s => Assert.NotNull(animator.GetState(s)));
    }

    /// <summary>Each plank spans the opening at its height, less than a player's width from the next.</summary>
    [Theory]
    [InlineData("PlankaVind", 0.75f)]
    [InlineData("PlankaVind2", 1.55f)]
    [InlineData("PlankaVind3", 2.35f)]
    public void The_barricade_planks_are_nailed_across_the_way_into_the_prison_wing(string plank, float height)
    {
        // The heights of the three cases are 0.8 m apart, less than the 1 m width of the walking
        // capsule in CellarTests. Each ray must meet its own plank first, so a missing or shifted
        // plank shows up by name.
        var from = new Vector3(11.5f, UpperStoreys.Attic + height, 7.8f);
        Assert.True(house.Physics.Raycast(from, Maths.Left, 2f, Layers.DefaultRaycastMask, out var hit));
        Assert.Equal(plank, hit.GameObject.Name);
        Assert.True(hit.GameObject.GetComponent<Rigidbody>()!.IsKinematic);
    }

    [Fact]
    public void The_prison_door_starts_open_and_inert_and_its_close_clip_shuts_the_cell()
    {
        var across = new Vector3(6.5f, UpperStoreys.Attic + 1.5f, 10f);
        // Hitting nothing, or something other than the door, both count as open. The name is read
        // only when the ray has hit, since the && stops before it otherwise.
        Assert.False(house.Physics.Raycast(across, Maths.Left, 3f, Layers.DefaultRaycastMask, out var open) && open.GameObject.Name == "prisonDoor");

        // Playing the clip leaves the cell shut, so it is done in a separate house and the shared
        // one keeps its open door.
        using var own = new HouseFixture();
        var door = own.One("prisonDoor");
        Assert.Equal(Tags.Untagged, door.Tag);
        Assert.True(door.GetComponent<Animation>()!.Play("prisondoorClose"));
        // 90 frames of 1/60 make 1.5 seconds, the time the clip is given to bring the door across
        // the ray.
        for (var i = 0; i < 90; i++) own.World.Frame(1f / 60);
        Assert.True(own.Physics.Raycast(across, Maths.Left, 3f, Layers.DefaultRaycastMask, out var shut));
        Assert.Equal("prisonDoor", shut.GameObject.Name);
    }

    /// <summary>
    /// The doorway runs from Z 9.21 to 10.79, 1.58 m wide. A bar passes if it ends before the first
    /// or begins after the second: one spanning 8.8 to 9.2 is fine, one spanning 8.9 to 9.3 is not.
    /// </summary>
    [Fact]
    public void Both_bar_collider_sets_leave_the_cell_doorway_clear()
    {
        foreach (var set in new[] { "galler", "gallerColliders" })
        {
            var bars = house.One(set).GetComponents<BoxCollider>();
            Assert.NotEmpty(bars);
            foreach (var bar in bars)
            {
                // Center and Size are in the collider's local space, so the doorway limits are
                // compared in each set's own frame; moving or turning a set would change what they
                // mean.
                var z0 = bar.Center.Z - bar.Size.Z / 2;
                var z1 = bar.Center.Z + bar.Size.Z / 2;
                Assert.True(z1 <= 9.21f || z0 >= 10.79f, $"{set} blocks the doorway ({z0}..{z1})");
            }
        }
        Assert.False(house.One("galler").GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_attic_door_closes_the_stair_head_and_rests_closed()
    {
        var door = house.One("DoorVind");
        Assert.Equal("innerdoorClosed", door.Tag);
        Assert.True(house.Physics.Raycast(new Vector3(13f, UpperStoreys.Attic + 1.5f, 5f), Maths.Forward, 2f, Layers.DefaultRaycastMask, out var hit));
        Assert.Equal("DoorVind", hit.GameObject.Name);
    }

    [Fact]
    public void The_weak_floor_is_four_kinematic_boards_and_the_laid_plank_waits_hidden()
    {
        foreach (var name in new[] { "bit1", "bit2", "bit3", "bit4" })
        {
            var bit = house.One(name);
            Assert.Equal("golv", bit.Tag);
            Assert.True(bit.GetComponent<Rigidbody>()!.IsKinematic);
        }
        // The prefix accepts whichever of the four boards lies under the point, as the exact seam
        // between them does not matter here.
        Assert.StartsWith("bit", house.Down(17.6f, 6.2f, 10f).GameObject.Name);
        var plank = house.One("plankaHole");
        // The laid plank is found although it is inactive, and it already carries the floor tag it
        // needs once it is shown.
        Assert.False(plank.ActiveSelf);
        Assert.Equal("golv", plank.Tag);
        Assert.Equal("plankavind", house.One("plankaVindCrate").Tag);
    }

    [Theory]
    [InlineData(5f, 3f)]
    [InlineData(14.5f, 8.5f)]
    [InlineData(20.5f, 12.8f)]
    public void The_roof_leaves_three_metres_clear_over_the_rooms(float x, float z)
    {
        // The ray starts 0.1 m above the floor, and that 0.1 is added back below: a hit at 2.89
        // counts as 2.99 m, the least allowed, one centimetre under three metres.
        var from = new Vector3(x, UpperStoreys.Attic + 0.1f, z);
        Assert.True(house.Physics.Raycast(from, Maths.Up, 10f, Layers.DefaultRaycastMask, out var roof));
        Assert.True(roof.Distance + 0.1f >= 2.99f, $"only {roof.Distance + 0.1f:0.00} m clear at ({x}, {z}) under '{roof.GameObject.Name}'");
    }

    /// <summary>
    /// Reads the starting state only: the teddy at its marker, the obstacle carving while the door
    /// is shut, the key not yet in place. The two clips are looked up by name because a renamed
    /// clip would leave nothing to play.
    /// </summary>
    [Fact]
    public void The_locked_room_holds_the_teddy_behind_a_door_that_carves_until_its_lock_opens_it()
    {
        var teddy = house.One("Teddy");
        Assert.Equal("teddy", teddy.Tag);
        Assert.True(Vector3.Distance(house.One("TeddyPos").Transform.Position, teddy.Transform.Position) < 0.1f);
        var door = house.One("specialkeyDoor");
        Assert.NotNull(door.GetComponent<Animation>()!.GetClip("vind2DoorOpen"));
        Assert.True(door.GetComponent<NavMeshObstacle>()!.Carving);
        var padlock = house.One("specialkeyLock");
        Assert.Equal("vind2lock", padlock.Tag);
        Assert.NotNull(padlock.GetComponent<Animation>()!.GetClip("vind2LockOpen"));
        Assert.False(house.One("specialkeyInPlace").ActiveSelf);
    }
}
