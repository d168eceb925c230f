/*
 * Checks the upper floor, the attic stair and the vent duct with rays, name lookups and paths over
 * the navigation mesh. Nearly everything reads the house shared by the class; only the door test
 * moves something, so it builds and disposes its own. Heights come from UpperStoreys and points in
 * the duct from VentDuct.Climb, so those checks follow when the layout constants change, while
 * plain coordinates and names have to be kept in step by hand.
 */
using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.House;

/// <summary>The upper floor, built with the whole house, checked where the hiding, the doors and the duct rely on it.</summary>
public sealed class UpperFloorTests(HouseFixture house) : IClassFixture<HouseFixture>
{
    [Theory]
    [InlineData("door1", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("door2", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("door3", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("DoorStudy", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("DoorBathroom", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("door5", "smalldoorClosed", "SmallDoorOpen")]
    [InlineData("door6", "smalldoorClosed", "SmallDoorOpen")]
    [InlineData("door7", "garde1Closed", "Garde1Open")]
    [InlineData("door9", "garde1Closed", "Garde1Open")]
    public void Doors_rest_closed_and_their_open_clip_swings_them_clear_of_the_doorway(string name, string tag, string clip)
    {
        // The door stays open once its clip has run, which would alter the shared house for the
        // tests after it.
        using var own = new HouseFixture();
        var door = own.One(name);
        Assert.Equal(tag, door.Tag);
        var shut = door.Transform.Rotation;
        Assert.True(door.GetComponent<Animation>()!.Play(clip));
        // The clip gets 1.5 s, 90 frames of 1/60 s, to reach its end pose before the turn is
        // measured.
        for (var i = 0; i < 90; i++) own.World.Frame(1f / 60);
        Assert.InRange(Maths.Angle(shut, door.Transform.Rotation), 85f, 105f);
    }

    [Theory]
    [InlineData(1, 90f)]
    [InlineData(2, 0f)]
    [InlineData(3, -90f)]
    public void Each_bed_lies_behind_its_exit_point_as_the_exit_yaw_expects(int bed, float exitYaw)
    {
        var frame = house.One("bed" + bed);
        // The exit points all bear the same name, so the bed's own is taken to be the nearest one.
        // Moving an exit closer to another bed would pair them wrongly.
        var exit = house.All("playerPosition").OrderBy(p => Vector3.Distance(p.Transform.Position, frame.Transform.Position)).First();
        // The signed difference from 0 makes yaws comparable: the exit of bed 3 may report 270
        // degrees, which becomes -90 as expected.
        Assert.Equal(exitYaw, Maths.DeltaAngle(0, exit.Transform.EulerAngles.Y), 0.5f);
        // The facing direction is turned by the exit yaw and then reversed, so for bed 2 with yaw
        // 0 the ray runs straight back.
        var behind = -Maths.Rotate(Maths.Euler(0, exitYaw, 0), Maths.Forward);
        // The ray starts 1 above the exit point and the bed has to be the first thing within 3;
        // anything standing between them is named in the message below.
        Assert.True(house.Physics.Raycast(exit.Transform.Position + new Vector3(0, 1.0f, 0), behind, 3f, Layers.DefaultRaycastMask, out var hit));
        Assert.True(hit.Transform.IsChildOf(frame.Transform), $"the ray behind exit {bed} hit '{hit.GameObject.Name}'");
        Assert.False(house.One($"bedCam{bed}Holder").ActiveSelf);
        Assert.NotNull(house.One("BedCam" + bed).GetComponent<FiveDays.Platform.Rendering.Camera>());
    }

    /// <summary>Vorna walks the whole upper floor and up the attic stair from the corridor's west end.</summary>
    [Theory]
    [InlineData("Nav8")]
    [InlineData("Nav9")]
    [InlineData("Nav10")]
    [InlineData("Nav11")]
    [InlineData("Nav12")]
    [InlineData("bedtargetTemp1")]
    [InlineData("bedtargetTemp2")]
    [InlineData("bedtargetTemp3")]
    [InlineData("PlayerStartPos")]
    [InlineData("VornaStartPos2")]
    public void Vorna_can_walk_from_the_corridor_to_every_upper_and_attic_point(string target)
    {
        var mesh = house.World.GetSystem<NavigationSystem>().Mesh!;
        // Nav7 is also a target of the ground-floor test, which starts in the hall at Nav1.
        // Together the two tests link the hall with the points listed here.
        Assert.True(mesh.SamplePosition(house.One("Nav7").Transform.Position, 1f, out var from));
        // Asserted apart from the path, so a mark lying off the mesh is told from one that is on
        // it but cut off.
        Assert.True(mesh.SamplePosition(house.One(target).Transform.Position, 1f, out var to), $"{target} is off the walkable mesh");
        var path = new List<Vector3>();
        Assert.Equal(NavPathStatus.Complete, mesh.FindPath(from.Position, to.Position, path));
    }

    [Theory]
    [InlineData(3f, 8f, "Golv")]
    [InlineData(11f, 3f, "Golv")]
    [InlineData(4.5f, 10.5f, "floor bedroom1")]
    [InlineData(15f, 14f, "floor bedroom2")]
    [InlineData(21f, 15f, "floor study")]
    public void Upper_floors_are_house_floors_at_the_upper_level(float x, float z, string floor)
    {
        var hit = house.Down(x, z, 5f);
        Assert.Equal(floor, hit.GameObject.Name);
        Assert.Equal("golv", hit.Tag);
        // The expected height is the storey constant, with a tolerance of 0.01, so a rug or
        // threshold over one of these points would fail it.
        Assert.Equal(UpperStoreys.Upper, hit.Point.Y, 0.01f);
    }

    [Fact]
    public void The_gallery_is_open_down_to_the_hall_and_railed_along_the_corridor()
    {
        // A slab across the gallery would stop the ray at the upper level; a hit below 1 shows
        // that it fell through to the hall.
        Assert.True(house.Down(8f, 13f, 5f).Point.Y < 1f);
        // Cast 0.8 above the corridor floor toward the gallery, where a missing rail would let the
        // ray pass on or miss.
        Assert.True(house.Physics.Raycast(new Vector3(8f, UpperStoreys.Upper + 0.8f, 8f), Maths.Forward, 3f, Layers.DefaultRaycastMask, out var rail));
        Assert.Equal("gallery railing", rail.GameObject.Name);
    }

    [Fact]
    public void The_attic_stair_climbs_from_the_stair_room_to_the_attic_floor()
    {
        var midway = house.Down(13f, 3.5f, 9f);
        Assert.Equal("StairColliderC", midway.GameObject.Name);
        Assert.Equal("golv", midway.Tag);
        // Halfway along the stair its height has to be the mean of both storeys: with levels of 4
        // and 8 it would be 6. A stair that began or ended at another level would miss this by
        // more than 0.1.
        Assert.Equal((UpperStoreys.Upper + UpperStoreys.Attic) / 2, midway.Point.Y, 0.1f);
    }

    /// <summary>The duct admits a crouched player (1.8 m) and never a standing one (2.76 m) all the way up to the grating.</summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    public void The_vent_duct_is_passable_only_crouched(float along)
    {
        var floor = VentDuct.Climb.At(along, 0.05f);
        // The ray follows the climb's normal and not world up, so the clearance is taken at right
        // angles to the slope. Straight up, a sloping duct would seem higher than it is.
        Assert.True(house.Physics.Raycast(floor, VentDuct.Climb.Normal, 5f, Layers.DefaultRaycastMask, out var ceiling));
        Assert.InRange(ceiling.Distance, 1.8f, 2.76f);
    }

    [Fact]
    public void The_duct_is_shut_by_the_plate_the_fan_and_the_grating_until_they_are_dealt_with()
    {
        Assert.True(house.One("skruvPlatta").GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal("fanhurt", house.One("fan blades").Tag);
        // No test here starts this clip, so the fan has to be turning from the build on.
        Assert.True(house.One("fan").GetComponent<Animation>()!.IsPlaying("FanSpinn"));
        Assert.Equal("bluekabelvind", house.One("KabelVind").Tag);
        Assert.False(house.One("avklipptKabelVind").ActiveSelf);
        // This point lies further along the climb than the samples of the crouch test, which end
        // at 0.5, and the ray goes straight up because the lid is looked for overhead.
        var top = VentDuct.Climb.At(0.85f, 0.3f);
        Assert.True(house.Physics.Raycast(top, Maths.Up, 3f, Layers.DefaultRaycastMask, out var lid));
        Assert.Equal("gallerhole", lid.Tag);
    }

    [Theory]
    [InlineData("LitenTavla1", true)]
    [InlineData("LitenTavla3", true)]
    [InlineData("TavlaSR1", true)]
    [InlineData("TavlaSR3", true)]
    [InlineData("ChairSR1", false)]
    [InlineData("LampaSR2", false)]
    [InlineData("LitetBordSR3", false)]
    public void Falling_pieces_stand_on_their_home_spot_and_hang_still_only_if_they_hang(string name, bool hangs)
    {
        // No frame is stepped here, so the shared house can serve and the piece is read where the
        // fixture left it.
        var piece = house.One(name);
        // The mark's name is the piece's with "Pos" added, so "ChairSR1" belongs to "ChairSR1Pos".
        var home = house.One(name + "Pos");
        Assert.True(Vector3.Distance(home.Transform.Position, piece.Transform.Position) < 0.05f);
        Assert.Equal(hangs, piece.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(house.World.Templates.Contains(name));
    }

    [Fact]
    public void Hidden_sets_wait_inactive_and_the_wake_up_rig_carries_the_three_mornings()
    {
        Assert.True(house.One("playerInBed").ActiveSelf);
        foreach (var name in new[] { "bloodOnBed", "cam1", "cam2", "vornaOverPlayer", "quelith", "teddyTexture", "bookInPlace" })
            Assert.False(house.One(name).ActiveSelf, name);
        // The holder is looked up under "playerInBed" and not in the whole house, because the name
        // is not unique to it: Vorna's rig has an "animationHolder" too.
        var rig = house.One("playerInBed").Transform.Find("animationHolder")!.GameObject.GetComponent<Animation>()!;
        Assert.All(new[] { "PlayerInBed", "PlayerInBed2", "PlayerInBed3" }, c => Assert.NotNull(rig.GetClip(c)));
        Assert.NotNull(house.One("vornaOverPlayer").GetComponent<Animation>()!.GetClip("VornaEnd"));
    }

    [Fact]
    public void Wardrobes_hold_a_hiding_volume_of_the_player_size_and_the_cradle_a_catching_one()
    {
        var wardrobes = house.All("gardeTrigger").Select(o => o.GetComponent<BoxCollider>()!).ToList();
        Assert.Equal(3, wardrobes.Count);
        // Sizes are compared exactly, with no tolerance, so any change to the hiding volume has to
        // be made here as well.
        Assert.All(wardrobes, w => Assert.Equal(new Vector3(1.4f, 3.1f, 1.6f), w.Size));
        var cradle = house.One("teddyInVagga").GetComponent<BoxCollider>()!;
        // As a trigger the volume notices what enters it without holding it up.
        Assert.True(cradle.IsTrigger);
        Assert.Equal(new Vector3(1.5f, 2f, 1.5f), cradle.Size);
    }
}
