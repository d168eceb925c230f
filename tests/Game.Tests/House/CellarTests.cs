/*
 * Checks the built cellar in three ways: by looking up tags and states, by casting rays, and by
 * moving things and running frames. Walk sends a capsule along waypoints through its Walker
 * component to see which passages a crouched or a standing player fits through. The house is
 * shared by the tests, so doors and bars turned by hand are put back and walkers are destroyed.
 * Moving a transform has to be followed by a frame before physics is asked about it.
 */
using System.Numerics;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.House;

/// <summary>The cellar, built with the whole house: its doors, the pressure plates, the guillotine and the sauna bar.</summary>
public class CellarTests(HouseFixture house) : IClassFixture<HouseFixture>
{
    private const float Floor = -4.1f;

    private PhysicsSystem Physics => house.Physics;

    private GameObject One(string name) => house.One(name);

    /// <summary>
    /// A ray needs a solid collider to stop on, so each object must have at least one that is not a
    /// trigger, as well as the right tag and an active chain of parents.
    /// </summary>
    [Theory]
    [InlineData("DoorSteel", "steeldoorLocked")]
    [InlineData("DoorSauna", "innerdoorClosed")]
    [InlineData("door10", "smalldoorClosed")]
    [InlineData("Skjutplatta", "skjutplatta")]
    [InlineData("secretDoorButton", "secretdoorbutton")]
    [InlineData("bastuSpak", "bastuspakOff")]
    [InlineData("bastuBom", "bastubomUppe")]
    [InlineData("giljoCutArea", "giljocutarea")]
    [InlineData("spak", "giljotinspak")]
    [InlineData("bluekabelcellar", "bluekabelcellar")]
    [InlineData("topplock pickup", "topplock")]
    [InlineData("freezeTrap pickup", "freezetrap")]
    public void What_the_rays_read_sits_on_a_solid_at_hand(string name, string tag)
    {
        var o = One(name);
        Assert.Equal(tag, o.Tag);
        Assert.Contains(o.GetComponents<Collider>(), c => !c.IsTrigger);
        Assert.True(o.ActiveInHierarchy);
    }

    /// <summary>
    /// Reads ActiveInHierarchy, so a part may be hidden by itself or through an inactive parent.
    /// </summary>
    [Theory]
    [InlineData("rats")]
    [InlineData("endScene2")]
    [InlineData("openSecretDoorTrigger")]
    [InlineData("avklipptKabelCellar")]
    [InlineData("noiceObjectBastu")]
    [InlineData("coffinHead1")]
    [InlineData("keyShow")]
    [InlineData("melonInPlace")]
    [InlineData("deladMelon")]
    public void Hidden_parts_wait_for_their_moment(string name) => Assert.False(One(name).ActiveInHierarchy);

