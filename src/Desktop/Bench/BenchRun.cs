using FiveDays.Desktop.CommandLine;
using FiveDays.Desktop.Rendering;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Host;
using FiveDays.Platform.Physics;

namespace FiveDays.Desktop.Bench;

/// <summary>--bench: every figure as one JSON line on stdout.</summary>
public static class BenchRun
{
    /// <summary>The suite with every provider built so far; the physics, navigation, drawing and game benchmarks register here.</summary>
    public static BenchSuite CreateSuite()
    {
        var suite = new BenchSuite();
        suite.Register(["trigger_pass_synthetic_ms"], _ => PhysicsBenchmarks.Run()
            .Where(f => f.Name == "trigger_pass_ms").Select(f => f with { Name = "trigger_pass_synthetic_ms" }));
        suite.Register(["physics_step_ms", "raycast_us", "trigger_pass_ms"], HousePhysicsBenchmarks.Run);
        suite.Register(["path_p50_us", "path_p99_us"], HouseBenchmarks.Paths);
        suite.Register(["scene_build_ms"], HouseBenchmarks.Build);
        suite.Register(["startup_ms"], HouseBenchmarks.Startup);
        suite.Register(VornaBenchmarks.FigureNames, VornaBenchmarks.Run);
        suite.Register(DrawBenchmarks.FigureNames, DrawBenchmarks.ForScene);
        return suite;
    }

    /// <summary>A scene only the bench builds (the synthetic hall), which the game's own scene list lacks.</summary>
    public static bool OwnScene(string? scene) => scene == BenchScene.Name;

    /// <summary>Why the bench cannot measure --scene, or null: it tours the house, the showcase and the synthetic hall only.</summary>
    public static string? UnmeasuredScene(string? scene) =>
        scene == null || DrawBenchmarks.Scenes.Contains(scene)
            ? null
            : $"the bench does not measure a scene named '{scene}' (it measures {string.Join(", ", DrawBenchmarks.Scenes)})";

    public static int Run(CommandLineOptions options, bool hasDisplay, Log log, TextWriter stdout)
    {
        // The game makes its sounds in the background on every core; let that finish first, so it
        // does not run under the measurements.
        SharedContent.Sounds.GenerateAll();
        var context = new BenchContext(options.Scene, hasDisplay, options.Seed, log, options.Quality ?? 1, options.Width, options.Height);
        foreach (var figure in CreateSuite().Run(context))
        {
            stdout.WriteLine(BenchLine.Format(figure));
            stdout.Flush();
        }
        return 0;
    }
}
