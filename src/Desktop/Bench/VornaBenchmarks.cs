using System.Diagnostics;
using System.Reflection;
using FiveDays.Game;
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Storage;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// Vorna hunting the player through the house, headless: the whole frame (mean and 99th percentile),
/// her brain step with her sight, and what a frame of that play allocates. The hunt is checked on
/// every measured frame: when she was not hunting in any of them the frame figures are null with the
/// reason, never a figure of some other play.
/// </summary>
public static class VornaBenchmarks
{
    public static readonly string[] FigureNames = ["sim_frame_ms", "sim_frame_ms_p99", "brain_sight_us", "sim_alloc_bytes_per_frame"];

    private const float Frame = 1f / 60;
    private const int Frames = 600;

    /// <summary>Long enough for the runtime to finish optimising the frame's code, so the figures are steady play's.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromMilliseconds(1500);

    public static IEnumerable<BenchFigure> Run(BenchContext context)
    {
        var world = new World(new MemoryPreferenceStore(), new Log(), context.Seed);
        GameSetup.Register(world);
        world.LoadSceneNow(HouseScene.Name);
        var hunt = VornaHunt.Start(world, context.Seed);
        if (hunt == null)
        {
            foreach (var name in FigureNames) yield return BenchFigure.Missing(name, "", "the house has no Vorna or no player");
            yield break;
        }
        if (!hunt.PlayUntilHunting(1200))
        {
            foreach (var name in FigureNames) yield return BenchFigure.Missing(name, "", "she never started hunting the player");
            yield break;
        }
        var warm = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(warm) < WarmUp) hunt.Step();

        var times = new double[Frames];
        var notHunting = 0;
        for (var i = 0; i < Frames; i++)
        {
            times[i] = hunt.Step();
            if (!hunt.Hunting) notHunting++;
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++) hunt.Step();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // Her step looks through her eye first, so one call times both.
        var brainStep = Hook(hunt.Brain, "FixedUpdate");
        const int steps = 2000;
        var stepClock = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++) brainStep();
        stepClock.Stop();

        if (notHunting > 0)
        {
            var reason = $"she was not hunting in {notHunting} of the {Frames} measured frames";
            yield return BenchFigure.Missing("sim_frame_ms", "ms", reason);
            yield return BenchFigure.Missing("sim_frame_ms_p99", "ms", reason);
        }
        else
        {
            yield return new BenchFigure("sim_frame_ms", times.Average(), "ms");
            yield return new BenchFigure("sim_frame_ms_p99", Percentile.Of(times, 0.99), "ms");
        }
        yield return new BenchFigure("brain_sight_us", stepClock.Elapsed.TotalMicroseconds / steps, "us");
        yield return new BenchFigure("sim_alloc_bytes_per_frame", (double)allocated / Frames, "bytes");
    }

    /// <summary>A behaviour's engine hook as a plain call, so one step can be timed on its own.</summary>
    private static Action Hook(object behaviour, string hook) =>
        behaviour.GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Action>(behaviour);
}
