using System.Diagnostics;
using FiveDays.Game;
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Storage;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// The house's own figures: how long "Scene" takes to build (warm, as a new game pays it), how long a
/// cold launch takes to its first frame, and path queries on the house's baked walkable mesh.
/// </summary>
public static class HouseBenchmarks
{
    public static IEnumerable<BenchFigure> Build(BenchContext context)
    {
        var world = NewWorld(context);
        world.LoadSceneNow(HouseScene.Name); // the first build pays for code loading and the generated textures
        var clock = Stopwatch.StartNew();
        const int builds = 3;
        for (var i = 0; i < builds; i++) world.LoadSceneNow(HouseScene.Name);
        clock.Stop();
        yield return new BenchFigure("scene_build_ms", Math.Round(clock.Elapsed.TotalMilliseconds / builds, 1), "ms");
    }

    public static IEnumerable<BenchFigure> Paths(BenchContext context)
    {
        var world = NewWorld(context);
        world.LoadSceneNow(HouseScene.Name);
        var mesh = world.GetSystem<NavigationSystem>().Mesh;
        if (mesh == null)
        {
            yield return BenchFigure.Missing("path_p50_us", "us", "the house has no walkable mesh");
            yield return BenchFigure.Missing("path_p99_us", "us", "the house has no walkable mesh");
            yield break;
        }
        var result = NavBenchmark.Run(mesh, 2000, context.Seed);
        yield return new BenchFigure("path_p50_us", Math.Round(result.P50Microseconds, 2), "us");
        yield return new BenchFigure("path_p99_us", Math.Round(result.P99Microseconds, 2), "us");
    }

    /// <summary>A fresh process of the game, headless, started into the house and stopped after its first frame.</summary>
    public static IEnumerable<BenchFigure> Startup(BenchContext context)
    {
        var exe = Environment.ProcessPath;
        if (exe == null || Path.GetFileNameWithoutExtension(exe) == "dotnet")
        {
            yield return BenchFigure.Missing("startup_ms", "ms", "the game's own executable is not known to this process");
            yield break;
        }
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "--headless", "--scene", HouseScene.Name, "--seconds", "0.016" }) start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit();
        clock.Stop();
        yield return process.ExitCode == 0
            ? new BenchFigure("startup_ms", Math.Round(clock.Elapsed.TotalMilliseconds, 1), "ms")
            : BenchFigure.Missing("startup_ms", "ms", $"the game exited with {process.ExitCode}");
    }

    private static World NewWorld(BenchContext context)
    {
        var world = new World(new MemoryPreferenceStore(), new Log(), context.Seed);
        GameSetup.Register(world);
        return world;
    }
}
