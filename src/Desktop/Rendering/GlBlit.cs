using System.Runtime.InteropServices;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// OpenGL's framebuffer blit with smooth (linear) filtering, called directly: Raylib's own blit only
/// copies the nearest pixels. Found in the system's GL library; where it is not, the caller draws the
/// picture as a textured rectangle instead.
/// </summary>
internal static unsafe class GlBlit
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint ColorBufferBit = 0x4000;
    private const uint Linear = 0x2601;

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blit = Find();

    public static bool Available => Blit != null;

    /// <summary>Stretches the colour of a framebuffer over the window's, smoothly; both are upright in GL's own terms.</summary>
    public static void Stretch(uint source, int sourceWidth, int sourceHeight, int width, int height)
    {
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, source);
        Raylib_cs.Rlgl.BindFramebuffer(DrawFramebuffer, 0);
        Blit(0, 0, sourceWidth, sourceHeight, 0, 0, width, height, ColorBufferBit, Linear);
        Raylib_cs.Rlgl.BindFramebuffer(ReadFramebuffer, 0);
    }

    private static delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Find()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
        return NativeLibrary.TryGetExport(gl, "glBlitFramebuffer", out var blit)
            ? (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)blit
            : null;
    }
}
