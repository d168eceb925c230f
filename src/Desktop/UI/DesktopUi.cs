using FiveDays.Desktop.Input;
using FiveDays.Desktop.Rendering;
using FiveDays.Game.Flow;
using FiveDays.Platform.Host;
using FiveDays.Platform.Input;
using Raylib_cs;

namespace FiveDays.Desktop.UI;

/// <summary>Wires a windowed run's user interface: the window's input source, the canvas painter, the brightness and the overlays.</summary>
public static class DesktopUi
{
    /// <summary>
    /// Call once the host exists (the window may open after: nothing here touches the GPU before the
    /// first paint or <see cref="Installed.Prepare"/>). The painters go on <paramref name="painters"/>,
    /// the list the run's presenter draws; disposing the returned handle takes them off and frees the painter.
    /// </summary>
    public static Installed Install(GameHost host, List<Action<Platform.Loop.World>> painters)
    {
        // Escape opens the game's options; it must not close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        var input = InputSystem.Of(host.World);
        var source = new RaylibInputSource(input);
        input.AddSource(source);
        var painter = new RaylibCanvasPainter(host.World.Log);
        var overlays = new DesktopOverlays(painter, source, host.Scripts);
        Action<Platform.Loop.World> paint = painter.Paint, paintOverlays = overlays.Paint;
        // After the game's picture and HUD, before the key list and the console.
        Action<Platform.Loop.World> brightness = world => BrightnessPass.Paint(DesktopSettings.BrightnessFactor(world.Prefs));
        painters.Add(paint);
        painters.Add(brightness);
        painters.Add(paintOverlays);
        return new Installed(painter, painters, paint, brightness, paintOverlays);
    }

    public sealed class Installed(RaylibCanvasPainter painter, List<Action<Platform.Loop.World>> drawn,
        params Action<Platform.Loop.World>[] painters) : IDisposable
    {
        /// <summary>Loads the text font now, once the window is open, rather than in the first frame.</summary>
        public void Prepare() => painter.LoadFonts();

        public void Dispose()
        {
            foreach (var p in painters) drawn.Remove(p);
            painter.Dispose();
        }
    }
}
