using FiveDays.Desktop.CommandLine;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.Support;

/// <summary>
/// The game run headlessly as the command line runs it (same configurators, scripts and console),
/// on a fresh in-memory store, at fixed 1/60 s frames: the way game tests play the real scenes.
/// </summary>
public sealed class GameRun : IDisposable
{
    private readonly StringWriter output = new();
    private readonly List<string> errors = new();

    private GameRun(string scene, int seed, Action<IPreferenceStore>? prefs, string? script, Difficulty? difficulty)
    {
        var log = new Log();
        log.AddSink((level, line) =>
        {
            Lines.Add(line);
            if (level == LogLevel.Error) errors.Add(line);
        });
        Prefs = new MemoryPreferenceStore();
        prefs?.Invoke(Prefs);
        var options = new CommandLineOptions { Headless = true, Seed = seed, Scene = scene, Difficulty = difficulty };
        Host = new GameHost(new GameHostOptions
        {
            Prefs = Prefs,
            Log = log,
            Seed = seed,
            Output = output,
            Configure = RunSetup.Configurators(options),
        });
        if (script != null) Host.Scripts.Load(script);
        Host.Start(scene);
    }

    /// <summary>Starts a run in a scene; prefs are written before anything of the scene starts.</summary>
    public static GameRun Start(string scene = "Scene", int seed = 1, Action<IPreferenceStore>? prefs = null, string? script = null,
        Difficulty? difficulty = null) => new(scene, seed, prefs, script, difficulty);

    public GameHost Host { get; }
    public World World => Host.World;
    public MemoryPreferenceStore Prefs { get; }

    /// <summary>Every log line so far.</summary>
    public List<string> Lines { get; } = new();

    /// <summary>Errors logged so far (contained exceptions, refused commands...).</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>What the run printed (probe and error lines).</summary>
    public string Output => output.ToString();

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++) Host.Step();
    }

    public void Seconds(double seconds) => Host.RunFor(seconds);

    /// <summary>
    /// Steps frames until the condition holds, looking after each frame, and returns the seconds of
    /// run time it took. Fails the test with what it waited for and how long when the condition has
    /// not held within that time (or the game quit first); <paramref name="state"/> adds how things
    /// stood when it gave up.
    /// </summary>
    public double Until(string what, Func<bool> condition, double seconds, Func<string>? state = null)
    {
        var start = Host.RunTime;
        return StepUntil(condition, seconds) ?? throw new Xunit.Sdk.XunitException(
            $"waited {Host.RunTime - start:0.##} s for {what}; " + (Host.Finished ? "the game quit first" : "it never came")
            + (state == null ? "" : $" ({state()})"));
    }

    /// <summary>Steps frames for that many seconds and fails the test, saying what happened and when, if the condition holds after any of them.</summary>
    public void Never(string what, Func<bool> condition, double seconds)
    {
        if (StepUntil(condition, seconds) is { } at)
            throw new Xunit.Sdk.XunitException($"{what} after {at:0.##} s, within the {seconds:0.##} s it must not");
    }

    private double? StepUntil(Func<bool> condition, double seconds)
    {
        var start = Host.RunTime;
        while (!Host.Finished && Host.RunTime - start < seconds)
        {
            Host.Step();
            if (condition()) return Host.RunTime - start;
        }
        return null;
    }

    /// <summary>Runs a console command now (teleport, face, press, key, move, look, probe...); returns what it printed.</summary>
    public IReadOnlyList<string> Console(string line)
    {
        var at = World.Time.UnscaledTimeAsDouble;
        var printed = Host.Scripts.Execute(line);
        Commands.Add((at, line, printed.Any(p => p.Contains("\"error\""))));
        return printed;
    }

    /// <summary>Every console command run so far: the run time it ran at and whether it failed (a piece of play written down).</summary>
    public List<(double T, string Line, bool Failed)> Commands { get; } = new();

    /// <summary>The object of that name, shown or hidden; fails the test when there is none.</summary>
    public GameObject Object(string name) => World.FindAny(name) ?? throw new Xunit.Sdk.XunitException($"no object named '{name}'");

    public T Component<T>(string objectName) where T : class =>
        Object(objectName).GetComponent<T>() ?? throw new Xunit.Sdk.XunitException($"'{objectName}' has no {typeof(T).Name}");

    public void Dispose() => Host.Dispose();
}
