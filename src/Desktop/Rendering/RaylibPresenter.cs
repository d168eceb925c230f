using System.Diagnostics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Rendering;
using Raylib_cs;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// Draws the world into the Raylib window: the 3D view from the active camera (at the quality level's
/// resolution, smoothed at the best level), then the overlay painters (the canvas), then the
/// immediate-mode pass. GPU resources are made on the first Present, when the window exists.
/// </summary>
public sealed class RaylibPresenter : IPresenter
{
    private readonly RenderFrame frame = new();
    private readonly Log log;
    private readonly IReadOnlyList<Action<World>> overlayPainters;
    private SceneDrawer? drawer;
    private bool framePending;
    private ViewTarget? target;

    /// <summary>A presenter with nothing over the 3D view but the immediate-mode pass.</summary>
    public RaylibPresenter(Log log) : this(log, [])
    {
    }

    /// <param name="log">Where drawing problems go: the run's own log.</param>
    /// <param name="overlayPainters">
    /// Painters run after the 3D view and before the immediate-mode pass, in order (the UI canvas
    /// is one). Each gets the world being drawn. The list is read every frame, so its owner may add
    /// and remove painters while the run goes on.
    /// </param>
    public RaylibPresenter(Log log, IReadOnlyList<Action<World>> overlayPainters)
    {
        this.log = log;
        this.overlayPainters = overlayPainters;
    }

    /// <summary>
    /// Readies the GPU side of the first frame while the first scene is still being built (the window
    /// is open, the world not yet ours): the off-screen view at the default level's size, drawn into and
    /// stretched to the window once. Software GL compiles its blit and warms its rasteriser on first
    /// use, which was about a tenth of a second of the first frame. Nothing of it is shown: the first
    /// frame clears the view and covers the window with it before it swaps.
    /// </summary>
    public void Prepare()
    {
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        var scale = new QualitySettings().RenderScale;
        target ??= new ViewTarget();
        target.Begin(Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawRectangle(0, 0, 64, 64, Raylib_cs.Color.Gray);
        target.End(width, height, smoothEdges: false);
        Rlgl.DrawRenderBatchActive();
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    public bool HasDisplay => true;

    /// <summary>Draw calls and triangles of the last presented frame.</summary>
    public FrameStats LastFrame { get; private set; }

    public void Present(World world)
    {
        drawer ??= new SceneDrawer(log);
        var system = RenderSystem.Of(world);
        var width = Raylib.GetScreenWidth();
        var height = Raylib.GetScreenHeight();
        system.ScreenWidth = width;
        system.ScreenHeight = height;
        var start = Stopwatch.GetTimestamp();
        system.Collect(frame);
        var collected = Stopwatch.GetTimestamp();
        // The last frame goes on screen only now: software GL finished it while the world stepped and
        // the draw list was worked out, instead of the game waiting for it at the end of that frame.
        ShowLastFrame();
        var shown = Stopwatch.GetTimestamp();

        Raylib.BeginDrawing();
        var quality = system.Quality;
        var offscreen = quality.RenderScale < 1f || quality.Antialiasing;
        var calls = 0;
        long stretchStart = 0;
        int viewWidth = width, viewHeight = height;
        if (offscreen)
        {
            target ??= new ViewTarget();
            viewWidth = Math.Max(1, (int)(width * quality.RenderScale));
            viewHeight = Math.Max(1, (int)(height * quality.RenderScale));
            target.Begin(viewWidth, viewHeight);
            drawer.Draw(frame, quality.Antialiasing);
            // Software GL only queues what it is sent: the 3D view's own work is sent here, and the
            // stretch after it waits for the view to be finished.
            Rlgl.DrawRenderBatchActive();
            stretchStart = Stopwatch.GetTimestamp();
            target.End(width, height, quality.Antialiasing);
            calls++;
        }
        else
        {
            drawer.Draw(frame, quality.Antialiasing);
        }
        var drawn = Stopwatch.GetTimestamp();
        // By index: a copy of the list every frame would be garbage.
        for (var i = 0; i < overlayPainters.Count; i++)
        {
            try
            {
                overlayPainters[i](world);
            }
            catch (Exception e)
            {
                world.Contain(e, null, "overlay painter");
            }
        }
        world.RunGui();
        var painted = Stopwatch.GetTimestamp();
        // Raylib's end of frame would wait here for software GL to finish the whole frame and show it.
        // Instead the frame is handed over whole and shown at the next one's start; the input is read
        // now, as Raylib would, so the next step sees it.
        Rlgl.DrawRenderBatchActive();
        GlFlush.Flush();
        framePending = true;
        Raylib.PollInputEvents();
        var handed = Stopwatch.GetTimestamp();
        LastFrame = new FrameStats(drawer.DrawCalls + calls, drawer.Triangles, frame.Culled, viewWidth, viewHeight,
            Ms(start, collected), Ms(shown, drawn), Ms(drawn, painted), Ms(collected, shown) + Ms(painted, handed), offscreen ? Ms(stretchStart, drawn) : 0);
    }

    /// <summary>Puts the frame drawn last on screen if it is still waiting (each frame is shown once).</summary>
    public void ShowLastFrame()
    {
        if (!framePending) return;
        framePending = false;
        Raylib.SwapScreenBuffer();
    }

    private static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;

    /// <summary>Writes the frame on screen to a PNG at exactly that path (its folder is made if need be).</summary>
    public bool SaveScreenshot(string path, out string error)
    {
        if (!ScreenshotFile.TryPrepare(path, out error)) return false;
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        error = ok ? "" : $"could not write {path}";
        return ok;
    }

    public void Dispose()
    {
        target?.Dispose();
        drawer?.Dispose();
        target = null;
        drawer = null;
    }
}
