/*
 * Checks the ground floor through rays, lookups by name and tag, walking paths, and clips that are
 * played and then measured. Tests that only read share the one house that xUnit creates for the
 * class; those that play a clip or step frames build a HouseFixture of their own and dispose it.
 * Keep to that split when adding a test, because xUnit promises no useful order, and a door left
 * open in the shared house would change what later rays hit. Names and tags are compared as exact
 * text, so renaming an object in the house has to be followed here.
 */
using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.House;

/// <summary>The ground floor, built with the whole house, checked where the doors, the stairs, the exit, the tile board and the hiding rely on it.</summary>
public sealed class GroundFloorTests(HouseFixture house) : IClassFixture<HouseFixture>
{
    [Theory]
    [InlineData("door4", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("DoorLivingRoom", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("DoorSewingRoom", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("DoorGarage", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("cellarDoor", "innerdoorClosed", "InnerdoorOpen")]
    [InlineData("DoorUnderStairs", "smalldoorLocked", "SmallDoorOpen")]
    [InlineData("kylDoor", "kylClosed", "KylOpen")]
    [InlineData("kitchenDoor2", "kitchenDoor1Closed", "KitchenDoor1Open")]
    [InlineData("kitchenDoor5", "kitchenDoor2Closed", "KitchenDoor2Open")]
    [InlineData("vitrinDoor1", "vitrindoorVRLclosed", "VitrindoorVRLOpen")]
    [InlineData("vitrinDoor4", "vitrindoorRclosed", "VitrindoorHallOpen")]
    public void Doors_rest_closed_and_their_open_clip_swings_them(string name, string tag, string clip)
    {
        // Swinging a door changes the world, so each row builds a house of its own instead of
        // using the shared one.
        using var own = new HouseFixture();
        var door = own.One(name);
        Assert.Equal(tag, door.Tag);
        // A kinematic body is not driven by forces or gravity, so the turn measured below comes
        // from the clip.
        Assert.True(door.GetComponent<Rigidbody>()!.IsKinematic);
        var shut = door.Transform.Rotation;
        Assert.True(door.GetComponent<Animation>()!.Play(clip));
        // Ninety frames of 1/60 s give the clip 1.5 s; one that ran longer would be measured in
        // mid-swing.
        for (var i = 0; i < 90; i++) own.World.Frame(1f / 60);
        // The turn is taken between the shut rotation and the present one, so the yaw at which a
        // door rests in the house does not matter: from 90 to 190 degrees counts as 100 and
        // passes.
        Assert.InRange(Maths.Angle(shut, door.Transform.Rotation), 90f, 110f);
    }

    [Theory]
    [InlineData("loda11")]
    [InlineData("loda12")]
    public void Kitchen_drawers_slide_out_into_the_room_with_their_contents_floor(string name)
    {
        using var own = new HouseFixture();
        var drawer = own.One(name);
        Assert.Equal("loda1Closed", drawer.Tag);
        // This child marks an object as a drawer. The layout spot test looks for the same name to
        // tell whether a spot rides in a drawer, so a rename has to reach both.
        Assert.NotNull(drawer.Transform.Find("ByroLoda"));
        var shut = drawer.Transform.Position;
        Assert.True(drawer.GetComponent<Animation>()!.Play("Loda1Open"));
        // Sixty frames give the clip one second to bring the drawer out.
        for (var i = 0; i < 60; i++) own.World.Frame(1f / 60);
        // Out means toward smaller Z, hence the order of the subtraction: from 5.0 to 4.5 gives
        // 0.5 and passes, while a drawer sliding into its cabinet gives a negative number and
        // fails.
        Assert.True(shut.Z - drawer.Transform.Position.Z > 0.4f, "the drawer did not come out toward the kitchen");
    }

    /// <summary>The exit door's fixed locks sit in front of it, so the pick-up ray meets padlock, bar and planks before the door.</summary>
    [Fact]
    public void The_exit_door_is_barred_padlocked_and_planked_in_that_order_from_the_hall()
    {
        // A ray reports what it meets first, so each start point lines up with one lock in front
        // of the door. The fourth, at height 2.9, passes clear of the locks and has to reach the
        // door itself.
        Assert.Equal("hanglock", house.Ray(new Vector3(9.25f, 1.25f, 13f), Maths.Forward).Tag);
        Assert.Equal("Bom", house.Ray(new Vector3(8.3f, 1.45f, 13f), Maths.Forward).GameObject.Name);
        Assert.Equal("planka", house.Ray(new Vector3(9f, 2.2f, 13f), Maths.Forward).Tag);
        Assert.Equal("exitdoor", house.Ray(new Vector3(8.25f, 2.9f, 13f), Maths.Forward).Tag);
        var planks = house.One("ExitPlanks");
        // The hinge is already attached while the planks hang still; with a dynamic body they
        // could start to swing at the first physics step.
        Assert.True(planks.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.NotNull(planks.GetComponent<HingeJoint>());
        // A Normal game hangs the code padlock ("extraLock") in its first frame; the others stay away.
        foreach (var hidden in new[] { "extraLockHard", "extraLockExtreme", "batteryOnPlace", "extremeLockOff" })
            Assert.False(house.One(hidden).ActiveSelf, hidden);
    }

    [Theory]
    [InlineData(11.1f, 12.25f, "StairColliderC", 2.05f)]
    [InlineData(8f, 12f, "Golv", 0f)]
    [InlineData(20f, 8f, "Golv", 0f)]
    [InlineData(23.1f, 11.75f, "StairColliderC", -2.05f)]
    [InlineData(3f, 3f, "floor secret room", 0f)]
    [InlineData(15f, 5f, "floor kitchen", 0f)]
    public void Stairs_and_floors_are_walkable_house_floors_at_their_height(float x, float z, string name, float y)
    {
        // Starting 1.5 above the expected height with a reach of 3 searches 1.5 to either side of
        // it. For the stair at 2.05 the ray runs from 3.55 down to 0.55, so the ground floor at 0
        // cannot be taken for the step.
        var hit = house.Ray(new Vector3(x, y + 1.5f, z), Maths.Down, 3f);
        Assert.Equal(name, hit.GameObject.Name);
        Assert.Equal("golv", hit.Tag);
        // The last argument is a float and so a tolerance, not a number of decimals: a stair
        // expected at 2.05 may be met between 1.95 and 2.15.
        Assert.Equal(y, hit.Point.Y, 0.1f);
    }

    [Fact]
    public void The_cellar_stair_hole_is_the_only_opening_in_the_slabs()
    {
        // An unbroken slab would stop this ray at 0; only through the hole can it get below -1.
        Assert.True(house.Ray(new Vector3(23.1f, 0.5f, 10f), Maths.Down).Point.Y < -1f);
        // These points have to stay clear of furniture, since the first thing hit decides: a crate
        // 0.3 high would report 0.3 and fail the 0.01 tolerance.
        foreach (var (x, z) in new[] { (3f, 12f), (9f, 5f), (15f, 13f), (20f, 4f), (23f, 5f), (23f, 15.5f) })
            Assert.Equal(0f, house.Ray(new Vector3(x, 0.5f, z), Maths.Down).Point.Y, 0.01f);
    }

    /// <summary>Each tile's four sensors touch a neighbour only where there is one: the gap at the top left is felt by no sensor.</summary>
    [Fact]
    public void The_tile_board_has_eight_tiles_with_four_sensors_and_a_ring_of_border_cells()
    {
        var board = house.One("slidingTileBoard").Transform;
        // The border cells share the tiles' prefix and tag, so they are left out by their exact
        // name; with them the count would be 24 instead of 8.
        var tiles = board.Children.Select(c => c.GameObject).Where(g => g.Name.StartsWith("platta", StringComparison.Ordinal) && g.Name != "plattaKant").ToList();
        Assert.Equal(8, tiles.Count);
        Assert.All(tiles, t => Assert.Equal("platta", t.Tag));
        Assert.All(tiles, t => Assert.True(t.GetComponent<Rigidbody>()!.IsKinematic));
        // Comparing sequences also compares their order, so the sensors have to be added to a tile
        // as U, H, N, V, with no fifth child whose name starts with "Trigger".
        Assert.All(tiles, t => Assert.Equal(["TriggerU", "TriggerH", "TriggerN", "TriggerV"], t.Transform.Children.Where(c => c.GameObject.Name.StartsWith("Trigger", StringComparison.Ordinal)).Select(c => c.GameObject.Name)));
        // Sixteen is the ring around a board of three by three: 5 x 5 cells less the 3 x 3 inside,
        // which hold the eight tiles and the gap.
        Assert.Equal(16, board.Children.Count(c => c.GameObject.Name == "plattaKant" && c.GameObject.CompareTag("platta")));
        // The point is given in the board's own space, one pitch left and one up from its centre
        // and 2 in front, then turned into world space. The ray itself runs along world forward,
        // so the test relies on the board facing that axis.
        var gap = board.TransformPoint(new Vector3(-TileBoard.Pitch, TileBoard.Pitch, -2f));
        Assert.Equal("board back", house.Ray(gap, Maths.Forward, 3f).GameObject.Name);
        // The middle cell of the same row serves as the contrast: the same ray, one pitch to the
        // side, has to stop at a tile and not at the back.
        var filled = board.TransformPoint(new Vector3(0, TileBoard.Pitch, -2f));
        Assert.Equal("platta", house.Ray(filled, Maths.Forward, 3f).Tag);
    }

    [Fact]
    public void The_second_cogwheel_waits_behind_the_bottom_right_tile()
    {
        // Single throws unless exactly one object of this name lies under the sewing room, so the
        // same name may be used elsewhere in the house but not twice in this room.
        var kugg = house.All("kugg2").Single(k => k.Transform.IsChildOf(house.One("SewingRoom").Transform));
        // The ray starts 2 in front of the cogwheel and could reach 1 beyond it, so a tile is met
        // first only if it really covers the wheel.
        var hit = house.Ray(kugg.Transform.Position + new Vector3(0, 0.05f, -2f), Maths.Forward, 3f);
        Assert.Equal("platta", hit.Tag);
    }

    [Fact]
    public void The_bookshelf_covers_the_secret_room_until_it_slides_and_carves_meanwhile()
    {
        // The shelf is moved below, and the way into the secret room would stay open in a shared
        // house.
        using var own = new HouseFixture();
        var shelf = own.One("bokhylla");
        Assert.True(shelf.GetComponent<NavMeshObstacle>()!.Carving);
        Assert.Equal("bokhylla", own.Ray(new Vector3(3f, 1.5f, 9f), Maths.Back).GameObject.Name);
        Assert.True(shelf.GetComponent<Animation>()!.Play("BookShelfMove"));
        // The slide is given three seconds, 180 frames of 1/60 s, before the room behind is
        // probed.
        for (var i = 0; i < 180; i++) own.World.Frame(1f / 60);
        Assert.Equal("floor secret room", own.Ray(new Vector3(3f, 0.5f, 5f), Maths.Down).GameObject.Name);
        // Hitting nothing within 3.5 is as good as hitting something else here; the check fails
        // only when the shelf is still in the way. The name is read only after a hit, because &&
        // stops at a miss.
        Assert.False(own.Physics.Raycast(new Vector3(3f, 1.5f, 9f), Maths.Back, 3.5f, Layers.DefaultRaycastMask, out var through) && through.GameObject.Name == "bokhylla");
    }

    /// <summary>Vorna walks every ground-floor room from the hall, up the stairs and down to the cellar, but never into the closet.</summary>
    [Theory]
    [InlineData("Nav2", true)]
    [InlineData("Nav3", true)]
    [InlineData("Nav4", true)]
    [InlineData("Nav5", true)]
    [InlineData("Nav6", true)]
    [InlineData("VornaStartPos1", true)]
    [InlineData("Nav7", true)]
    [InlineData("Nav13", true)]
    [InlineData("closet crate", false)]
    public void Vorna_walks_the_ground_floor_from_the_hall_but_not_into_the_closet(string target, bool reachable)
    {
        // Paths are asked of the navigation mesh directly and no agent moves, so the shared house
        // is left as it was.
        var mesh = house.World.GetSystem<NavigationSystem>().Mesh!;
        Assert.True(mesh.SamplePosition(house.One("Nav1").Transform.Position, 1f, out var from));
        var at = house.One(target).Transform.Position;
        // A mark less than half a unit from ground level is first put at height 0, so 0.4 is
        // searched from 0, while marks on other levels keep their height. No mesh within 0.6
        // counts as unreachable just as an incomplete path does, so the closet may fail either
        // way.
        var found = mesh.SamplePosition(at with { Y = at.Y < 0.5f && at.Y > -0.5f ? 0f : at.Y }, 0.6f, out var to)
            && mesh.FindPath(from.Position, to.Position, new List<Vector3>()) == NavPathStatus.Complete;
        Assert.Equal(reachable, found);
    }

    [Fact]
    public void The_climb_window_carries_its_clip_cameras_and_landing_places()
    {
        var window = house.One("window");
        Assert.Equal("window", window.Tag);
        // The clips are only looked up, never played, so window and cameras keep their rest pose
        // in the shared house.
        Assert.NotNull(window.GetComponent<Animation>()!.GetClip("WindowOpenClose"));
        Assert.NotNull(house.One("camIndoor").GetComponent<Animation>()!.GetClip("CamInToOut"));
        Assert.NotNull(house.One("camOutdoor").GetComponent<Animation>()!.GetClip("CamOutToIn"));
        // The two landing places lie on opposite sides of z = 0, more than 2 apart.
        Assert.True(house.One("PlayerInPos").Transform.Position.Z > 1f);
        Assert.True(house.One("PlayerOutPos").Transform.Position.Z < -1f);
        Assert.False(house.One("holeCollider").ActiveSelf);
        Assert.Equal(new Vector3(2f, 2f, 2f), house.One("CanJumpOut").GetComponent<BoxCollider>()!.Size);
    }

    [Theory]
    [InlineData("LitetBordVR", false)]
    [InlineData("LampaVR", false)]
    [InlineData("TavlaVR", true)]
    [InlineData("RumBVTavla", true)]
    [InlineData("RumBVLampa", false)]
    [InlineData("LjusstakeHall", false)]
    [InlineData("LjusstakeHall2", false)]
    [InlineData("TavlaKitchen", true)]
    [InlineData("Tallrik2", true)]
    [InlineData("Galge", false)]
    [InlineData("Pedistal", false)]
    [InlineData("ManikinDoll", false)]
    public void Falling_pieces_stand_on_their_home_and_only_hanging_or_held_ones_are_kinematic(string name, bool held)
    {
        using var own = new HouseFixture();
        // One second of simulation gives an unsupported piece time to fall or tip; read straight
        // after the build, it would still be at its spot.
        for (var i = 0; i < 60; i++) own.World.Frame(1f / 60);
        var piece = own.One(name);
        // The home mark is found by adding "Pos" to the piece's name, so "LampaVR" is compared
        // with "LampaVRPos"; the two have to be renamed together.
        Assert.True(Vector3.Distance(own.One(name + "Pos").Transform.Position, piece.Transform.Position) < 0.05f, $"{name} moved off its home");
        Assert.Equal(held, piece.GetComponent<Rigidbody>()!.IsKinematic);
        // The piece also has to be known as a template under its own name, the kind of name
        // World.Instantiate takes to make a copy.
        Assert.True(own.World.Templates.Contains(name));
    }

    /// <summary>The groups are made once, under the house root; the day start shows at most one, and a spot shows with its group.</summary>
    [Theory]
    [InlineData("OP1", "hammare")]
    [InlineData("OP1_5", "weaponKey")]
    [InlineData("OP2_3", "safeKey")]
    [InlineData("OP2_4", "book")]
    [InlineData("OP3_2", "screwdriver")]
    [InlineData("OP3_4", "weaponKey")]
    [InlineData("OP4_2", "avbitare")]
    [InlineData("OP4_6", "book")]
    [InlineData("OP5_2", "avbitare")]
    [InlineData("OP5_3", "screwdriver")]
    [InlineData("OP5_4", "safeKey")]
    [InlineData("OP5_6", "book")]
    public void Layout_spots_hang_under_their_group_and_show_only_with_it(string spot, string item)
    {
        // The group is the part before the underscore: "OP1_5" belongs to "OP1".
        var group = house.One(spot.Split('_')[0]);
        Assert.Equal(house.One("House").Transform, group.Transform.Parent);
        // None of the five groups showing is accepted as well; two at once is not.
        Assert.True(Enumerable.Range(1, 5).Count(g => house.One("OP" + g).ActiveSelf) <= 1);
        var place = house.One(spot);
        // A spot whose items lie in a drawer rides in that drawer instead, hidden until the day start shows it with its group.
        var inDrawer = place.Transform.Parent?.Find("ByroLoda") != null;
        Assert.True(place.Transform.IsChildOf(group.Transform) || inDrawer);
        // One item name can lie at several spots, as "weaponKey" does at OP1_5 and OP3_4, so it is
        // enough that one of its objects is under this spot.
        Assert.Contains(house.All(item), i => i.Transform.IsChildOf(place.Transform));
        // ActiveInHierarchy takes the parents into account, so a spot under its group is hidden
        // along with it. A spot in a visible drawer gets no such help and needs its own flag off.
        if (!group.ActiveSelf) Assert.False(place.ActiveInHierarchy);
    }
}