    [Fact]
    public void The_sliding_panel_stands_shut_at_its_fixed_x_and_its_pocket_is_clear_to_the_open_place()
    {
        var panel = One("doorSlide");
        Assert.Equal(20.607f, panel.Transform.Position.X, 0.01f);
        Assert.True(panel.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Null(panel.GetComponent<Animation>());
        // From the far end of the pocket the first thing along the slot is the panel itself.
        Assert.True(Physics.Raycast(new Vector3(15.22f, Floor + 1.5f, 9f), Vector3.UnitX, 6f, Layers.DefaultRaycastMask, out var hit));
        Assert.Equal("doorSlide", hit.Collider.GameObject.Name);
        // With its centre at 16.31 and a width of 2.1, the open panel's edge lies at 15.26, inside
        // the pocket that begins at 15.2. The numbers are written in, so they must follow any
        // change to the panel or its open place.
        Assert.True(16.31f - 2.1f / 2 >= 15.2f - 0.01f, "the open panel must fit in the pocket");
    }

    [Fact]
    public void Two_plates_one_either_side_of_the_sliding_door()
    {
        // Sorting by Z fixes which plate is which. The door's slot is at Z 9, so 7.5 and 10.5 put
        // one plate 1.5 m to either side.
        var plates = house.All("tryckplatta").Select(p => p.Transform.Position).OrderBy(p => p.Z).ToList();
        Assert.Equal(2, plates.Count);
        Assert.Equal(7.5f, plates[0].Z, 0.01f);
        Assert.Equal(10.5f, plates[1].Z, 0.01f);
        foreach (var p in house.All("tryckplatta"))
        {
            var box = (BoxCollider)p.GetComponent<Collider>()!;
            Assert.True(box.IsTrigger);
            Assert.Equal(1.5f, box.Size.X, 0.01f);
            Assert.Equal(1.5f, box.Size.Z, 0.01f);
        }
    }

    [Theory]
    [InlineData(16f, 4f, "Golv")]
    [InlineData(23f, 12f, "Golv")]
    [InlineData(4f, 12f, "cellar floor")]
    public void Cellar_floors_are_golv_and_the_ones_by_the_stair_foot_are_named_Golv(float x, float z, string name)
    {
        Assert.True(Physics.Raycast(new Vector3(x, Floor + 2f, z), -Vector3.UnitY, 3f, Layers.DefaultRaycastMask, out var hit));
        Assert.Equal("golv", hit.Collider.GameObject.Tag);
        Assert.Equal(name, hit.Collider.GameObject.Name);
    }

    /// <summary>
    /// The volume must lie more than a metre below the resting blade, so it cannot be touched
    /// early, and the blade must be inside it half a second after the clip starts. The clip plays
    /// in the shared house, so a test that needs the blade at rest must not assume it still is.
    /// </summary>
    [Fact]
    public void The_blade_clears_its_volume_at_rest_and_reaches_it_when_dropped()
    {
        var blade = Assert.Single(house.Tagged("giljotinklinga"));
        var volume = (BoxCollider)One("giljotinTrigger").GetComponent<Collider>()!;
        var top = volume.Transform.Position.Y + volume.Size.Y / 2;
        // The blade's lower edge is taken as 0.25 m below its position, a written-in offset that
        // has to match the blade's shape.
        float Bottom() => blade.Transform.Position.Y - 0.25f;
        Assert.True(Bottom() > top + 1f);
        One("giljotin").GetComponent<Animation>()!.Play("giljotinOn");
        for (var i = 0; i < 30; i++) house.World.Frame(1f / 60);
        Assert.True(Bottom() < top, $"blade bottom {Bottom()} never reached the volume top {top}");
        Assert.True(blade.GetComponent<Rigidbody>()!.IsKinematic);
    }

    /// <summary>Walks a capsule like the player's along waypoints, one fixed step at a time.</summary>
    private sealed class Walker : Behaviour
    {
        /// <summary>
        /// Waypoints on the floor plan: X is world X and Y is world Z.
        /// </summary>
        public Queue<Vector2> Route = new();

        /// <summary>
        /// Heads for the first waypoint by 0.06 m a step and drops it once within 0.15 m. The step
        /// is smaller than that radius, so a waypoint cannot be jumped over, and the division never
        /// meets a zero length. With no waypoints left the walker only sinks.
        /// </summary>
        protected override void FixedUpdate()
        {
            var cc = GameObject.GetComponent<CharacterController>()!;
            var step = Vector3.Zero;
            if (Route.Count > 0)
            {
                var p = Transform.Position;
                var to = new Vector2(Route.Peek().X - p.X, Route.Peek().Y - p.Z);
                if (to.Length() < 0.15f) Route.Dequeue();
                else step = new Vector3(to.X, 0, to.Y) / to.Length() * 0.06f;
            }
            // The small downward move is made on every step, so the capsule stays in contact with
            // the floor and follows slopes down.
            cc.Move(step + new Vector3(0, -0.01f, 0));
        }
    }

    /// <summary>
    /// Sends a capsule of the given height along the route for 400 frames and returns where it
    /// ended, whether or not it arrived. The final position is the measure: a blocked walker simply
    /// stays where it got stuck.
    /// </summary>
    private Vector3 Walk(float height, Vector3 from, params Vector2[] route)
    {
        var go = house.World.CreateObject("cellar walker");
        go.Transform.Position = from;
        var cc = go.AddComponent<CharacterController>();
        cc.Radius = 0.5f;
        cc.Height = height;
        // Lifting the centre by half the height puts the object's origin at the feet, so the Y
        // returned can be compared with floor heights.
        cc.Center = new Vector3(0, height / 2, 0);
        var walker = go.AddComponent<Walker>();
        foreach (var r in route) walker.Route.Enqueue(r);
        for (var i = 0; i < 400; i++) house.World.Frame(0.02f);
        var end = go.Transform.Position;
        house.World.Destroy(go);
        // One more frame after the destruction, so that the next walk does not meet the old
        // capsule.
        house.World.Frame(0.02f);
        return end;
    }

    /// <summary>
    /// The way is 6 m, about 100 steps of 0.06, so time is not what stops the tall capsule. The 1.8
    /// m one must end near X 28 on the pit floor at -2.2, having climbed 1.9 m from the cellar's
    /// -4.1.
    /// </summary>
    [Theory]
    [InlineData(1.8f, true)]
    [InlineData(2.76f, false)]
    public void Only_a_crouched_player_crawls_from_the_hall_up_into_the_garage_pit(float height, bool passes)
    {
        var end = Walk(height, new Vector3(22f, Floor + 0.02f, 5.7f), new Vector2(28f, 5.7f));
        if (passes)
        {
            Assert.True(end.X > 27.6f, $"stopped at {end}");
            Assert.Equal(-2.2f, end.Y, 0.15f);
        }
        else Assert.True(end.X < 24.5f, $"a standing player got to {end}");
    }

    [Theory]
    [InlineData(1.8f, true)]
    [InlineData(2.76f, false)]
    public void Only_a_crouched_player_climbs_the_tunnel_from_the_secret_door_to_the_well(float height, bool passes)
    {
        var door = One("secretDoor");
        var shut = door.Transform.LocalRotation;
        // The secret door is turned open by hand, leaving its own opening mechanism out of the
        // test. It is put back before the asserts, so a failed one does not leave the shared house
        // with an open door.
        door.Transform.LocalRotation = Maths.Euler(0, 95f, 0);
        // The legs add up to about 11 m, some 183 steps, well within the 400 frames if each brings
        // one step.
        var end = Walk(height, new Vector3(10.8f, Floor + 0.02f, 2f),
            new Vector2(10.8f, -0.6f), new Vector2(10.6f, -2f), new Vector2(10f, -3.2f), new Vector2(10f, -8.8f));
        door.Transform.LocalRotation = shut;
        if (passes)
        {
            Assert.True(end.Z < -8.4f, $"stopped at {end}");
            Assert.True(end.Y > -0.6f, $"stopped at {end}");
        }
        else Assert.True(end.Z > -0.5f, $"a standing player got to {end}");
    }

    [Fact]
    public void The_sauna_bar_lowered_lies_clear_of_the_shut_door_but_in_the_way_of_its_breaker_once_it_opens()
    {
        var bar = One("bastuBom");
        var door = One("DoorSauna");
        var up = bar.Transform.LocalRotation;
        var shut = door.Transform.LocalRotation;
        bar.Transform.LocalRotation = Quaternion.Identity;
        var breaker = (BoxCollider)One("bomdestroyer").GetComponent<Collider>()!;
        var volume = One("bomDestroyTrigger").GetComponent<Collider>()!;
        // Tests the breaker's box at its present place and turn against the volume. OverlapBox
        // takes half extents, hence the division by two, and triggers are included so that a
        // trigger volume is found too.
        bool Touches()
        {
            var hits = new List<Collider>();
            var t = breaker.Transform;
            Physics.OverlapBox(t.TransformPoint(breaker.Center), breaker.Size / 2, t.Rotation, hits, includeTriggers: true);
            return hits.Contains(volume);
        }
        // Lets physics take in the bar's new rotation before the overlap is asked for; the same is
        // done after the door is turned.
        house.World.Frame(0.02f);
        Assert.False(Touches());
        // -90 + 15 turns the door to -75 degrees, and by then its breaker must have reached the
        // volume on the lowered bar.
        door.Transform.LocalRotation = Maths.Euler(0, -90f + 15f, 0);
        house.World.Frame(0.02f);
        Assert.True(Touches());
        bar.Transform.LocalRotation = up;
        door.Transform.LocalRotation = shut;
    }
}
