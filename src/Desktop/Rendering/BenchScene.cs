/*
 * Builds a synthetic hall for the drawing benchmark, so that its figures do not depend on the
 * game's own scenes. DrawBenchmarks registers Build under Name with its own host, starts the scene
 * and then adds the camera, as none is made here. Its orbit is fitted to the bounds of the
 * renderers, so resizing the hall also moves the camera's path and changes the figures.
 */
using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// A stand-in for the house while it is being built: a dim hall of a few hundred static crates and
/// pillars under six lamps with fog, plus a few spinning crates and a steam jet that cannot be merged.
/// </summary>
public static class BenchScene
{
    /// <summary>
    /// DrawBenchmarks chooses the tour by this name, and the help text spells it out separately.
    /// </summary>
    public const string Name = "DrawBench";

    public static void Build(World world)
    {
        var settings = RenderSettings.Of(world);
        settings.AmbientLight = new Color(0.16f, 0.16f, 0.2f);
        settings.Fog = true;
        settings.FogColor = new Color(0.04f, 0.04f, 0.05f);
        settings.FogStartDistance = 4f;
        settings.FogEndDistance = 30f;

        var floor = new Material("Floor boards", new Color(0.45f, 0.32f, 0.22f));
        var wall = new Material("Wallpaper", new Color(0.5f, 0.47f, 0.4f));
        var crate = new Material("Crate", new Color(0.6f, 0.45f, 0.25f));
        var metal = new Material("Metal", new Color(0.45f, 0.48f, 0.5f));
        var bulb = new Material("Bulb", new Color(1f, 0.9f, 0.6f), shaderName: ShaderTable.Unlit);

        // The floor's centre at -0.1 puts its top at 0, and the ceiling's at 3.1 puts its
        // underside at 3, which the 3-high walls fill exactly.
        Solid(world, "Floor", MeshFactory.Box(new Vector3(40, 0.2f, 40)), floor, new Vector3(0, -0.1f, 0));
        Solid(world, "Ceiling", MeshFactory.Box(new Vector3(40, 0.2f, 40)), wall, new Vector3(0, 3.1f, 0));
        // Sides 0 to 3 stand at z = 20, x = 20, z = -20 and x = -20.
        for (var side = 0; side < 4; side++)
        {
            var along = side % 2 == 0;
            var offset = side < 2 ? 20f : -20f;
            Solid(world, "Wall", MeshFactory.Box(along ? new Vector3(40, 3, 0.2f) : new Vector3(0.2f, 3, 40)), wall,
                along ? new Vector3(0, 1.5f, offset) : new Vector3(offset, 1.5f, 0));
        }
        var crateMesh = MeshFactory.Box(new Vector3(0.8f, 0.8f, 0.8f));
        var pillarMesh = MeshFactory.Cylinder(0.2f, 3f, 12);
        // The fixed seed gives the same hall whatever --seed says; an extra draw would shift the
        // heights and yaws that follow.
        var rnd = new GameRandom(17);
        for (var x = -9; x <= 9; x++)
        {
            for (var z = -9; z <= 9; z++)
            {
                // Keeps alternate cells, 181 of 361. An odd negative sum leaves -1, so the test
                // must be against 0, not 1.
                if ((x + z) % 2 != 0) continue;
                var h = rnd.Range(1, 3);
                for (var y = 0; y < h; y++)
                    Solid(world, "Crate", crateMesh, crate, new Vector3(x * 2f, 0.4f + y * 0.8f, z * 2f), rnd.Range(0f, 90f));
            }
        }
        // Pillars land on odd coordinates (-15, -7, 1, 9, 17), between the crates' even ones.
        for (var x = -8; x <= 8; x += 4)
        {
            for (var z = -8; z <= 8; z += 4) Solid(world, "Pillar", pillarMesh, metal, new Vector3(x * 2f + 1, 1.5f, z * 2f + 1));
        }
        for (var i = 0; i < 6; i++)
        {
            var p = new Vector3(-15 + i * 6, 2.7f, i % 2 == 0 ? -6 : 6);
            var lamp = world.CreateObject("Lamp");
            lamp.Transform.Position = p;
            var light = lamp.AddComponent<Light>();
            light.Color = new Color(1f, 0.85f, 0.6f);
            light.Intensity = 1.6f;
            light.Range = 9f;
            Solid(world, "Bulb", MeshFactory.Sphere(0.12f, 10, 6), bulb, p);
        }
        // At x = -14, -10 and so on to 14 these hang over cells the chequerboard left empty. They
        // bypass Solid because they move and must not be marked static.
        for (var i = 0; i < 8; i++)
        {
            var go = world.CreateObject("Spinning crate");
            go.Transform.Position = new Vector3(-14 + i * 4, 1.8f, 0);
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = crateMesh;
            r.SharedMaterial = metal;
            go.AddComponent<Spinner>();
        }
        var steam = world.CreateObject("Steam");
        steam.Transform.Position = new Vector3(0, 0.2f, 0);
        steam.Transform.Rotation = Maths.Euler(-90, 0, 0);
        var emitter = steam.AddComponent<ParticleEmitter>();
        emitter.Rate = 60;
        emitter.Speed = 1.2f;
        emitter.Spread = 12;
        emitter.Lifetime = 2.5f;
        emitter.Size = 0.35f;
        emitter.StartColor = new Color(0.8f, 0.8f, 0.85f, 0.5f);
        // Only alpha differs from the start colour, so the steam fades out without changing hue.
        emitter.EndColor = new Color(0.8f, 0.8f, 0.85f, 0f);
    }

    private static void Solid(World world, string name, Mesh mesh, Material material, Vector3 position, float yaw = 0f)
    {
        var go = world.CreateObject(name);
        go.Transform.Position = position;
        go.Transform.Rotation = Maths.Euler(0, yaw, 0);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = material;
        // Marks the object as one that stays put, so nothing made through here may be moved later.
        r.Static = true;
    }
}
