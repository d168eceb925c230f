using FiveDays.Desktop.Input;
using FiveDays.Desktop.Rendering;
using FiveDays.Platform.Host;
using FiveDays.Platform.Input;
using Raylib_cs;

namespace FiveDays.Desktop.UI;

/// <summary>Wires a windowed run's user interface: the window's input source, the canvas painter and the overlays.</summary>
public static class DesktopUi
{
    /// <summary>Call once the window is open and the host exists; the painter is disposed with the returned handle.</summary>
    public static IDisposable Install(GameHost host)
    {
        // Escape opens the game's options; it must not close the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        var input = InputSystem.Of(host.World);
        var source = new RaylibInputSource(input);
        input.AddSource(source);
        var painter = new RaylibCanvasPainter(host.World.Log);
        var overlays = new DesktopOverlays(painter, source, host.Scripts);
        RaylibPresenter.OverlayPainters.Add(painter.Paint);
        RaylibPresenter.OverlayPainters.Add(overlays.Paint);
        return painter;
    }
}
