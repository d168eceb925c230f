using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Host;

/// <summary>
/// Puts a frame in front of the player: the 3D view from the active camera, then the canvas, then the
/// immediate-mode pass. The desktop draws into a window; headless runs only run the GUI pass.
/// </summary>
public interface IPresenter : IDisposable
{
    /// <summary>True once the player has closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>False when nothing is drawn to a screen (headless), so there is no picture to save.</summary>
    bool HasDisplay { get; }

    void Present(World world);

    /// <summary>Writes the last presented frame as a PNG; false with a reason when it cannot.</summary>
    bool SaveScreenshot(string path, out string error);
}
