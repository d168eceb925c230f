/*
 * Tests the search for a place where the player can stand near an object, and the rotation that
 * turns him to look at a point. The search is run once where a spot exists and once where the
 * object is enclosed. The first result is checked for floor height, reach, side of the wall and
 * line of sight.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Tests.Physics;

public class PlayerPlacementTests
{
    private readonly PhysicsScene scene = new();

    [Fact]
    public void The_spot_stands_on_the_floor_within_reach_and_sees_the_object()
    {
        scene.Floor();
        var target = scene.Box("Radio", new Vector3(0, 0.5f, 0), new Vector3(0.4f, 0.4f, 0.4f));
        // Fills z -0.9 to -0.7, so a spot with z below -0.8 would have the wall between it and the
        // radio.
        scene.Box("Wall", new Vector3(0, 1.5f, -0.8f), new Vector3(8, 3, 0.2f));

        Assert.True(PlayerPlacement.FindSpotNear(scene.World, target, 0.4f, 2.76f, out var feet));

        Assert.Equal(0f, feet.Y, 2);
        Assert.True(new Vector2(feet.X, feet.Z).Length() <= PlayerPlacement.SearchRadius + 1e-3f);
        Assert.True(feet.Z > -0.8f, $"behind the wall: {feet}");
        var eye = feet + new Vector3(0, PlayerPlacement.EyeHeight(2.76f), 0);
        // The line ends at the radio's centre, so meeting the radio itself counts as seeing it;
        // only another object in between fails.
        Assert.False(scene.Physics.Linecast(eye, new Vector3(0, 0.5f, 0), Layers.DefaultRaycastMask, out var hit) && hit.GameObject != target);
    }

    [Fact]
    public void No_spot_is_found_inside_a_closed_box()
    {
        scene.Floor();
        var target = scene.Box("Key", new Vector3(0, 0.2f, 0), new Vector3(0.1f, 0.1f, 0.1f));
        // One solid collider reaching 4.5 m to each side of the key and from the floor to y 4, so
        // a spot near the key would lie inside it.
        scene.Box("Crate", new Vector3(0, 2, 0), new Vector3(9, 4, 9));

        Assert.False(PlayerPlacement.FindSpotNear(scene.World, target, 0.4f, 2.76f, out _));
    }

    [Fact]
    public void Look_rotation_points_the_forward_axis_at_the_target()
    {
        var rotation = PlayerPlacement.LookRotationTo(new Vector3(0, 2.5f, 0), new Vector3(3, 0.5f, 4));
        var forward = Maths.Rotate(rotation, Maths.Forward);
        // The offset from eye to target is (3, -2, 4). Only the direction of the forward axis is
        // compared, so roll is not checked.
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(3, -2, 4)), forward) < 1e-4f);
    }
}
