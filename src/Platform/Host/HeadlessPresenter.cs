using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Host;

/// <summary>No window: the immediate-mode pass still runs so its logic behaves as on screen.</summary>
public sealed class HeadlessPresenter : IPresenter
{
    public bool CloseRequested => false;

    public bool HasDisplay => false;

    public void Present(World world) => world.RunGui();

    public bool SaveScreenshot(string path, out string error)
    {
        error = "screenshots need a display";
        return false;
    }

    public void Dispose()
    {
    }
}
