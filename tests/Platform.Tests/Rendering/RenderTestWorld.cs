/*
 * Puts a scene callback into a fresh world and gathers what that world would draw. Load registers
 * the callback and loads it at once, so the scene stands when it returns. Box and Camera add
 * objects to a world, either inside the callback or after loading, and Collect then runs the
 * render system over the result for a test to inspect.
 */
using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.Storage;

namespace FiveDays.Platform.Tests.Rendering;

/// <summary>Small scenes for the drawing model: a world with one scene built by the test.</summary>
internal static class RenderTestWorld
{
    public static World Load(Action<World> build)
    {
        var world = new World(new MemoryPreferenceStore(), Log.ToStderr(), seed: 1);
        world.Scenes.Register("T", build);
        world.LoadSceneNow("T");
        return world;
    }

    public static MeshRenderer Box(World world, string name, Vector3 position, Material material, bool isStatic = true)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = position;
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshFactory.Box(Vector3.One);
        r.SharedMaterial = material;
        r.Static = isStatic;
        return r;
    }

    public static Camera Camera(World world, string name, Vector3 position, Vector3 lookAt, float depth = 0)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = position;
        go.Transform.LookAt(lookAt);
        var cam = go.AddComponent<Camera>();
        cam.Depth = depth;
        return cam;
    }

    public static RenderFrame Collect(World world)
    {
        // A new frame for each call keeps one pass's items out of the next pass's counts.
        var frame = new RenderFrame();
        RenderSystem.Of(world).Collect(frame);
        return frame;
    }
}
