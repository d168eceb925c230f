using FiveDays.Platform.Host;
using FiveDays.Platform.Loop;
using Raylib_cs;

namespace FiveDays.Desktop.Rendering;

/// <summary>Draws the world into the Raylib window.</summary>
public sealed class RaylibPresenter : IPresenter
{
    public bool CloseRequested => Raylib.WindowShouldClose();

    public void Present(World world)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        world.RunGui();
        Raylib.EndDrawing();
    }

    public bool SaveScreenshot(string path, out string error)
    {
        var image = Raylib.LoadImageFromScreen();
        var ok = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        error = ok ? "" : $"could not write {path}";
        return ok;
    }

    public void Dispose()
    {
    }
}
