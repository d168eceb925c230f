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
        suite.Register(["physics_step_ms", "raycast_us", "trigger_pass_ms"], _ => PhysicsBenchmarks.Run());
        suite.Register(["physics_step_ms", "raycast_us"], HousePhysicsBenchmarks.Run);
        suite.Register(["path_p50_us", "path_p99_us"], HouseBenchmarks.Paths);
        suite.Register(["scene_build_ms"], HouseBenchmarks.Build);
        suite.Register(["startup_ms"], HouseBenchmarks.Startup);
        suite.Register(VornaBenchmarks.FigureNames, VornaBenchmarks.Run);
        suite.Register(DrawBenchmarks.FigureNames, context => context.HasDisplay
            ? DrawBenchmarks.ForScene(context.Scene, context.Log)
            : DrawBenchmarks.FigureNames.Select(n => BenchFigure.Missing(n, "", "no display")).ToArray());
        return suite;
    }

    public static int Run(CommandLineOptions options, bool hasDisplay, Log log, TextWriter stdout)
    {
        // The game makes its sounds in the background on every core; let that finish first, so it
        // does not run under the measurements.
        SharedContent.Sounds.GenerateAll();
        var context = new BenchContext(options.Scene, hasDisplay, options.Seed, log);
        foreach (var figure in CreateSuite().Run(context))
        {
            stdout.WriteLine(BenchLine.Format(figure));
            stdout.Flush();
        }
        return 0;
    }
}
