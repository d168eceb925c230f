using System.Globalization;
using FiveDays.Platform.Host.Scripting;
using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Host;

/// <summary>
/// A replay being recorded: the player's own input written as a script of the game's script
/// language, headed by the command line to run it with (the scene, the seed, the window's size and
/// the run's length) and by every setting the store held when it began, so running the script from
/// a fresh settings folder plays the run again. A recording from the start of a run, at the fixed
/// frame time, replays it exactly; one begun in the middle replays its input from a fresh start.
/// </summary>
public sealed class Recording
{
    private readonly GameHost host;
    private readonly InputRecorder recorder;
    private readonly List<string> header = new();

    private Recording(GameHost host, string path, string? scene)
    {
        this.host = host;
        Path = path;
        StartedAt = host.RunTime;
        recorder = new InputRecorder(() => host.RunTime);
        // The settings as the first frame sees them: the command line's and a script's first lines are in.
        recorder.BeforeFirstFrame = () =>
        {
            foreach (var (key, value) in host.World.Prefs.Entries)
                header.Add($"at 0 pref {key} {value.ToString(CultureInfo.InvariantCulture)}");
        };
        var args = new List<string>();
        if (scene != null) args.AddRange(["--scene", scene]);
        args.AddRange(["--seed", host.Seed.ToString(CultureInfo.InvariantCulture), "--size", $"{host.ScreenWidth}x{host.ScreenHeight}"]);
        header.Add("// args: " + string.Join(' ', args) + " --seconds {SECONDS}");
        header.Add("// A Five Days replay. Run it headless from a fresh settings folder with the arguments above and");
        header.Add("// --headless --prefs DIR --script THIS-FILE (or in a window without --headless).");
        if (StartedAt > 0)
            header.Add($"// Recorded from {InputRecorder.Time(StartedAt)} s into the run: what happened before is not in it.");
    }

    public string Path { get; }
    public double StartedAt { get; }

    /// <summary>The recording of a host, or null while none runs.</summary>
    public static Recording? Of(GameHost host) => Active.TryGetValue(host, out var r) ? r : null;

    // Weak and thread-safe: hosts of tests run side by side, and a host may go without stopping.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GameHost, Recording> Active = new();

    /// <summary>Starts recording (the scene is the one the replay starts in; null: the run's first).</summary>
    public static Recording Start(GameHost host, string path, string? scene)
    {
        if (Of(host) is { } running) throw new InvalidOperationException($"already recording to {running.Path}");
        var recording = new Recording(host, path, scene);
        InputSystem.Of(host.World).AddSource(recording.recorder);
        Active.AddOrUpdate(host, recording);
        return recording;
    }

    /// <summary>The whole script: the header, the settings, the input and a quit at the time it stopped.</summary>
    public IReadOnlyList<string> Script()
    {
        var end = InputRecorder.Time(host.RunTime);
        var lines = header.Select(l => l.Replace("{SECONDS}", InputRecorder.Time(host.RunTime + 1))).ToList();
        lines.AddRange(recorder.Lines);
        lines.Add($"at {end} quit");
        return lines;
    }

    /// <summary>Stops recording and writes the file (its folder is made if need be); false with the reason when it cannot be written.</summary>
    public bool Stop(out string error)
    {
        InputSystem.Of(host.World).RemoveSource(recorder);
        Active.Remove(host);
        try
        {
            if (System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path)) is { } dir) Directory.CreateDirectory(dir);
            File.WriteAllLines(Path, Script());
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            error = $"cannot write the replay {Path}: {e.Message}";
            return false;
        }
    }

    /// <summary>The console's and scripts' <c>record on [FILE]</c> and <c>record off</c>.</summary>
    public static void Register(GameHost host) => host.Commands.Register("record", (args, context) =>
    {
        if (args.Count == 0 || args[0] is not ("on" or "off") || (args[0] == "off" && args.Count > 1) || args.Count > 2)
        {
            context.Fail("usage: record on [FILE] | record off");
            return;
        }
        if (args[0] == "on")
        {
            if (Of(host) is { } running)
            {
                context.Fail($"already recording to {running.Path}");
                return;
            }
            var path = args.Count == 2 ? args[1] : $"fivedays-replay-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}.txt";
            Start(host, path, host.World.CurrentScene);
            context.Print($"recording to {path}");
            return;
        }
        if (Of(host) is not { } recording)
        {
            context.Fail("not recording");
            return;
        }
        if (recording.Stop(out var error)) context.Print($"replay written to {recording.Path}");
        else context.Fail(error);
    });
}
