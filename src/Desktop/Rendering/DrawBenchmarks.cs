using System.Diagnostics;
using System.Numerics;
using FiveDays.Game;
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
/// The drawing figures: a fixed camera tour of a scene at 1280x720, giving frames a second, the median
/// frame time, and the draw calls and triangles of an average frame. Only drawing is timed: the world's
/// own frame (physics, agents) runs between draws and is measured by the simulation figures. Opens its own window when none is
/// open; without a display every figure is null with the reason.
/// </summary>
public static class DrawBenchmarks
{
    public static readonly string[] FigureNames = ["draw_fps", "draw_frame_ms", "draw_calls", "triangles"];

    /// <summary>The figures for a bench run's --scene: the synthetic hall or the showcase by their names, else the real house's room tour.</summary>
    public static IReadOnlyList<BenchFigure> ForScene(string? scene, Log log) => scene switch
    {
        BenchScene.Name => Run(log: log),
        ShowcaseScene.Name => Run(world =>
        {
            GameSetup.Register(world);
            world.LoadSceneNow(ShowcaseScene.Name);
        }, log: log),
        _ => RunHouse(log: log),
    };

    /// <summary>Tours the house room by room, built as a new game builds it, in Extreme's fog and the normal far view.</summary>
    public static IReadOnlyList<BenchFigure> RunHouse(int frames = 420, int quality = 1, Log? log = null) =>
        Run(world =>
        {
            GameSetup.Register(world);
            world.LoadSceneNow(HouseScene.Name);
            RenderSystem.Of(world).Settings.Fog = true;
        }, frames, quality: quality, log: log, place: (cam, _, t) => HouseTour.Place(cam, t), farClip: 35f);

    /// <summary>Tours the scene the setup makes (the synthetic hall when null) for the given number of frames at a quality level.</summary>
    public static IReadOnlyList<BenchFigure> Run(Action<World>? setUp = null, int frames = 300, int width = 1280, int height = 720,
        int quality = 1, Log? log = null, Action<Transform, Bounds, float>? place = null, float farClip = 60f)
    {
        if (!Display.Available) return Missing("no display");
        log ??= Log.ToStderr();
        var ownWindow = !Raylib.IsWindowReady();
        if (ownWindow)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(width, height, "Five Days: draw benchmark");
            // A display that refuses the window (a virtual one resetting) leaves no GL context to draw with.
            if (!Raylib.IsWindowReady()) return Missing("the display refused a window");
        }
        Raylib.SetTargetFPS(0);
        try
        {
            var world = new World(new MemoryPreferenceStore(), log, seed: 1);
            if (setUp == null)
            {
                world.Scenes.Register(BenchScene.Name, BenchScene.Build);
                world.LoadSceneNow(BenchScene.Name);
            }
            else
            {
                setUp(world);
            }
            QualitySettings.Of(world).Level = quality;
            using var presenter = new RaylibPresenter(log);
            return Tour(world, presenter, frames, place ?? Orbit, farClip, log);
        }
        finally
        {
            if (ownWindow) Raylib.CloseWindow();
        }
    }

    private static IReadOnlyList<BenchFigure> Tour(World world, RaylibPresenter presenter, int frames, Action<Transform, Bounds, float> place,
        float farClip, Log log)
    {
        var bounds = SceneBounds(world);
        var cam = world.CreateObject("Bench Camera");
        var camera = cam.AddComponent<Camera>();
        camera.Depth = 1000;
        camera.FarClipPlane = farClip;
        const int warmUp = 30;
        var times = new double[frames];
        long calls = 0, triangles = 0;
        var clock = new Stopwatch();
        // The machine is shared: the processor time the whole process spends drawing (software GL's
        // threads included) says more than the wall clock when others' runs take the cores.
        var process = Process.GetCurrentProcess();
        var cpu = TimeSpan.Zero;
        for (var i = -warmUp; i < frames; i++)
        {
            var t = (float)Math.Max(i, 0) / frames;
            place(cam.Transform, bounds, t);
            world.Frame(1f / 60f);
            process.Refresh();
            var cpuBefore = process.TotalProcessorTime;
            clock.Restart();
            presenter.Present(world);
            clock.Stop();
            if (i < 0) continue;
            process.Refresh();
            cpu += process.TotalProcessorTime - cpuBefore;
            times[i] = clock.Elapsed.TotalMilliseconds;
            calls += presenter.LastFrame.DrawCalls;
            triangles += presenter.LastFrame.Triangles;
        }
        var total = times.Sum();
        log.Info($"draw tour: {cpu.TotalMilliseconds / frames:F1} ms of processor time a frame");
        Array.Sort(times);
        return
        [
            new BenchFigure("draw_fps", Math.Round(frames / (total / 1000.0), 1), "fps"),
            new BenchFigure("draw_frame_ms", Math.Round(times[frames / 2], 2), "ms"),
            new BenchFigure("draw_calls", Math.Round((double)calls / frames, 1), "count"),
            new BenchFigure("triangles", Math.Round((double)triangles / frames), "count"),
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
    [
        BenchFigure.Missing("draw_fps", "fps", reason),
        BenchFigure.Missing("draw_frame_ms", "ms", reason),
        BenchFigure.Missing("draw_calls", "count", reason),
        BenchFigure.Missing("triangles", "count", reason),
    ];
}
