using FiveDays.Platform.Storage;

namespace FiveDays.Game.Flow;

/// <summary>
/// The desktop's own settings, kept in the preference store beside the game's keys under names of
/// their own. Every key reads 0 until set, and 0 is always the default choice: brightness 100 %,
/// the design's field of view of 60, look not inverted, a window, vsync, captions off.
/// </summary>
public static class DesktopSettings
{
    /// <summary>The touch controls' drawing: 0 automatic, 1 always, 2 never.</summary>
    public const string TouchControls = "desktopTouchControls";

    public const int TouchAutomatic = 0;
    public const int TouchAlways = 1;
    public const int TouchNever = 2;

    /// <summary>The picture's brightness in percent (0: 100).</summary>
    public const string Brightness = "desktopBrightness";

    /// <summary>1 once the player has been through the brightness calibration.</summary>
    public const string BrightnessCalibrated = "desktopBrightnessCalibrated";

    /// <summary>The vertical field of view in degrees (0: 60).</summary>
    public const string FieldOfView = "desktopFieldOfView";

    /// <summary>1: moving the mouse or the stick up looks down.</summary>
    public const string InvertLook = "desktopInvertLook";

    /// <summary>1: full screen; 0: a window.</summary>
    public const string Fullscreen = "desktopFullscreen";

    /// <summary>The frame rate: 0 vsync, a number of frames a second, or -1 for no cap.</summary>
    public const string FrameCap = "desktopFrameCap";

    /// <summary>1: captions for the sounds that matter.</summary>
    public const string Captions = "desktopCaptions";

    /// <summary>
    /// Set by a run in a window that a player plays (no script): the menu then offers the brightness
    /// calibration on the first launch. Tests and scripted runs never see it.
    /// </summary>
    public static bool OfferCalibration { get; set; }

    public const int DefaultBrightness = 100, MinBrightness = 40, MaxBrightness = 250, BrightnessStep = 10;
    public const int DefaultFieldOfView = 60, MinFieldOfView = 50, MaxFieldOfView = 100, FieldOfViewStep = 5;
    public const int Uncapped = -1;

    /// <summary>The frame caps offered, in the order the setting steps through them.</summary>
    public static readonly IReadOnlyList<int> FrameCaps = [0, 30, 60, 120, 144, Uncapped];

    /// <summary>The brightness as a factor of the picture (1 = as drawn), held to the offered range.</summary>
    public static float BrightnessFactor(IPreferenceStore prefs) =>
        Stored(prefs, Brightness, DefaultBrightness, MinBrightness, MaxBrightness) / 100f;

    public static int FieldOfViewDegrees(IPreferenceStore prefs) =>
        Stored(prefs, FieldOfView, DefaultFieldOfView, MinFieldOfView, MaxFieldOfView);

    /// <summary>0 for vsync, frames a second, or <see cref="Uncapped"/>; a value not offered reads as vsync.</summary>
    public static int FrameCapOf(IPreferenceStore prefs)
    {
        var cap = prefs.GetInt(FrameCap);
        return FrameCaps.Contains(cap) ? cap : 0;
    }

    public static bool IsOn(IPreferenceStore prefs, string key) => prefs.GetInt(key) != 0;

    /// <summary>A stored whole number, its default when unset (0), held to its range otherwise.</summary>
    private static int Stored(IPreferenceStore prefs, string key, int fallback, int min, int max)
    {
        var value = prefs.GetInt(key);
        return value == 0 ? fallback : Math.Clamp(value, min, max);
    }
}
