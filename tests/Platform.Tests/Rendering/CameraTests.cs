/*
 * Checks how a camera maps world points to viewport and screen positions and back to rays, and
 * which camera a world treats as active or as main. The projection tests share one fixture with a
 * known screen size and field of view, so the expected values can be worked out by hand. The
 * selection tests build their own worlds and then switch cameras off and on, since the choice must
 * follow the current state.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Rendering;

public sealed class CameraTests
{
    private static Camera LookingAlongZ(out FiveDays.Platform.Loop.World world)
    {
        // Load must run the callback before it returns, because the camera is used right after it.
        Camera cam = null!;
        world = RenderTestWorld.Load(w => cam = RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ));
        RenderSystem.Of(world).ScreenWidth = 800;
        RenderSystem.Of(world).ScreenHeight = 400;
        // With a 90 degree vertical field and an 800 by 400 screen, the view at depth 5 is 5 m to
        // each side vertically and 10 m horizontally. So x = 5 gives 0.5 + 5 / 20 = 0.75.
        cam.FieldOfView = 90f;
        return cam;
    }

    [Theory]
    [InlineData(0f, 0f, 5f, 0.5f, 0.5f)]
    [InlineData(5f, 0f, 5f, 0.75f, 0.5f)]
    [InlineData(0f, 5f, 5f, 0.5f, 1f)]
    [InlineData(-10f, -5f, 5f, 0f, 0f)]
    public void Viewport_points_run_from_the_bottom_left_with_plus_x_on_the_right(float x, float y, float z, float vx, float vy)
    {
        var cam = LookingAlongZ(out _);
        var v = cam.WorldToViewportPoint(new Vector3(x, y, z));
        Assert.Equal(vx, v.X, 4);
        Assert.Equal(vy, v.Y, 4);
        // Z stays the depth in world units and is not scaled to 0..1 like X and Y.
        Assert.Equal(z, v.Z, 4);
    }

    [Fact]
    public void Points_behind_have_a_negative_depth()
    {
        var cam = LookingAlongZ(out _);
        Assert.True(cam.WorldToViewportPoint(new Vector3(0, 0, -3)).Z < 0);
    }

    [Fact]
    public void Screen_rays_start_on_the_near_plane_and_pass_through_their_point()
    {
        var cam = LookingAlongZ(out _);
        cam.Transform.Position = new Vector3(1, 2, 3);
        cam.Transform.Rotation = Maths.Euler(20, 70, 0);
        var target = new Vector3(4, 1, 9);
        var screen = cam.WorldToScreenPoint(target);

        var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));

        // Projects the target onto the ray. With a unit Direction this is the distance to the
        // nearest point on it, which must be the target itself.
        var along = Vector3.Dot(target - ray.Origin, ray.Direction);
        Assert.True(Vector3.Distance(ray.GetPoint(along), target) < 1e-3f);
        // The near distance is measured along the camera's forward axis, not along the slanted
        // ray.
        Assert.Equal(cam.NearClipPlane, Vector3.Dot(ray.Origin - cam.Transform.Position, cam.Transform.Forward), 4);
    }

    [Fact]
    public void The_bottom_left_pixel_looks_down_and_left()
    {
        var cam = LookingAlongZ(out _);
        var centre = cam.ScreenPointToRay(new Vector2(400, 200));
        var corner = cam.ScreenPointToRay(new Vector2(0, 0));
        Assert.True(Vector3.Distance(centre.Direction, Vector3.UnitZ) < 1e-5f);
        Assert.True(corner.Direction.X < 0 && corner.Direction.Y < 0 && corner.Direction.Z > 0);
    }

    [Fact]
    public void The_deepest_live_camera_draws_and_the_last_shown_wins_a_tie()
    {
        Camera low = null!, high = null!, other = null!;
        var world = RenderTestWorld.Load(w =>
        {
            low = RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ, depth: 0);
            high = RenderTestWorld.Camera(w, "BedCam1", Vector3.Zero, Vector3.UnitZ, depth: 1);
            other = RenderTestWorld.Camera(w, "BedCam2", Vector3.Zero, Vector3.UnitZ, depth: 1);
        });
        var system = RenderSystem.Of(world);
        Assert.Same(other, system.ActiveCamera);

        // Hiding and showing makes this camera the latest shown, which breaks the tie at depth 1
        // in its favour.
        high.GameObject.SetActive(false);
        high.GameObject.SetActive(true);
        Assert.Same(high, system.ActiveCamera);

        high.Enabled = false;
        other.GameObject.SetActive(false);
        Assert.Same(low, system.ActiveCamera);
        // A disabled camera no longer draws but must still project points.
        Assert.Equal(0.5f, high.WorldToViewportPoint(Vector3.UnitZ).X, 4);
    }

    [Fact]
    public void The_main_camera_is_the_tagged_one_else_the_one_named_main_camera()
    {
        Camera named = null!, tagged = null!;
        var world = RenderTestWorld.Load(w =>
        {
            named = RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ);
            tagged = RenderTestWorld.Camera(w, "playerCam", Vector3.Zero, Vector3.UnitZ);
            tagged.GameObject.Tag = Camera.MainCameraTag;
        });
        Assert.Same(tagged, Camera.GetMain(world));
        // An inactive tagged camera loses its claim, so the search falls back to the name.
        tagged.GameObject.SetActive(false);
        Assert.Same(named, Camera.GetMain(world));
        named.Enabled = false;
        Assert.Null(Camera.GetMain(world));
    }
}
