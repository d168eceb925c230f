using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FiveDays.Desktop.Audio;

/// <summary>
/// Keeps ALSA's own error lines (forty of them on a machine without a sound card) off the terminal
/// while the audio device opens; the game then says in one line whether it has sound.
/// </summary>
public static unsafe class AlsaQuiet
{
    private const string Library = "libasound.so.2";

    [DllImport(Library)]
    private static extern int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    /// <summary>ALSA's error handler is variadic; the extra arguments are never read, which the C calling convention allows.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }

    /// <summary>Runs <paramref name="open"/> with ALSA silent, then gives ALSA back its own handler.</summary>
    public static void While(Action open)
    {
        var silenced = OperatingSystem.IsLinux() && TrySetHandler(&Ignore);
        try
        {
            open();
        }
        finally
        {
            if (silenced) TrySetHandler(null);
        }
    }

    private static bool TrySetHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler)
    {
        try
        {
            return snd_lib_error_set_handler(handler) == 0;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false; // no ALSA on this machine: nothing to silence
        }
    }
}
