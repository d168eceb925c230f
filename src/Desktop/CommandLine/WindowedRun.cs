using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using FiveDays.Desktop.Audio;
using FiveDays.Desktop.Rendering;
using FiveDays.Desktop.UI;
using FiveDays.Platform.Host;
using FiveDays.Platform.Host.Commands;
using Raylib_cs;

namespace FiveDays.Desktop.CommandLine;

/// <summary>A run in a Raylib window, at the real frame time. Only call this when a display exists.</summary>
public static class WindowedRun
{
    /// <summary>A stall (a drag of the window, a breakpoint) counts as this long at most, so the game never jumps.</summary>
    public const float MaxFrameTime = 0.1f;

    /// <summary>How long the desktop's stand-in for a rewarded video plays before it pays.</summary>
    public const float SimulatedVideoSeconds = 3f;

    public static int Run(CommandLineOptions options, string? scriptText, Log log, TextWriter stdout)
    {
        var terminated = false;
        // Without this SIGTERM kills the process at once and the window is never closed.
        using var sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context =>
        {
            context.Cancel = true;
            terminated = true;
        });

        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (options.Fullscreen) flags |= ConfigFlags.FullscreenMode;
        Raylib.SetConfigFlags(flags);
        // Raylib's notes go to stdout, which belongs to the script's probe lines.
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var windowOpen = false;
        try
        {
            // The canvas, brightness and desktop overlays, drawn by the presenter over the 3D view.
            var overlays = new List<Action<Platform.Loop.World>>();
            var presenter = new RaylibPresenter(log, overlays);
            using var host = new GameHost(new GameHostOptions
            {
                Prefs = RunSetup.CreatePrefs(options, log),
                Settings = RunSetup.CreateSettings(options, log),
                Browser = new UrlOpener(log),
                Log = log,
                Seed = options.Seed,
                Presenter = presenter,
                ScreenWidth = options.Width,
                ScreenHeight = options.Height,
                Output = stdout,
                Configure = RunSetup.Configurators(options),
            });
            // In a window nobody types `reward`: a rewarded video plays for a few seconds and pays.
            host.Activity.SimulatedRewardVideo = SimulatedVideoSeconds;
            using var ui = DesktopUi.Install(host, overlays);
            // --fullscreen is the setting from now on, as the options would store it.
            if (options.Fullscreen) host.World.Prefs.SetInt(Game.Flow.DesktopSettings.Fullscreen, 1);
            var window = new WindowSettings();
            // A player's own run (not a scripted tour or screenshot) offers the brightness calibration on the first launch.
            Game.Flow.DesktopSettings.OfferCalibration = scriptText == null && options.ScreenshotFile == null;
            RunSetup.LoadScripts(host, options, scriptText);
            var fixedStep = scriptText != null;
            // The first scene is built on a worker while the window opens (a few hundred ms each):
            // nothing touches the world or the GPU from both sides until the build is joined.
            host.BeginStart(options.Scene);
            Raylib.InitWindow(options.Width, options.Height, "Five Days");
            windowOpen = true;
            // Escape opens the game's options; it must not close the window.
            Raylib.SetExitKey(KeyboardKey.Null);
            // The sound device opens meanwhile too; the world gets it once the build is joined.
            using var audio = new RaylibAudioOutput(log);
            // The window's side of the first frame is readied meanwhile too: its view, its blit, the font.
            presenter.Prepare();
            ui.Prepare();
            host.FinishStart();
            audio.Install(host.World);
            // The presenter shows each frame at the next one's start (see RaylibPresenter), so the run
            // keeps its own frame clock and cap rather than Raylib's end of frame.
            var clock = Stopwatch.StartNew();
            var frameStart = 0.0;
            var frameTime = 0f;
            while (!terminated && !host.Finished && (options.Seconds is not { } seconds || host.RunTime < seconds))
            {
                HandleWindowKeys(host);
                window.Apply(host.World.Prefs);
                // A script or a recording steps at the fixed frame time: a script's timings then play
                // the frames they play headless, however slowly the window draws, and a replay plays exactly.
                host.Step(fixedStep || Recording.Of(host) != null ? host.FrameTime : Math.Clamp(frameTime, 0f, MaxFrameTime));
                // Under a cap with time to spare the frame is shown before the wait, not after the next
                // step: it would only come later, and nothing is gained by overlapping a wait.
                var deadline = window.TargetFps > 0 ? frameStart + 1.0 / window.TargetFps : 0;
                if (deadline > clock.Elapsed.TotalSeconds)
                {
                    presenter.ShowLastFrame();
                    var left = deadline - clock.Elapsed.TotalSeconds;
                    if (left > 0) Raylib.WaitTime(left);
                }
                var now = clock.Elapsed.TotalSeconds;
                frameTime = (float)(now - frameStart);
                frameStart = now;
            }
            RunSetup.FinishRecording(host);
            return host.End();
        }
        finally
        {
            if (windowOpen) Raylib.CloseWindow();
        }
    }

    private static void HandleWindowKeys(GameHost host)
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F3)) NavDebugCommands.Cycle(host);
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) WindowSettings.ToggleFullscreen(host.World.Prefs);
        if (Raylib.IsKeyPressed(KeyboardKey.F12))
            host.RequestScreenshot($"fivedays-{DateTime.Now.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture)}.png");
    }
}
