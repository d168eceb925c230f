/*
 * Checks what a collected frame contains: which objects survive culling, how each pass is sorted,
 * which lamps each object gets, and what background is used. Each scene is built in a small world,
 * the quality level or fog is set where needed, and the frame is collected afterwards so that it
 * sees those settings. An item refers to its lamps through a range in a shared index list, which
 * in turn points into the frame's lamps. Quality levels and the fog formula are also tested on
 * their own, without a world.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Rendering;

public sealed class RenderFrameTests
{
    [Fact]
    public void What_lies_behind_or_beyond_the_far_clip_is_left_out()
    {
        var m = new Material("m", Color.White);
        MeshRenderer ahead = null!;
        var world = RenderTestWorld.Load(w =>
        {
            var cam = RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ);
            // With the far plane at 18, the box at z = 25 is too far. The box at x = -40 is near
            // enough in depth but lies outside the view's side.
            cam.FarClipPlane = 18f;
            ahead = RenderTestWorld.Box(w, "ahead", new Vector3(0, 0, 5), m, false);
            RenderTestWorld.Box(w, "behind", new Vector3(0, 0, -5), m, false);
            RenderTestWorld.Box(w, "too far", new Vector3(0, 0, 25), m, false);
            RenderTestWorld.Box(w, "far left", new Vector3(-40, 0, 5), m, false);
        });
        var frame = RenderTestWorld.Collect(world);
        Assert.Equal(ahead.WorldBounds, Assert.Single(frame.Opaque).WorldBounds);
        Assert.Equal(3, frame.Culled);
    }

    [Fact]
    public void Passes_are_sorted_and_x_ray_is_never_culled()
    {
        var glass = new Material("glass", Color.White.WithAlpha(0.5f), shaderName: "Mobile/Transparent/Vertex Color");
        var xray = new Material("toushimaterial", Color.Red, shaderName: ShaderTable.XRay);
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", Vector3.Zero, Vector3.UnitZ);
            RenderTestWorld.Box(w, "near glass", new Vector3(0, 0, 3), glass, false);
            RenderTestWorld.Box(w, "far glass", new Vector3(0, 0, 9), glass, false);
            RenderTestWorld.Box(w, "Vorna behind", new Vector3(0, 0, -6), xray, false);
            // Off to the left: straight ahead it would hide the glass and the far wall, and they would be left out.
            RenderTestWorld.Box(w, "near wall", new Vector3(-3, 0, 4), new Material("a", Color.White), false);
            RenderTestWorld.Box(w, "far wall", new Vector3(0, 0, 12), new Material("b", Color.White), false);
        });
        var frame = RenderTestWorld.Collect(world);
        // Opaque items run from near to far. Distance is the straight line from the eye, not the
        // depth: the wall at (-3, 0, 4) gives the square root of 9 + 16, which is 5.
        Assert.Equal([5f, 12f], frame.Opaque.Select(i => i.Distance));
        // Transparent items run from far to near, so that nearer glass blends over what is behind
        // it.
        Assert.Equal([9f, 3f], frame.Transparent.Select(i => i.Distance));
        // This x-ray object lies behind the camera and is kept all the same.
        Assert.Single(frame.XRay);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(2, 6)]
    public void The_quality_level_caps_the_lamps_per_object(int level, int lights)
    {
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 0, -5), Vector3.Zero);
            RenderTestWorld.Box(w, "crate", Vector3.Zero, new Material("m", Color.White), false);
            for (var i = 0; i < 6; i++)
            {
                var lamp = w.CreateObject("lamp" + i);
                // Steps of 1.05 radians spread the six lamps almost evenly on a circle of radius
                // 2. They are equally far from the crate, so intensity alone, 1 to 6, decides
                // their rank.
                lamp.Transform.Position = new Vector3(MathF.Cos(i * 1.05f) * 2, 0, MathF.Sin(i * 1.05f) * 2);
                var l = lamp.AddComponent<Light>();
                l.Range = 10f;
                l.Intensity = 1f + i;
            }
            var far = w.CreateObject("out of reach").AddComponent<Light>();
            far.Transform.Position = new Vector3(100, 0, 0);
        });
        // The level is set after loading, so the cap must be read when the frame is collected.
        QualitySettings.Of(world).Level = level;
        var frame = RenderTestWorld.Collect(world);
        var item = Assert.Single(frame.Opaque);
        Assert.Equal(lights, item.LightCount);
        // LightStart points to the item's first entry in LightIndices, and that entry is an index
        // into Lights. The strongest lamp must come first.
        var strongest = frame.Lights[frame.LightIndices[item.LightStart]];
        Assert.Equal("lamp5", strongest.GameObject.Name);
    }

    private static Light Lamp(FiveDays.Platform.Loop.World w, string name, Vector3 at, float intensity, float range = 8f)
    {
        var lamp = w.CreateObject(name);
        lamp.Transform.Position = at;
        var l = lamp.AddComponent<Light>();
        l.Intensity = intensity;
        l.Range = range;
        return l;
    }

    [Theory]
    [InlineData(-2.2f, 3.8f, "cellar lamp")]
    [InlineData(1.9f, 3.8f, "kitchen lamp")]
    [InlineData(-0.15f, 0.3f, "kitchen lamp")]
    [InlineData(-1.9f, 8.2f, "cellar lamp,kitchen lamp")]
    public void Lamps_light_only_the_storeys_a_wall_reaches_into(float centreY, float height, string lit)
    {
        MeshRenderer wall = null!;
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 1, -8), new Vector3(0, 0, 0));
            wall = RenderTestWorld.Box(w, "wall", new Vector3(0, centreY, 0), new Material("m", Color.White), false);
            // The rows give walls spanning y = -4.1 to -0.3, 0 to 3.8, -0.3 to 0 and -6 to 2.2.
            // Both lamps are within their 8 m range of these walls, so range alone would not keep
            // the cellar lamp out of the kitchen.
            wall.Transform.LocalScale = new Vector3(4f, height, 0.25f);
            Lamp(w, "kitchen lamp", new Vector3(0.5f, 3.4f, 1f), 2f);
            Lamp(w, "cellar lamp", new Vector3(3f, -0.8f, 1f), 0.5f);
        });
        var frame = RenderTestWorld.Collect(world);
        var item = Assert.Single(frame.Opaque);
        // Names are sorted because the item's own lamp order follows strength, which this test
        // does not check.
        var names = Enumerable.Range(item.LightStart, item.LightCount).Select(k => frame.Lights[frame.LightIndices[k]].GameObject.Name).Order();
        Assert.Equal(lit, string.Join(",", names));
    }

    [Fact]
    public void Of_equal_lamps_along_a_long_wall_the_nearest_comes_first()
    {
        var world = RenderTestWorld.Load(w =>
        {
            RenderTestWorld.Camera(w, "Main Camera", new Vector3(0, 1.5f, -8), new Vector3(0, 1.5f, 0));
            var wall = RenderTestWorld.Box(w, "wall", new Vector3(0, 1.5f, 0), new Material("m", Color.White), false);
            wall.Transform.LocalScale = new Vector3(16f, 3f, 0.25f);
            Lamp(w, "far east", new Vector3(7f, 2f, 0.5f), 1f);
            Lamp(w, "near", new Vector3(1f, 2f, 0.5f), 1f);
            // This lamp is 5 percent brighter than the others but 7.5 m from the wall's middle.
            // All three stand equally close to the wall's surface, so the distance to that surface
            // alone can't put the near lamp first.
            Lamp(w, "far west", new Vector3(-7.5f, 2f, 0.5f), 1.05f);
        });
        // The lowest level allows two lamps per object, so one of the three must drop out.
        QualitySettings.Of(world).Level = 0;
        var frame = RenderTestWorld.Collect(world);
        var item = Assert.Single(frame.Opaque);
        Assert.Equal(2, item.LightCount);
        Assert.Equal("near", frame.Lights[frame.LightIndices[item.LightStart]].GameObject.Name);
    }

    [Theory]
    [InlineData(-1, 0, 0.5f, true)]
    [InlineData(7, 2, 1f, true)]
    [InlineData(2, 2, 1f, true)]
    [InlineData(1, 1, 0.8f, true)]
    public void Quality_levels_are_clamped_and_change_resolution_and_smoothing(int asked, int level, float scale, bool differs)
    {
        var q = new QualitySettings();
        q.SetQualityLevel(asked);
        Assert.Equal(level, q.Level);
        Assert.Equal(scale, q.RenderScale);
        // At level 2 the scale is a full 1, so this can hold there only if antialiasing is on; the
        // lower levels pass through their reduced scale.
        Assert.Equal(differs, q.RenderScale < 1f || q.Antialiasing);
    }

    [Theory]
    [InlineData(false, 50f, 1f)]
    [InlineData(true, 2f, 1f)]
    [InlineData(true, 6f, 0.5f)]
    [InlineData(true, 20f, 0f)]
    public void Linear_fog_runs_from_start_to_end(bool on, float distance, float left)
    {
        var s = new RenderSettings { Fog = on, FogStartDistance = 4f, FogEndDistance = 8f };
        // The factor is the share of the object's own colour that is left, (end - distance) / (end
        // - start) held to 0..1. At 6 m that is (8 - 6) / (8 - 4) = 0.5, and with fog off it stays
        // 1.
        Assert.Equal(left, s.FogFactor(distance), 4);
    }

    [Fact]
    public void Without_a_camera_nothing_is_drawn_and_fog_colours_the_background()
    {
        var world = RenderTestWorld.Load(w => RenderTestWorld.Box(w, "crate", Vector3.Zero, new Material("m", Color.White), false));
        var frame = RenderTestWorld.Collect(world);
        // A world without a camera still yields a frame, with a null camera and no items, so
        // callers must allow for that.
        Assert.Null(frame.Camera);
        Assert.Equal(0, frame.ItemCount);

        var settings = RenderSettings.Of(world);
        settings.Fog = true;
        // The camera is added after loading, and the next collected frame must already use it.
        RenderTestWorld.Camera(world, "Main Camera", Vector3.Zero, Maths.Forward);
        Assert.Equal(settings.FogColor, RenderTestWorld.Collect(world).Background);
    }
}
