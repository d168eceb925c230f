using FiveDays.Platform.Rendering;
using Raylib_cs;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// The debug views' lines, drawn last in the 3D pass with depth test off so a path shows through the
/// floors and walls it runs behind. Positions go in as the game's: the scene's view matrix already
/// mirrors Z.
/// </summary>
internal static class DebugLinesDrawer
{
    private const float Width = 2f;

    /// <summary>Gives the number of batches sent (0 or 1).</summary>
    public static int Draw(RenderFrame frame)
    {
        if (frame.DebugLines.Count == 0) return 0;
        Rlgl.DisableDepthTest();
        Rlgl.EnableColorBlend();
        Rlgl.SetLineWidth(Width);
        Rlgl.Begin(DrawMode.Lines);
        foreach (var line in frame.DebugLines)
        {
            var c = line.Colour;
            Rlgl.Color4ub(GpuCache.ToByte(c.R), GpuCache.ToByte(c.G), GpuCache.ToByte(c.B), GpuCache.ToByte(c.A));
            Rlgl.Vertex3f(line.From.X, line.From.Y, line.From.Z);
            Rlgl.Vertex3f(line.To.X, line.To.Y, line.To.Z);
        }
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetLineWidth(1f);
        return 1;
    }
}
