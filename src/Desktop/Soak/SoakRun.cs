using FiveDays.Desktop.CommandLine;
using FiveDays.Game.Flow;
using FiveDays.Platform.Host;
using FiveDays.Platform.Storage;

namespace FiveDays.Desktop.Soak;

/// <summary>
/// --soak FRAMES: plays the game headlessly with random input (<see cref="Monkey"/>) for that many
/// frames from --scene (the house by default) and reports frames, days, exceptions, objects and
/// memory as one JSON line. Whatever the monkey does is played out: menus, endings, new days; when
/// it quits the game, the game starts again with the same settings, as a player would.
/// </summary>
public sealed class SoakRun
{
    public const string DefaultScene = "Scene";
    private const int SampleEvery = 60;

    private readonly CommandLineOptions options;
    private readonly IPreferenceStore prefs = new MemoryPreferenceStore();
    private readonly Dictionary<string, (List<int> Warm, List<int> Late)> objects = new();
    private readonly Dictionary<string, (List<int> Warm, List<int> Late)> routines = new();
    private int exceptions, restarts, sceneLoads, days, daysOfThisGame;
    private string? firstException;

    private SoakRun(CommandLineOptions options) => this.options = options;

    public static int Run(CommandLineOptions options, TextWriter stdout)
    {
        var report = Play(options);
        stdout.WriteLine(report.ToJson());
        return report.Passed ? 0 : 2;
    }

    public static SoakReport Play(CommandLineOptions options) => new SoakRun(options).Play();

    private SoakReport Play()
    {
        var frames = options.SoakFrames ?? 0;
        var warmEnd = frames / 4;
        var memoryWarm = 0.0;
        var host = StartHost();
        var monkey = new Monkey(host, options.Seed);
        for (var frame = 0; frame < frames; frame++)
        {
            if (host.Finished)
            {
                Retire(host);
                restarts++;
                host = StartHost();
                monkey = new Monkey(host, options.Seed + restarts);
            }
            monkey.Act();
            try
            {
                host.Step();
            }
            catch (Exception e)
            {
                // Contained exceptions are counted by the world; one that escapes a frame would end the game.
                Count(e.GetType().Name + ": " + e.Message);
                host.World.Quit();
            }
            if (frame % SampleEvery == 0) Sample(host, late: frame >= warmEnd);
            if (frame == warmEnd) memoryWarm = HeapMb();
        }
        Sample(host, late: true);
        var objectsNow = host.World.AllObjects.Count;
        var routinesNow = host.World.Routines.Count;
        Retire(host);
        return new SoakReport
        {
            Seed = options.Seed,
            Frames = frames,
            Days = days,
            SceneLoads = sceneLoads,
            Restarts = restarts,
            Exceptions = exceptions,
            FirstException = firstException,
            Objects = objectsNow,
            Routines = routinesNow,
            MemoryMb = HeapMb(),
            MemoryWarmMb = memoryWarm,
            ObjectsByScene = Medians(objects),
            RoutinesByScene = Medians(routines),
        };
    }

    /// <summary>A game that ended: its exceptions and days join the totals.</summary>
    private void Retire(GameHost host)
    {
        exceptions += host.World.ContainedErrors;
        days += daysOfThisGame;
        daysOfThisGame = 0;
        host.Dispose();
    }

    private GameHost StartHost()
    {
        var log = new Log();
        log.AddSink((level, line) =>
        {
            if (level == LogLevel.Error && line.Contains("exception in", StringComparison.Ordinal)) firstException ??= line;
        }, LogLevel.Error, "the soak's exception counter");
        var host = new GameHost(new GameHostOptions
        {
            Prefs = prefs,
            Log = log,
            Seed = options.Seed + restarts,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            Output = TextWriter.Null,
            Configure = RunSetup.Configurators(options),
        });
        host.World.SceneLoaded += (_, _) => sceneLoads++;
        host.Start(options.Scene ?? DefaultScene);
        return host;
    }

    private void Sample(GameHost host, bool late)
    {
        var world = host.World;
        var scene = world.CurrentScene ?? "";
        Keep(objects, scene, world.AllObjects.Count, late);
        Keep(routines, scene, world.Routines.Count, late);
        if (world.FindObjectOfType<startNewDay>() is { } day) daysOfThisGame = Math.Max(daysOfThisGame, (int)day.daysCounter);
    }

    private static void Keep(Dictionary<string, (List<int> Warm, List<int> Late)> samples, string scene, int count, bool late)
    {
        if (!samples.TryGetValue(scene, out var lists)) samples[scene] = lists = (new List<int>(), new List<int>());
        (late ? lists.Late : lists.Warm).Add(count);
    }

    private static Dictionary<string, (int Warm, int Late)> Medians(Dictionary<string, (List<int> Warm, List<int> Late)> samples) =>
        samples.ToDictionary(s => s.Key, s => (Median(s.Value.Warm), Median(s.Value.Late)));

    /// <summary>The middle sample (0 when there is none: a scene first seen late is not compared).</summary>
    private static int Median(List<int> counts) => counts.Count == 0 ? 0 : counts.Order().ElementAt(counts.Count / 2);

    private void Count(string exception)
    {
        exceptions++;
        firstException ??= exception;
    }

    private static double HeapMb() => GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
}
