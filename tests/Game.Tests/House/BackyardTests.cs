/*
 * Probes the yard with downward and level rays and compares tags, heights and distances with what
 * falling, winding the well and opening the locks require. The tests share one house, so the only
 * one that adds an object removes it again. Objects known by tag are fetched with Single over the
 * live objects, which also proves that the tag is carried by just one of them.
 */
using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.House;

/// <summary>The backyard and the ravine, built with the whole house: surfaces, the deadly drop, the well and the locks.</summary>
public sealed class BackyardTests(HouseFixture house) : IClassFixture<HouseFixture>
{
    /// <summary>
    /// The defaults start 3 m up and reach down to Y -7, enough for the lawn and the pond; probes
    /// into the ravine have to pass their own start and length.
    /// </summary>
    private RaycastHit Down(float x, float z, float from = 3f, float distance = 10f) => house.Down(x, z, from, distance);

    [Theory]
    [InlineData(5f, -1.5f, "grus", 0f)]
    [InlineData(29f, 0.2f, "grus", 0f)]
    [InlineData(5f, -15f, "Terrain", -0.05f)]
    [InlineData(20f, -28f, "water", -0.6f)]
    [InlineData(24f, -16f, "golv", 0.05f)]
    [InlineData(-2f, -22f, "golv", 0.05f)]
    public void The_floor_probes_read_gravel_on_the_terrace_lawn_below_it_and_water_in_the_pond(float x, float z, string tag, float top)
    {
        var hit = Down(x, z);
        Assert.Equal(tag, hit.Tag);
        Assert.Equal(top, hit.Point.Y, 0.01f);
    }

    /// <summary>
    /// Level rays at X 14 and X 8 run from Z -39 to -41, across the fence line: the first must find
    /// nothing, the second the fence.
    /// </summary>
    [Fact]
    public void Only_the_gap_in_the_south_fence_leads_to_a_drop_deep_enough_to_kill()
    {
        Assert.False(house.Physics.Raycast(new Vector3(14f, 1f, -39f), -Vector3.UnitZ, 2f, Layers.DefaultRaycastMask, out _), "the gap is open");
        Assert.True(house.Physics.Raycast(new Vector3(8f, 1f, -39f), -Vector3.UnitZ, 2f, Layers.DefaultRaycastMask, out _), "the fence closes the rest");
        // From 1 m up, 40 m of ray reaches Y -39, so a floor 25 to 35 m down is well within range.
        var bottom = Down(14f, -43f, from: 1f, distance: 40f);
        Assert.InRange(-bottom.Point.Y, 25f, 35f);
        var fall = house.One("stratFallTimer").GetComponent<BoxCollider>()!;
        var lip = Down(14f, -40.8f).Point.Y;
        // The volume's top lies about 1 m below the lip and its bottom about 3 m, so someone
        // standing at the edge is outside it and a faller passes through. Its faces are worked out
        // from the transform's position, which holds while the collider's Center is zero.
        Assert.InRange(lip - (fall.Transform.Position.Y + fall.Size.Y / 2), 0.9f, 1.1f);
        Assert.InRange(lip - (fall.Transform.Position.Y - fall.Size.Y / 2), 2.9f, 3.1f);
    }

    [Fact]
    public void Anything_falling_past_the_ravine_floor_lands_on_the_catch_floor_far_below()
    {
        // Starting at Y -40 puts the ray below the ravine floor already, so the catch floor at -80
        // is the first thing it can meet, 40 m down.
        var hit = Down(60f, 40f, from: -40f, distance: 60f);
        Assert.Equal("resetfloor", hit.Tag);
        Assert.Equal(-80f, hit.Point.Y, 0.01f);
    }

    [Fact]
    public void Winding_lifts_the_bucket_six_metres_into_the_stop_volume()
    {
        var bucket = house.World.AllObjects.Single(o => EngineObject.Alive(o) && o.CompareTag("stoprope"));
        var stop = house.One("stopRopeTrigger").Transform.Position;
        Assert.Equal(6f, stop.Y - bucket.Transform.Position.Y, 0.3f);
        // The body may sit on a parent of the bucket, so the check climbs the hierarchy instead of
        // asking the bucket alone.
        Assert.True(MovesKinematically(bucket), "the rope carries the bucket on a kinematic body");
        // Single does the real work here: it throws unless just one live object carries the key's
        // tag.
        Assert.Equal("playhousekey", house.World.AllObjects.Single(o => EngineObject.Alive(o) && o.CompareTag("playhousekey")).Tag);
    }

    [Theory]
    [InlineData("screwout1")]
    [InlineData("screwout2")]
    [InlineData("screwout3")]
    [InlineData("screwout4")]
    public void Each_screw_of_the_electrical_box_unscrews_by_its_clip_and_holds_the_plate(string tag)
    {
        var screw = house.World.AllObjects.Single(o => EngineObject.Alive(o) && o.CompareTag(tag));
        Assert.NotNull(screw.GetComponent<Animation>()!.GetClip("ELscrew"));
        Assert.True(screw.Transform.IsChildOf(house.One("skruvPlattaOutside").Transform));
        var cable = house.World.AllObjects.Single(o => EngineObject.Alive(o) && o.CompareTag("bluekabel"));
        // Greater Z means further behind the plate, so the screws and their plate stand between
        // the player and the cable.
        Assert.True(cable.Transform.Position.Z > screw.Transform.Position.Z, "the cable lies behind the plate");
    }

    [Fact]
    public void The_playhouse_door_is_inert_until_its_padlock_outside_is_opened()
    {
        var door = house.One("playhouseDoor");
        Assert.Equal(Tags.Untagged, door.Tag);
        var padlock = house.World.AllObjects.Single(o => EngineObject.Alive(o) && o.CompareTag("phpadlock"));
        Assert.True(padlock.Transform.Position.Z > door.Transform.Position.Z, "the padlock hangs on the yard side");
        // The ray runs from inside the playhouse towards the yard, along increasing Z, and must be
        // stopped by the shut door.
        Assert.True(house.Physics.Raycast(new Vector3(24f, 1.6f, -16f), Vector3.UnitZ, 3f, Layers.DefaultRaycastMask, out var hit));
        Assert.Equal("playhouseDoor", hit.GameObject.Name);
    }

    /// <summary>
    /// The copy is made at Y -60, away from the house, and destroyed at the end because the house
    /// is shared. It gets the suffix (Clone), so the count of live objects with the bare name still
    /// finds the template alone.
    /// </summary>
    [Theory]
    [InlineData(FallingPieces.Can)]
    [InlineData(FallingPieces.Painting)]
    public void The_outhouse_pieces_copy_from_templates_with_a_body_and_a_fall_volume(string name)
    {
        var copy = house.World.Instantiate(name, new Vector3(0, -60f, 0), Quaternion.Identity);
        Assert.NotNull(copy.GetComponent<Rigidbody>());
        Assert.Contains(copy.Transform.Children, c => c.GameObject.Name == "fallTrigger" && c.GameObject.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.Equal(name + "(Clone)", copy.Name);
        Assert.Single(house.World.AllObjects, o => EngineObject.Alive(o) && o.Name == name);
        house.World.Destroy(copy);
    }

    /// <summary>
    /// Walks from the object up to the root and lets the nearest Rigidbody decide. A bucket without
    /// a body under a kinematic parent gives true; with no body anywhere on the way it gives false.
    /// </summary>
    private static bool MovesKinematically(GameObject o)
    {
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            var body = t.GameObject.GetComponent<Rigidbody>();
            if (body != null) return body.IsKinematic;
        }
        return false;
    }
}
