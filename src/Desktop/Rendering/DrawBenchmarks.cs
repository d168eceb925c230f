using System.Diagnostics;
using System.Numerics;
using FiveDays.Desktop.Bench;
using FiveDays.Desktop.UI;
using FiveDays.Game;
using FiveDays.Game.Enemy;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Showcase;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.Storage;
using Raylib_cs;
using Transform = FiveDays.Platform.Objects.Transform;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// The drawing and whole-frame figures: a fixed camera tour of a scene in a window, played as the game
/// plays it (the window's input, the world's frame, the draw list, the 3D view, the interface, the
/// swap), once to warm up over every place the tour visits and once measured. The draw figures time
/// the presenter alone; the frame figures time everything; the allocation figure counts what the
/// measured frames allocate. Without a display every figure is null with the reason.
/// </summary>
public static class DrawBenchmarks
{
    public static readonly string[] FigureNames =
        ["draw_fps", "draw_frame_ms", "frame_fps", "frame_ms_p50", "frame_ms_p99", "draw_calls", "triangles", "view_size", "alloc_bytes_per_frame"];

    /// <summary>The scenes the tour can measure: the house (the default), the showcase room and the synthetic hall.</summary>
    public static readonly string[] Scenes = [HouseScene.Name, ShowcaseScene.Name, BenchScene.Name];

    private const float FrameTime = 1f / 60f;

    /// <summary>What one tour draws: the scene, how long a pass is, where the camera stands along it, how far it sees, fog forced on.</summary>
    private sealed record Tour(string Scene, int Frames, Action<Transform, Bounds, float> Place, Func<float, string> Where, float FarClip, bool Fog);

    /// <summary>The figures for a bench run's --scene, --size and --quality (the house when no scene is given).</summary>
    public static IReadOnlyList<BenchFigure> ForScene(BenchContext context)
    {
        if (!context.HasDisplay || !Display.Available) return Missing("no display");
        var tour = context.Scene switch
        {
            BenchScene.Name => new Tour(BenchScene.Name, 300, Orbit, OrbitAt, 60f, false),
            ShowcaseScene.Name => new Tour(ShowcaseScene.Name, 300, Orbit, OrbitAt, 60f, false),
            // Room by room in Extreme's fog and the normal far view.
            _ => new Tour(HouseScene.Name, 420, (cam, _, t) => HouseTour.Place(cam, t), HouseTour.Where, 35f, true),
        };
        return Run(tour, context);
    }

