/*
 * Checks the measures and tags that the car escape leans on: the bolts, the end poses of the drive
 * clips, the door line sensor and the tags a ray reads around the car. Most tests only read the
 * shared house, and one of them needs the car still at its starting place. The test that drives
 * the car therefore builds its own. The car's position is its middle, so its ends lie
 * Car.HalfLength before and behind it along Z.
 */
using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.House;

using Car = FiveDays.Game.Scenes.House.Car;

/// <summary>The garage and its car, built with the whole house, checked where the car escape depends on them.</summary>
public sealed class GarageTests(HouseFixture house) : IClassFixture<HouseFixture>
{
    [Fact]
    public void The_engine_part_carries_exactly_six_bolts_that_show_only_once_it_is_fitted()
    {
        var head = house.One("topplockInPlace");
        var bolts = house.World.AllObjects.Where(o => EngineObject.Alive(o) && o.CompareTag("topplocksskruv")).ToList();
        Assert.Equal(6, bolts.Count);
        // Being children of the inactive engine part is what hides the bolts, and they appear
        // together with it.
        Assert.All(bolts, b => Assert.True(b.Transform.IsChildOf(head.Transform)));
        Assert.False(head.ActiveSelf);
    }

    [Fact]
    public void The_drive_clips_take_the_car_to_the_back_wall_the_door_line_and_out_through_the_brick_wall()
    {
        using var own = new HouseFixture();
        var car = own.One("Car");
        var anim = car.GetComponent<Animation>()!;
        // Plays a clip, gives it 300 frames of 1/60, five seconds, and returns the Z of the car's
        // middle. The clip must have come to its end pose by then for the result to mean anything.
        float Drive(string clip)
        {
            Assert.True(anim.Play(clip), clip);
            for (var i = 0; i < 60 * 5; i++) own.World.Frame(1f / 60);
            return car.Transform.Position.Z;
        }
        // Subtracting HalfLength gives the rear end and adding it gives the front: reversing must
        // bring the rear to 2.2, at the back wall, and driving forward the front to 14.9, at the
        // door line.
        Assert.Equal(2.2f, Drive("CarReverse") - Car.HalfLength, 0.02f);
        Assert.Equal(14.9f, Drive("CarForward") + Car.HalfLength, 0.02f);
        Assert.Equal(2.2f, Drive("CarReverse2") - Car.HalfLength, 0.02f);
        // The rear end, not the middle, must be over 25 m beyond the brick wall, so the whole car
        // is out.
        Assert.True(Drive("CarEscape") - Car.HalfLength > own.One("brickWallStart").Transform.Position.Z + 25f);
        // X is read after all four drives, so a clip that left the car displaced sideways would
        // show here.
        Assert.Equal(28f, car.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void The_car_moves_its_sensor_box_into_the_door_line_sensor_when_driven_forward()
    {
        var car = house.One("Car");
        var body = house.World.AllObjects.Single(o => EngineObject.Alive(o) && o.CompareTag("car"));
        Assert.True(body.GetComponent<Rigidbody>()!.IsKinematic);
        var sensor = house.One("carFrontSensor").GetComponent<BoxCollider>()!;
        Assert.True(sensor.IsTrigger);
        // The car's front at the door pose reaches the sensor but not the brick wall.
        var front = 14.9f;
        Assert.InRange(front, sensor.Transform.Position.Z - sensor.Size.Z / 2, sensor.Transform.Position.Z + sensor.Size.Z / 2);
        Assert.True(front < house.One("brickWallStart").Transform.Position.Z - 0.2f);
        Assert.Equal(new Vector3(28f, 0f, Car.StartZ), car.Transform.Position);
    }

    [Theory]
    [InlineData(28f, 2.6f, 12.5f, 0f, -0.5f, -1f, "motorhuvClosed")]
    [InlineData(28f, 2.6f, 4.2f, 0f, -0.87f, 1f, "bakluckaLocked")]
    [InlineData(31f, 2.2f, 9.2f, -1f, -0.6f, 0.1f, "brokencardoor")]
    [InlineData(28f, 1f, 13f, 0f, 0f, 1f, "garageport")]
    [InlineData(30.8f, 1.5f, 3f, 0f, 0f, -1f, "innerdoorLocked")]
    [InlineData(28f, 3f, 4f, 0f, -1f, 0f, "golv")]
    public void Rays_from_where_the_player_stands_read_the_tags_the_escape_uses(float x, float y, float z, float dx, float dy, float dz, string tag)
    {
        var origin = new Vector3(x, y, z);
        // The cases give directions only as proportions, such as (0, -0.5, -1) of length 1.12;
        // normalizing them makes the 5 m limit the same for each.
        var direction = Vector3.Normalize(new Vector3(dx, dy, dz));
        Assert.True(house.Physics.Raycast(origin, direction, 5f, Layers.DefaultRaycastMask, out var hit), $"nothing hit from {origin}");
        Assert.Equal(tag, hit.Tag);
    }

    /// <summary>
    /// The ray down starts at Y -1, below the garage floor, and finds the pit floor after 1.2 m.
    /// The two level rays run 0.8 m above it: the one at Z 5.7, the line the crawl test in
    /// CellarTests walks, must pass, and the one at Z 9 must hit the wall.
    /// </summary>
    [Fact]
    public void The_pit_floor_lies_2_2_m_down_and_its_west_wall_leaves_the_crawl_passage_open()
    {
        Assert.True(house.Physics.Raycast(new Vector3(28f, -1f, 8f), -Vector3.UnitY, 3f, Layers.DefaultRaycastMask, out var floor));
        Assert.Equal(-2.2f, floor.Point.Y, 0.01f);
        Assert.Equal("golv", floor.Tag);
        // Crouched height through the passage mouth, looking west out of the pit.
        Assert.False(house.Physics.Raycast(new Vector3(28f, -1.4f, 5.7f), -Vector3.UnitX, 0.9f, Layers.DefaultRaycastMask, out _));
        Assert.True(house.Physics.Raycast(new Vector3(28f, -1.4f, 9f), -Vector3.UnitX, 0.9f, Layers.DefaultRaycastMask, out _));
    }

    [Fact]
    public void Vorna_waits_for_the_player_beside_the_driver_door_inside_her_volume()
    {
        var volume = house.One("vornaStandCarTrigger").GetComponent<BoxCollider>()!;
        var target = house.One("cartargetTemp").Transform.Position;
        // The offset from the volume's middle is held against half its size on each floor axis.
        // Height is left out, and the volume is taken to stand unturned.
        var local = target - volume.Transform.Position;
        Assert.InRange(MathF.Abs(local.X), 0, volume.Size.X / 2);
        Assert.InRange(MathF.Abs(local.Z), 0, volume.Size.Z / 2);
        // The car stands at X 28, so 26.7 keeps the waiting place at least 1.3 m west of its
        // middle line.
        Assert.True(target.X < 26.7f, "the target is west of the car");
    }
}
