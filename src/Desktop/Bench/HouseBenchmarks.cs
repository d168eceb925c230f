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
/// cold launch takes to its first frame drawn in a window, and path queries on the house's baked walkable mesh.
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
        yield return new BenchFigure("scene_build_ms", clock.Elapsed.TotalMilliseconds / builds, "ms");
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
        yield return new BenchFigure("path_p50_us", result.P50Microseconds, "us");
        yield return new BenchFigure("path_p99_us", result.P99Microseconds, "us");
    }

    private const int Launches = 5;

    /// <summary>
    /// Fresh processes of the game started into the house in a window, each timed from its launch to
    /// the end of its first drawn frame of the house (the world's shaders compiled and its pictures
    /// uploaded): the median of <see cref="Launches"/>. A script makes the game say when that frame is
    /// done: its first command due after run time 0 runs at the start of the second frame.
    /// </summary>
    public static IEnumerable<BenchFigure> Startup(BenchContext context)
    {
        var exe = Environment.ProcessPath;
        if (exe == null || Path.GetFileNameWithoutExtension(exe) == "dotnet")
        {
            yield return BenchFigure.Missing("startup_ms", "ms", "the game's own executable is not known to this process");
            yield break;
        }
        if (!context.HasDisplay)
        {
            yield return BenchFigure.Missing("startup_ms", "ms", "no display");
            yield break;
        }
        var scratch = Directory.CreateTempSubdirectory("fivedays-startup-");
        try
        {
            var script = Path.Combine(scratch.FullName, "first-frame.txt");
            File.WriteAllText(script, "at 0.001 probe Player\nat 0.001 quit\n");
            var times = new List<double>();
            for (var i = 0; i < Launches; i++)
            {
                var (ms, failure) = Launch(exe, script, Path.Combine(scratch.FullName, $"prefs{i}"), context);
                if (failure != null)
                {
                    yield return BenchFigure.Missing("startup_ms", "ms", failure);
                    yield break;
                }
                times.Add(ms);
            }
            yield return new BenchFigure("startup_ms", Percentile.Of(times, 0.5), "ms");
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static (double Ms, string? Failure) Launch(string exe, string script, string prefs, BenchContext context)
    {
        var start = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "--scene", HouseScene.Name, "--prefs", prefs, "--size", $"{context.Width}x{context.Height}", "--script", script })
            start.ArgumentList.Add(arg);
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double? firstFrame = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (firstFrame == null && line.Contains("\"probe\"", StringComparison.Ordinal)) firstFrame = clock.Elapsed.TotalMilliseconds;
        }
        process.WaitForExit();
        if (process.ExitCode != 0) return (0, $"the game exited with {process.ExitCode}");
        return firstFrame is { } ms ? (ms, null) : (0, "the game never reported its first frame");
    }

    private static World NewWorld(BenchContext context)
    {
        var world = new World(new MemoryPreferenceStore(), new Log(), context.Seed);
        GameSetup.Register(world);
        return world;
    }
}
