/*
 * Builds a made-up world from a fixed seed and times three things in it: the fixed physics step,
 * ray casts, and the trigger pass while bodies and player move. Run repeats the whole measurement
 * and returns only the last pass. Within a pass the order matters, because the world and one
 * random generator are shared: building draws from the generator first and the rays continue from
 * there, and the trigger pass comes last since it pushes the bodies and the player around.
 * BenchRun keeps only the trigger figure, under the name trigger_pass_synthetic_ms.
 */
using System.Diagnostics;
using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Storage;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// The physics figures of `--bench`, on a synthetic house until the real one exists: 1,500 static
/// boxes (floors, walls, furniture) over a 60 x 60 area, 60 dynamic bodies dropped on them, 200
/// trigger volumes and a walking character controller.
/// </summary>
public static class PhysicsBenchmarks
{
    /// <summary>
    /// The floor counts as one of these, which is why the loop that makes the other boxes starts at
    /// 1.
    /// </summary>
    private const int StaticBoxes = 1500;
    private const int Bodies = 60;
    private const int Volumes = 200;
    private const float Area = 60f;
    private const float Dt = 0.02f;

    /// <summary>
    /// Runs the scenario three times on fresh, identical worlds and keeps the last: the game steps for
    /// minutes, so the figure is the fully compiled step, not the JIT's first tiers (two passes are
    /// what the tiering takes to settle).
    /// </summary>
    public static IReadOnlyList<BenchFigure> Run()
    {
        for (var i = 0; i < 2; i++) Measure();
        return Measure();
    }

    private static IReadOnlyList<BenchFigure> Measure()
    {
        var world = new World(new MemoryPreferenceStore(), Log.ToStderr(), seed: 7);
        var physics = world.GetSystem<PhysicsSystem>();
        // The fixed seed gives each pass the same layout and the same rays. Adding, removing or
        // reordering a draw in Build shifts the values after it, so figures from before and after
        // such a change describe different worlds.
        var random = new Random(7);
        var player = Build(world, random);
        // 50 steps of 0.02 s are one simulated second, run before any timing starts.
        for (var i = 0; i < 50; i++) physics.FixedStep(Dt); // the bodies start falling

        var step = MeasureSteps(200, () => physics.FixedStep(Dt));
        var ray = MeasureRays(physics, random);
        var pass = MeasureTriggerPass(world, physics, player);
        return new[]
        {
            new BenchFigure("physics_step_ms", step, "ms"),
            new BenchFigure("raycast_us", ray, "us"),
            new BenchFigure("trigger_pass_ms", pass, "ms"),
        };
    }

    private static CharacterController Build(World world, Random random)
    {
        world.Build(() =>
        {
            var floor = world.CreateObject("Golv");
            floor.AddComponent<BoxCollider>().Size = new Vector3(Area + 10, 1, Area + 10);
            // The box is 1 thick and centred at -0.5, so its top lies at height 0. Its sides are
            // 70 long, which leaves a margin of 5 around the 60 x 60 area.
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            for (var i = 1; i < StaticBoxes; i++)
            {
                var box = world.CreateObject("Box" + i);
                box.Transform.Position = new Vector3(Coord(random), Range(random, 0.2f, 3f), Coord(random));
                box.Transform.Rotation = Maths.Euler(0, Range(random, 0, 360), 0);
                box.AddComponent<BoxCollider>().Size = new Vector3(Range(random, 0.3f, 3f), Range(random, 0.3f, 2.5f), Range(random, 0.3f, 3f));
            }
            for (var i = 0; i < Volumes; i++)
            {
                var volume = world.CreateObject("Volume" + i);
                volume.Transform.Position = new Vector3(Coord(random), 1f, Coord(random));
                var box = volume.AddComponent<BoxCollider>();
                box.Size = new Vector3(3, 2, 3);
                box.IsTrigger = true;
            }
            for (var i = 0; i < Bodies; i++)
            {
                var body = world.CreateObject("Prop" + i);
                body.Transform.Position = new Vector3(Coord(random), Range(random, 4f, 8f), Coord(random));
                body.AddComponent<BoxCollider>().Size = new Vector3(0.5f, 0.5f, 0.5f);
                body.AddComponent<Rigidbody>();
            }
            // World.Build is given a function that returns a value; nothing here uses the result.
            return 0;
        });
        var player = world.CreateObject("Player");
        player.Transform.Position = new Vector3(0, 5, 0);
        var cc = player.AddComponent<CharacterController>();
        cc.Height = 2.76f;
        cc.Radius = 0.4f;
        // Half of the 2.76 height, which puts the bottom of the controller at the object's own
        // position.
        cc.Center = new Vector3(0, 1.38f, 0);
        return cc;
    }

    private static double MeasureRays(PhysicsSystem physics, Random random)
    {
        const int casts = 20000;
        // Origins and directions are drawn before the clock starts, so the figure leaves out the
        // cost of random numbers and normalising.
        var origins = new Vector3[casts];
        var dirs = new Vector3[casts];
        for (var i = 0; i < casts; i++)
        {
            origins[i] = new Vector3(Coord(random), Range(random, 0.5f, 3f), Coord(random));
            dirs[i] = Maths.Normalize(new Vector3(Range(random, -1, 1), Range(random, -0.5f, 0.5f), Range(random, -1, 1)));
        }
        // Untimed casts first, so that first-call costs stay out of the measurement.
        for (var i = 0; i < 2000; i++) physics.Raycast(origins[i], dirs[i], 5f, Layers.DefaultRaycastMask, out _);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < casts; i++) physics.Raycast(origins[i], dirs[i], 5f, Layers.DefaultRaycastMask, out _);
        // Milliseconds times 1000 are microseconds: 40 ms for the 20,000 casts would give 2 us
        // each.
        return watch.Elapsed.TotalMilliseconds * 1000 / casts;
    }

    /// <summary>The trigger pass alone, while the player walks and the bodies are thrown about.</summary>
    private static double MeasureTriggerPass(World world, PhysicsSystem physics, CharacterController player)
    {
        var bodies = world.FindObjectsOfType<Rigidbody>();
        var total = 0.0;
        const int steps = 200;
        for (var i = 0; i < steps; i++)
        {
            // The horizontal velocity keeps a length of 3 while its direction turns by 0.1 radians
            // a step. Y is carried over so that falling goes on undisturbed.
            foreach (var rb in bodies) rb.Velocity = new Vector3(MathF.Sin(i * 0.1f) * 3, rb.Velocity.Y, MathF.Cos(i * 0.1f) * 3);
            // The horizontal part is 0.1 a step, or 5 units per simulated second, on a slowly
            // turning heading; the small downward part is 0.01.
            player.Move(new Vector3(MathF.Sin(i * 0.05f), -0.1f, MathF.Cos(i * 0.05f)) * 0.1f);
            physics.FixedStep(Dt);
            // Adds only the time the physics system reports for its trigger pass, so the rest of
            // the step and the player's move are not counted.
            total += physics.LastTriggerPassMs;
        }
        return total / steps;
    }

    private static double MeasureSteps(int steps, Action step)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++) step();
        return watch.Elapsed.TotalMilliseconds / steps;
    }

    /// <summary>
    /// With an area of 60 this gives -30 to 30, centred on the origin like the floor.
    /// </summary>
    private static float Coord(Random random) => Range(random, -Area / 2, Area / 2);

    private static float Range(Random random, float min, float max) => min + (float)random.NextDouble() * (max - min);
}