    private static IReadOnlyList<BenchFigure> Run(Tour tour, BenchContext context)
    {
        var ownWindow = !Raylib.IsWindowReady();
        if (ownWindow)
        {
            // Ask the X server first: a window call on a display that went away kills the process.
            if (CommandLine.DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } problem) return Missing(problem);
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(context.Width, context.Height, "Five Days: draw benchmark");
            // A display that refuses the window (a virtual one resetting) leaves no GL context to draw with.
            if (!Raylib.IsWindowReady()) return Missing("the display refused a window");
        }
        Raylib.SetTargetFPS(0);
        try
        {
            var overlays = new List<Action<World>>();
            var presenter = new TimedPresenter(new RaylibPresenter(context.Log, overlays));
            using var host = new GameHost(new GameHostOptions
            {
                Prefs = new MemoryPreferenceStore(),
                Log = context.Log,
                Seed = context.Seed,
                Presenter = presenter,
                ScreenWidth = Raylib.GetScreenWidth(),
                ScreenHeight = Raylib.GetScreenHeight(),
                Output = TextWriter.Null,
                Configure =
                [
                    host => GameSetup.Register(host.World),
                    host => host.World.Scenes.Register(BenchScene.Name, BenchScene.Build),
                ],
            });
            using var ui = DesktopUi.Install(host, overlays);
            host.Start(tour.Scene);
            SkipTheMorning(host.World);
            var world = host.World;
            QualitySettings.Of(world).Level = context.Quality;
            if (tour.Fog) RenderSystem.Of(world).Settings.Fog = true;
            return Measure(host, presenter, tour, context.Log);
        }
        finally
        {
            if (ownWindow) Raylib.CloseWindow();
        }
    }

    /// <summary>
    /// The house's first morning (the captions, the wake-up in bed) is a one-off sequence before the
    /// player has control: it is played through undrawn, so the tour measures steady play.
    /// </summary>
    private static void SkipTheMorning(World world)
    {
        var player = world.FindAny("Player");
        if (player == null) return;
        var vorna = world.FindAny(VornaRig.RootName)?.GetComponent<EnemyAIVorna>();
        const int limit = 60 * 60;
        for (var i = 0; i < limit && !player.ActiveInHierarchy; i++)
        {
            if (vorna != null) vorna.attackDistance = 0;
            world.Frame(FrameTime);
        }
        // And the last of it: the controls fading in.
        for (var i = 0; i < 120; i++) world.Frame(FrameTime);
    }

    private static IReadOnlyList<BenchFigure> Measure(GameHost host, TimedPresenter presenter, Tour tour, Log log)
    {
        var world = host.World;
        var bounds = SceneBounds(world);
        var cam = world.CreateObject("Bench Camera");
        var camera = cam.AddComponent<Camera>();
        camera.Depth = 1000;
        camera.FarClipPlane = tour.FarClip;
        // She plays on, but never ends the tour by catching the player.
        var vorna = world.FindAny(VornaRig.RootName)?.GetComponent<EnemyAIVorna>();
        var frames = tour.Frames;
        var frameMs = new double[frames];
        var drawMs = new double[frames];
        long calls = 0, triangles = 0, allocated = 0;
        double listMs = 0, viewMs = 0, interfaceMs = 0, swapMs = 0, stretchMs = 0;
        var cpu = TimeSpan.Zero;
        var logs = new[] { new FrameLog(frames), new FrameLog(frames) };
        for (var pass = 0; pass < 2; pass++)
        {
            var measured = pass == 1;
            var frameLog = logs[pass];
            var cpuBefore = Process.GetCurrentProcess().TotalProcessorTime;
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                tour.Place(cam.Transform, bounds, (float)i / frames);
                if (vorna != null) vorna.attackDistance = 0;
                frameLog.Begin(world.Routines);
                var start = Stopwatch.GetTimestamp();
                host.Step(FrameTime);
                frameMs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                drawMs[i] = presenter.LastMs;
                var last = presenter.Inner.LastFrame;
                frameLog.End(world.Routines, i, frameMs[i], last.DrawListMs, last.ViewMs, last.InterfaceMs, last.SwapMs, last.DrawCalls, last.Triangles);
                if (!measured) continue;
                calls += last.DrawCalls;
                triangles += last.Triangles;
                (listMs, viewMs, interfaceMs, swapMs) = (listMs + last.DrawListMs, viewMs + last.ViewMs, interfaceMs + last.InterfaceMs, swapMs + last.SwapMs);
                stretchMs += last.StretchMs;
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuBefore;
        }
        if (!camera.IsLive || RenderSystem.Of(world).ActiveCamera != camera)
            return Missing("the tour's camera was lost (the scene changed during the tour)");
        // The machine is shared: the processor time the whole process spends (software GL's threads
        // included) says more than the wall clock when others' runs take the cores.
        log.Info($"draw tour: {cpu.TotalMilliseconds / frames:F1} ms of processor time a frame; draw list {listMs / frames:F2} ms, " +
            $"3D view {viewMs / frames:F2} ms (sent {(viewMs - stretchMs) / frames:F2}, finished and stretched to the window {stretchMs / frames:F2}), interface {interfaceMs / frames:F2} ms, swap {swapMs / frames:F2} ms");
        string Place(int f) => tour.Where((float)f / frames);
        // The warm-up pass shows what a first visit costs (pictures sent, shaders' first use); the measured one, steady play.
        foreach (var line in logs[0].Slow(1.5, 12, Place)) log.Info($"draw tour, warm-up: slow {line}");
        foreach (var line in logs[1].Slow(1.5, 12, Place)) log.Info($"draw tour: slow {line}");
        foreach (var line in logs[1].All(Place)) log.Debug($"draw tour: {line}");
        var view = presenter.Inner.LastFrame;
        return
        [
            new BenchFigure("draw_fps", frames / (drawMs.Sum() / 1000.0), "fps"),
            new BenchFigure("draw_frame_ms", Percentile.Of(drawMs, 0.5), "ms"),
            new BenchFigure("frame_fps", frames / (frameMs.Sum() / 1000.0), "fps"),
            new BenchFigure("frame_ms_p50", Percentile.Of(frameMs, 0.5), "ms"),
            new BenchFigure("frame_ms_p99", Percentile.Of(frameMs, 0.99), "ms"),
            new BenchFigure("draw_calls", (double)calls / frames, "count"),
            new BenchFigure("triangles", (double)triangles / frames, "count"),
            new BenchFigure("view_size", null, "pixels") { Text = $"{view.ViewWidth}x{view.ViewHeight}" },
            new BenchFigure("alloc_bytes_per_frame", (double)allocated / frames, "bytes"),
        ];
    }

    /// <summary>Walks once round the scene at eye height, a little inside its edge, looking across the middle.</summary>
    private static void Orbit(Transform cam, Bounds bounds, float t)
    {
        var angle = t * MathF.Tau;
        var e = bounds.Extents * 0.6f;
        var eye = new Vector3(bounds.Center.X + MathF.Cos(angle) * e.X, bounds.Min.Y + 1.6f, bounds.Center.Z + MathF.Sin(angle) * e.Z);
        cam.Position = eye;
        cam.LookAt(new Vector3(bounds.Center.X, eye.Y - 0.3f, bounds.Center.Z));
    }

    private static string OrbitAt(float t) => $"{t * 360f:F0} degrees round";

    private static Bounds SceneBounds(World world)
    {
        Bounds? all = null;
        foreach (var r in RenderSystem.Of(world).Renderers)
        {
            var b = r.WorldBounds;
            all = all == null ? b : all.Value.Encapsulate(b);
        }
        return all ?? new Bounds(Vector3.Zero, new Vector3(10, 3, 10));
    }

    private static BenchFigure[] Missing(string reason) =>
        FigureNames.Select(name => BenchFigure.Missing(name, "", reason)).ToArray();
}
