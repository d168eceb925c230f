using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using FiveDays.Game;
using FiveDays.Game.Enemy;
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Storage;

namespace FiveDays.Desktop.Bench;

/// <summary>
/// Vorna hunting the player through the cellar hall, headless: the whole frame, her brain step with
/// her sight, and what a steady frame allocates. She never gets close enough to catch him: he keeps
/// stepping away from her.
/// </summary>
public static class VornaBenchmarks
{
    public static readonly string[] FigureNames = ["sim_frame_ms", "brain_sight_us", "alloc_bytes_per_frame"];

    private const float Frame = 1f / 60;
    private static readonly Vector3[] PlayerSpots = [new(6f, -4.1f, 5f), new(20f, -4.1f, 4f)];

    public static IEnumerable<BenchFigure> Run(BenchContext context)
    {
        var world = new World(new MemoryPreferenceStore(), new Log(), context.Seed);
        GameSetup.Register(world);
        world.LoadSceneNow(HouseScene.Name);
        var vorna = world.FindAny(VornaRig.RootName);
        var brain = vorna?.GetComponent<EnemyAIVorna>();
        var eye = world.FindAny("VornaEyes")?.GetComponent<EnemyEye>();
        var player = world.FindAny("Player");
        if (brain == null || eye == null || player == null)
        {
            foreach (var name in FigureNames) yield return BenchFigure.Missing(name, "", "the house has no Vorna or no player");
            yield break;
        }
        world.Frame(Frame);
        brain.Enabled = true;
        brain.attackDistance = 0;
        var spot = 0;
        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // He steps to the far end of the hall whenever she comes within 5 units of him.
                if (Vector3.Distance(vorna!.Transform.Position, player.Transform.Position) < 5f) spot = 1 - spot;
                player.Transform.Position = PlayerSpots[spot] + new Vector3(0, 1.4f, 0);
                world.Frame(Frame);
            }
        }
        Play(300);
        var hunting = brain.huntPlayer;

        const int frames = 600;
        var clock = Stopwatch.StartNew();
        Play(frames);
        clock.Stop();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        var brainStep = Hook(brain, "FixedUpdate");
        var sight = Hook(eye, "Update");
        const int steps = 2000;
        var stepClock = Stopwatch.StartNew();
        for (var i = 0; i < steps; i++)
        {
            brainStep();
            sight();
        }
        stepClock.Stop();

        var note = hunting ? "" : " (she was not hunting)";
        yield return new BenchFigure("sim_frame_ms", Math.Round(clock.Elapsed.TotalMilliseconds / frames, 3), "ms", note == "" ? null : note);
        yield return new BenchFigure("brain_sight_us", Math.Round(stepClock.Elapsed.TotalMicroseconds / steps, 2), "us");
        yield return new BenchFigure("alloc_bytes_per_frame", Math.Round((double)allocated / frames, 1), "bytes");
    }

    /// <summary>A behaviour's engine hook as a plain call, so one step can be timed on its own.</summary>
    private static Action Hook(object behaviour, string hook) =>
        behaviour.GetType().GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)!.CreateDelegate<Action>(behaviour);
}
