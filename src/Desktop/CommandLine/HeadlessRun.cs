/*
 * Builds a game host from the options, queues its scripts, starts the scene, plays a set length of
 * game time and returns the host's result as the run's own.
 */
using FiveDays.Platform.Host;

namespace FiveDays.Desktop.CommandLine;

/// <summary>A run with no window: fixed 1/60 s frames, as fast as the machine allows.</summary>
public static class HeadlessRun
{
    public static int Run(CommandLineOptions options, string? scriptText, Log log, TextWriter stdout)
    {
        using var host = new GameHost(new GameHostOptions
        {
            Prefs = RunSetup.CreatePrefs(options, log),
            Settings = RunSetup.CreateSettings(options, log),
            Log = log,
            Seed = options.Seed,
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            Output = stdout,
            Configure = RunSetup.Configurators(options),
        });
        RunSetup.LoadScripts(host, options, scriptText);
        host.Start(options.Scene);
        // Without --seconds this is 10 seconds of game time, 600 frames, however long they take to
        // compute.
        host.RunFor(options.Seconds ?? CommandLineOptions.DefaultHeadlessSeconds);
        RunSetup.FinishRecording(host);
        return host.End();
    }
}
