using System.Diagnostics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;

namespace FiveDays.Desktop.Rendering;

/// <summary>The window's presenter with a stopwatch round each frame's drawing, for the draw benchmark.</summary>
internal sealed class TimedPresenter(RaylibPresenter inner) : IPresenter
{
    public RaylibPresenter Inner => inner;

    /// <summary>How long the last frame's drawing took (draw list, 3D view, interface, swap), in milliseconds.</summary>
    public double LastMs { get; private set; }

    public bool CloseRequested => inner.CloseRequested;

    public bool HasDisplay => inner.HasDisplay;

    public void Present(World world)
    {
        var start = Stopwatch.GetTimestamp();
        inner.Present(world);
        LastMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public bool SaveScreenshot(string path, out string error) => inner.SaveScreenshot(path, out error);

    public void Dispose() => inner.Dispose();
}
