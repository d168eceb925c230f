using System.Globalization;
using System.Text.Json;
using FiveDays.Desktop.CommandLine;
using FiveDays.Game.Tests.Support;

namespace FiveDays.Game.Tests.Scripts;

/// <summary>
/// A scenario script of docs/scripts run in-process with the arguments its first line names, at
/// fixed frames on a fresh store; its probe lines are read back by target and time.
/// </summary>
public sealed class ScenarioRun : IDisposable
{
    private readonly List<(double T, string Probe, JsonElement Value)> probes = new();

    private ScenarioRun(string name, Action<GameRun>? prepare)
    {
        var path = Path.Combine(RepoRoot, "docs", "scripts", name + ".txt");
        // Its screenshots are skipped headless by the game itself, as in a run from the command line.
        var text = File.ReadAllText(path);
        var args = Arguments(text.Split('\n')[0]);
        Difficulty? difficulty = args.TryGetValue("--difficulty", out var level) ? Enum.Parse<Difficulty>(level, ignoreCase: true) : null;
        // The command line's own seed unless the script names one, so the run here is the run there.
        var seed = int.Parse(args.GetValueOrDefault("--seed", "0"), CultureInfo.InvariantCulture);
        Run = GameRun.Start(args.GetValueOrDefault("--scene", "Scene"), seed, script: text, difficulty: difficulty);
        prepare?.Invoke(Run);
        Run.Seconds(double.Parse(args["--seconds"], CultureInfo.InvariantCulture));
        foreach (var line in Run.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            using var doc = JsonDocument.Parse(line);
            if (doc.RootElement.TryGetProperty("error", out var error)) Errors.Add(line);
            else if (doc.RootElement.TryGetProperty("probe", out var probe))
                probes.Add((doc.RootElement.GetProperty("t").GetDouble(), probe.GetString()!, doc.RootElement.GetProperty("value").Clone()));
        }
    }

    public static ScenarioRun Of(string name, Action<GameRun>? prepare = null) => new(name, prepare);

    public GameRun Run { get; }
    public List<string> Errors { get; } = new();

    /// <summary>The value a probe printed at that time.</summary>
    public JsonElement Probe(string target, double at) =>
        probes.FirstOrDefault(p => p.Probe == target && Math.Abs(p.T - at) < 0.05).Value is { ValueKind: not JsonValueKind.Undefined } v
            ? v
            : throw new Xunit.Sdk.XunitException($"no probe of {target} at {at}: {string.Join(", ", probes.Select(p => $"{p.Probe}@{p.T}"))}");

    public bool Bool(string target, double at) => Probe(target, at).GetBoolean();

    public float Number(string target, double at) => Probe(target, at).GetSingle();

    /// <summary>Whether the object probed was there and shown.</summary>
    public bool Shown(string target, double at) => Probe(target, at) is { ValueKind: JsonValueKind.Object } o && o.GetProperty("active").GetBoolean();

    public System.Numerics.Vector3 Position(string target, double at)
    {
        var p = Probe(target, at).GetProperty("position");
        return new(p[0].GetSingle(), p[1].GetSingle(), p[2].GetSingle());
    }

    private static Dictionary<string, string> Arguments(string first)
    {
        const string prefix = "// args:";
        if (!first.StartsWith(prefix, StringComparison.Ordinal)) throw new Xunit.Sdk.XunitException("a scenario's first line is '// args: ...'");
        var words = first[prefix.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var args = new Dictionary<string, string>();
        for (var i = 0; i + 1 < words.Length; i += 2) args[words[i]] = words[i + 1];
        return args;
    }

    private static string RepoRoot
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "FiveDays.sln"))) dir = dir.Parent;
            return dir?.FullName ?? throw new Xunit.Sdk.XunitException("no FiveDays.sln above the test folder");
        }
    }

    public void Dispose() => Run.Dispose();
}
