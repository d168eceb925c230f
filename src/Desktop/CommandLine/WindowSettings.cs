using FiveDays.Game.Flow;
using FiveDays.Platform.Storage;
using Raylib_cs;

namespace FiveDays.Desktop.CommandLine;

/// <summary>
/// Keeps the window as the settings ask, checked every frame so the options take effect at once:
/// full screen or a window, and vsync (at most 60 frames a second), a frame cap, or none.
/// </summary>
public sealed class WindowSettings
{
    /// <summary>The default's cap, for a driver that does not wait for vsync (a virtual display).</summary>
    public const int VsyncCap = 60;

    private int? appliedCap;

    /// <summary>The frames a second the run holds itself to, 0 for as many as it can draw.</summary>
    public int TargetFps { get; private set; } = VsyncCap;

    public void Apply(IPreferenceStore prefs)
    {
        var full = DesktopSettings.IsOn(prefs, DesktopSettings.Fullscreen);
        if (full != Raylib.IsWindowFullscreen()) Raylib.ToggleFullscreen();
        var cap = DesktopSettings.FrameCapOf(prefs);
        if (cap == appliedCap) return;
        appliedCap = cap;
        if (cap == 0) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        TargetFps = cap switch
        {
            0 => VsyncCap,
            DesktopSettings.Uncapped => 0,
            _ => cap,
        };
    }

    /// <summary>F11: the other of window and full screen, kept as the setting.</summary>
    public static void ToggleFullscreen(IPreferenceStore prefs) =>
        prefs.SetInt(DesktopSettings.Fullscreen, DesktopSettings.IsOn(prefs, DesktopSettings.Fullscreen) ? 0 : 1);
}
