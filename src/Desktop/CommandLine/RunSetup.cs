using FiveDays.Game;
using FiveDays.Platform.Host;
using FiveDays.Platform.Host.Commands;
using FiveDays.Platform.Host.Scripting;
using FiveDays.Platform.Storage;

namespace FiveDays.Desktop.CommandLine;

/// <summary>What headless and windowed runs share: the log, the settings, the host and its script.</summary>
public static class RunSetup
{
    /// <summary>
    /// A log to the given stderr (warnings and errors; every line with --verbose), and every line
    /// to --log FILE.
    /// </summary>
    public static Log CreateLog(CommandLineOptions options, TextWriter stderr)
    {
        var log = new Log();
        log.AddSink((level, line) => stderr.WriteLine(line), options.Verbose ? LogLevel.Debug : LogLevel.Warning, "standard error");
        if (options.LogFile != null) log.AddFile(options.LogFile);
        return log;
    }

    /// <summary>The settings folder's file store; a headless run without --prefs gets a fresh store in memory.</summary>
    public static IPreferenceStore CreatePrefs(CommandLineOptions options, Log log)
    {
        if (options.Headless && options.PrefsDir == null) return new MemoryPreferenceStore();
        return new FilePreferenceStore(PreferenceFolder.Resolve(options.PrefsDir), log);
    }

    /// <summary>The publisher's text settings of the settings folder; a headless run without --prefs has none.</summary>
    public static HostSettings CreateSettings(CommandLineOptions options, Log log)
    {
        if (options.Headless && options.PrefsDir == null) return new HostSettings();
        return HostSettings.Load(PreferenceFolder.Resolve(options.PrefsDir), log);
    }

    /// <summary>Everything a run of the game needs at start-up, in order.</summary>
    public static IReadOnlyList<Action<GameHost>> Configurators(CommandLineOptions options) =>
    [
        InputCommands.Register,
        PlacementCommands.Register,
        NavDebugCommands.Register,
        host => GameSetup.Register(host.World),
        FiveDays.Game.Flow.CaptureCommands.Register,
        host =>
        {
            if (options.Difficulty is { } difficulty) DifficultyPrefs.Write(host.World.Prefs, difficulty);
        },
        ReplayCommands.Register,
        Recording.Register,
        host =>
        {
            if (options.RecordFile is { } file) Recording.Start(host, file, options.Scene);
        },
    ];

    /// <summary>At the end of a run: a replay still recording is written, or the reason it could not be.</summary>
    public static void FinishRecording(GameHost host)
    {
        if (Recording.Of(host) is not { } recording) return;
        if (recording.Stop(out var error)) host.World.Log.Info($"replay written to {recording.Path}");
        else host.World.Log.Error(error);
    }

    /// <summary>Why --scene cannot be run, or null: checked before a window opens.</summary>
    public static string? UnknownScene(CommandLineOptions options)
    {
        if (options.Scene == null) return null;
        using var host = new GameHost(new GameHostOptions { Log = new Log(), Output = TextWriter.Null, Configure = Configurators(options) });
        host.Configure();
        var scenes = host.World.Scenes;
        return scenes.Contains(options.Scene) ? null : $"no scene named '{options.Scene}' (scenes: {string.Join(", ", scenes.Names)})";
    }

    /// <summary>Queues the script file and the --screenshot of the command line.</summary>
    public static void LoadScripts(GameHost host, CommandLineOptions options, string? scriptText)
    {
        if (scriptText != null) host.Scripts.Load(scriptText);
        if (options.ScreenshotFile is { } file && options.ScreenshotAt is { } at)
            host.Scripts.Schedule(new ScriptLine(at, "screenshot", [file], [file], $"--screenshot {file} --at {at}"));
    }
}
