using System.Diagnostics;
using System.Numerics;
using FiveDays.Game;
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Storage;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// The physics step, the ray casts and the trigger pass in the real house: the step as the house runs
/// it once its props have settled, 5-unit casts in random directions from random points of the rooms
/// at the player's eye height (walkable points with a ceiling above them), and the trigger pass of
/// whole game frames while the player walks from room to room through the house's volumes.
/// </summary>
public static class HousePhysicsBenchmarks
{
    private const float Dt = 0.02f;
    private const float RayLength = 5f;
    private const float CeilingReach = 6f;
    private const int Casts = 20000;

    // Long enough for the runtime to finish optimising the step and the casts, so the figures are steady play's.
    private static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(1500);

    public static IEnumerable<BenchFigure> Run(BenchContext context)
    {
        var world = new World(new MemoryPreferenceStore(), new Log(), context.Seed);
        GameSetup.Register(world);
        world.LoadSceneNow(HouseScene.Name);
        var physics = world.GetSystem<PhysicsSystem>();
        for (var i = 0; i < 100; i++) world.Frame(Dt); // the house wakes, its props fall and settle
        var step = MeasureSteps(physics);
        var origins = RoomPoints(world, physics, new Random(context.Seed));
        yield return new BenchFigure("physics_step_ms", step, "ms");
        yield return origins.Length == 0
            ? BenchFigure.Missing("raycast_us", "us", "no walkable point of the house has a ceiling above it")
            : new BenchFigure("raycast_us", MeasureRays(physics, origins, new Random(context.Seed)), "us");
        yield return origins.Length == 0
            ? BenchFigure.Missing("trigger_pass_ms", "ms", "no walkable point of the house has a ceiling above it")
            : MeasureTriggerPass(world, physics, origins, new Random(context.Seed));
    }

    /// <summary>
    /// The player walks at walking pace from one room point to the next (a new one when he gets there
    /// or is stuck), entering and leaving the volumes on his way, while the house plays on.
    /// </summary>
    private static BenchFigure MeasureTriggerPass(World world, PhysicsSystem physics, Vector3[] points, Random random)
    {
        var player = world.FindAny("Player")?.GetComponent<CharacterController>();
        if (player == null) return BenchFigure.Missing("trigger_pass_ms", "ms", "the house has no player controller");
        const float speed = 3f;
        var goal = points[0];
        var stuck = 0;
        double total = 0;
        var steps = 0;
        var warm = Stopwatch.GetTimestamp();
        const int frames = 1200;
        for (var i = 0; Stopwatch.GetElapsedTime(warm) < WarmUp || i < frames; i++)
        {
            var at = player.Transform.Position;
            var way = new Vector3(goal.X - at.X, 0, goal.Z - at.Z);
            if (way.Length() < 0.5f) (goal, stuck) = (points[random.Next(points.Length)], 0);
            if (++stuck > 240)
            {
                // A wall or a locked door in the way: he starts again somewhere else.
                player.Transform.Position = points[random.Next(points.Length)];
                (goal, stuck) = (points[random.Next(points.Length)], 0);
                continue;
            }
            player.Move(Maths.Normalize(way) * speed * Dt + new Vector3(0, -0.2f, 0));
            world.Frame(Dt);
            if (Stopwatch.GetElapsedTime(warm) < WarmUp) continue;
            total += physics.LastTriggerPassMs;
            steps++;
        }
        return new BenchFigure("trigger_pass_ms", total / Math.Max(steps, 1), "ms");
    }

    private static double MeasureSteps(PhysicsSystem physics)
    {
        var warm = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warm) < WarmUp) physics.FixedStep(Dt);
        const int steps = 500;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++) physics.FixedStep(Dt);
        return watch.Elapsed.TotalMilliseconds / steps;
    }

    /// <summary>Eye-height points over the walkable mesh where a ray up meets a ceiling: the rooms, not the yard.</summary>
    private static Vector3[] RoomPoints(World world, PhysicsSystem physics, Random random)
    {
        var mesh = world.GetSystem<NavigationSystem>().Mesh;
        if (mesh == null || mesh.PolygonCount == 0) return [];
        var eye = EyeHeight(world, physics);
        var points = new NavRandomPoints(mesh.Polygons);
        var found = new List<Vector3>(Casts);
        for (var tries = 0; found.Count < Casts && tries < Casts * 20; tries++)
        {
            var p = points.Next(random) + new Vector3(0, eye, 0);
            if (physics.Raycast(p, Vector3.UnitY, CeilingReach)) found.Add(p);
        }
        return found.ToArray();
    }

    /// <summary>How high the player's camera stands over the floor below it.</summary>
    private static float EyeHeight(World world, PhysicsSystem physics)
    {
        const float fallback = 1.6f;
        var camera = world.FindAny("Main Camera");
        if (camera == null) return fallback;
        var at = camera.Transform.Position;
        return physics.Raycast(at, -Vector3.UnitY, 10f, Layers.DefaultRaycastMask, out var floor) ? floor.Distance : fallback;
    }

    private static double MeasureRays(PhysicsSystem physics, Vector3[] origins, Random random)
    {
        var dirs = new Vector3[Casts];
        for (var i = 0; i < Casts; i++)
        {
            dirs[i] = Maths.Normalize(new Vector3(Range(random, -1, 1), Range(random, -0.5f, 0.5f), Range(random, -1, 1)));
        }
        var warm = Stopwatch.GetTimestamp();
        for (var i = 0; Stopwatch.GetElapsedTime(warm) < WarmUp; i = (i + 1) % Casts) Cast(physics, origins, dirs, i);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Casts; i++) Cast(physics, origins, dirs, i);
        return watch.Elapsed.TotalMilliseconds * 1000 / Casts;
    }

    private static void Cast(PhysicsSystem physics, Vector3[] origins, Vector3[] dirs, int i) =>
        physics.Raycast(origins[i % origins.Length], dirs[i], RayLength, Layers.DefaultRaycastMask, out _);

    private static float Range(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
