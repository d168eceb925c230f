/*
 * Draws a small built scene in a real Raylib window and checks what reaches the screen, so both
 * tests skip when no display is available. BuildRoom is registered as a scene and run by
 * LoadSceneNow; after that each picture takes a world.Frame followed by presenter.Present. One
 * test saves a screenshot and reads its pixels, the other watches the order of the overlay
 * painters and the log. The window must be open before the presenter is created and is closed in a
 * finally block, so a failed check does not leave it open.
 */
using System.Numerics;
using FiveDays.Desktop.Rendering;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.Storage;
using Raylib_cs;
using Color = FiveDays.Platform.Rendering.Color;
using Material = FiveDays.Platform.Rendering.Material;
using Mesh = FiveDays.Platform.Rendering.Mesh;

namespace FiveDays.Game.Tests.Rendering;

/// <summary>Opens a real window: a dim room, three boxes and a lamp must come out as a picture, the right way round.</summary>
[Collection("Display")]
public sealed class LitRoomSmokeTests
{
    [SkippableFact]
    public void Lit_room_draws_a_picture_with_the_red_box_on_the_right()
    {
        Skip.IfNot(Display.Available, "no display");
        // The process id in the folder name keeps test processes running at the same time from
        // overwriting or deleting each other's picture.
        var path = Path.Combine(Path.GetTempPath(), $"fivedays-smoke-{Environment.ProcessId}", "room.png");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(320, 240, "Five Days smoke test");
        try
        {
            var world = new World(new MemoryPreferenceStore(), Log.ToStderr(), seed: 1);
            world.Scenes.Register("Room", BuildRoom);
            world.LoadSceneNow("Room");
            // Declared inside the try block, so it is disposed before the finally block closes the
            // window and takes the graphics context with it.
            using var presenter = new RaylibPresenter(Log.ToStderr());
            for (var i = 0; i < 3; i++)
            {
                world.Frame(1f / 60f);
                presenter.Present(world);
            }
            Assert.True(presenter.SaveScreenshot(path, out var error), error);
            Assert.True(presenter.LastFrame.DrawCalls > 0);

            // The image lives in native memory that the garbage collector does not manage, hence
            // the inner try and the explicit unload.
            var image = Raylib.LoadImage(path);
            try
            {
                Assert.Equal(320, image.Width);
                var distinct = new HashSet<(byte, byte, byte)>();
                // Every fourth pixel both ways gives 80 x 60 = 4800 samples. A blank or flat frame
                // has a handful of colours at most, while lighting and fog spread the few
                // materials over many shades.
                for (var y = 0; y < image.Height; y += 4)
                {
                    for (var x = 0; x < image.Width; x += 4)
                    {
                        var c = Raylib.GetImageColor(image, x, y);
                        distinct.Add((c.R, c.G, c.B));
                    }
                }
                Assert.True(distinct.Count > 20, $"the frame has only {distinct.Count} colours");
                // Left-handed world, +X is to the right of a camera looking along +Z.
                var red = Raylib.GetImageColor(image, 240, 150);
                // The two sample points mirror each other about the middle column, 80 pixels
                // either side of x = 160. A picture flipped left to right would swap the colours
                // and fail both checks.
                var blue = Raylib.GetImageColor(image, 80, 150);
                Assert.True(red.R > red.B + 20, $"right side should show the red box, got {red.R},{red.G},{red.B}");
                Assert.True(blue.B > blue.R + 20, $"left side should show the blue box, got {blue.R},{blue.G},{blue.B}");
            }
            finally
            {
                Raylib.UnloadImage(image);
            }
        }
        finally
        {
            Raylib.CloseWindow();
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [SkippableFact]
    public void The_painters_of_the_given_list_draw_in_order_and_a_failing_one_is_contained()
    {
        Skip.IfNot(Display.Available, "no display");
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(64, 48, "Five Days overlay test");
        try
        {
            var lines = new List<string>();
            var log = new Log();
            // Collects the log lines in memory, so the failure of a painter can be looked up at
            // the end.
            log.AddSink((_, line) => lines.Add(line));
            var world = new World(new MemoryPreferenceStore(), log, seed: 1);
            world.Scenes.Register("Room", BuildRoom);
            world.LoadSceneNow("Room");
            var painted = new List<string>();
            var painters = new List<Action<World>> { _ => painted.Add("canvas") };
            using var presenter = new RaylibPresenter(log, painters);
            world.Frame(1f / 60f);
            presenter.Present(world);
            // The list belongs to the caller: what it adds later is drawn from the next frame on.
            painters.Add(_ => throw new InvalidOperationException("no brush"));
            painters.Add(_ => painted.Add("console"));
            world.Frame(1f / 60f);
            presenter.Present(world);

            // The first frame paints "canvas" alone; the second paints "canvas", passes the
            // failing painter and goes on to "console".
            Assert.Equal(["canvas", "canvas", "console"], painted);
            Assert.Contains(lines, l => l.Contains("overlay painter") && l.Contains("no brush"));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void BuildRoom(World world)
    {
        var settings = RenderSettings.Of(world);
        settings.AmbientLight = new Color(0.12f, 0.12f, 0.15f);
        settings.Fog = true;
        // The coloured boxes stand about 4.4 units from the camera, nearer than the fog's start,
        // so their colours stay clear for the pixel checks; the back wall at 8 lies beyond it.
        settings.FogStartDistance = 6f;
        settings.FogEndDistance = 20f;
        var plaster = new Material("Plaster", new Color(0.7f, 0.68f, 0.62f));
        Place(world, "Floor", MeshFactory.Plane(8, 8), new Material("Boards", new Color(0.5f, 0.35f, 0.22f)), new Vector3(0, 0, 4), true);
        Place(world, "Back wall", MeshFactory.Box(new Vector3(8, 3, 0.2f)), plaster, new Vector3(0, 1.5f, 8), true);
        // The red and blue boxes differ in the sign of X and in colour, which lets the picture
        // show whether left and right are swapped. Half their height as Y stands them on the
        // floor.
        Place(world, "Red box", MeshFactory.Box(new Vector3(1, 1, 1)), new Material("Red", new Color(0.9f, 0.1f, 0.1f)), new Vector3(1.6f, 0.5f, 4), false);
        Place(world, "Blue box", MeshFactory.Box(new Vector3(1, 1, 1)), new Material("Blue", new Color(0.1f, 0.2f, 0.9f)), new Vector3(-1.6f, 0.5f, 4), false);
        Place(world, "Crate", MeshFactory.Box(new Vector3(0.6f, 0.6f, 0.6f)), plaster, new Vector3(0, 0.3f, 6), true);
        var lamp = world.CreateObject("Lamp");
        lamp.Transform.Position = new Vector3(0, 2.4f, 3.5f);
        var light = lamp.AddComponent<Light>();
        light.Color = new Color(1f, 0.9f, 0.7f);
        light.Intensity = 1.5f;
        light.Range = 8f;
        // Takes its place from the lamp, so the lamp must be positioned first. It is unlit because
        // the light sits at its centre, inside the sphere, and would not light its outer side.
        Place(world, "Bulb", MeshFactory.Sphere(0.1f), new Material("Bulb", Color.Yellow, shaderName: ShaderTable.Unlit), lamp.Transform.Position, false);
        var cam = world.CreateObject("Main Camera");
        cam.Tag = Camera.MainCameraTag;
        cam.Transform.Position = new Vector3(0, 1.2f, 0);
        // The direction is worked out from where the camera stands, so the position has to be set
        // before this call.
        cam.Transform.LookAt(new Vector3(0, 0.8f, 4));
        cam.AddComponent<Camera>();
    }

    /// <summary>
    /// Makes one object with one mesh. The static flag differs between the callers, so the room
    /// mixes fixed parts (floor, wall, crate) with movable ones (the coloured boxes and the bulb).
    /// </summary>
    private static void Place(World world, string name, Mesh mesh, Material material, Vector3 position, bool isStatic)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        r.Static = isStatic;
    }
}
