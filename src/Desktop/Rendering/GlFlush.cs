using System.Runtime.InteropServices;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// OpenGL's flush, called directly (Raylib has none of its own): software GL starts drawing what it
/// has been sent at once, on its own threads, instead of when something first waits for it.
/// </summary>
internal static unsafe class GlFlush
{
    private static readonly delegate* unmanaged<void> Call = Find();

    public static void Flush()
    {
        if (Call != null) Call();
    }

    private static delegate* unmanaged<void> Find()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var gl)) return null;
        return NativeLibrary.TryGetExport(gl, "glFlush", out var flush) ? (delegate* unmanaged<void>)flush : null;
    }
}
