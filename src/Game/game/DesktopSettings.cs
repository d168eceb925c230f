namespace FiveDays.Game.Flow;

/// <summary>
/// The desktop's own settings, kept in the preference store beside the game's keys under names of
/// their own, each read with default 0 (the default choice).
/// </summary>
public static class DesktopSettings
{
    /// <summary>The touch controls' drawing: 0 automatic, 1 always, 2 never.</summary>
    public const string TouchControls = "desktopTouchControls";

    public const int TouchAutomatic = 0;
    public const int TouchAlways = 1;
    public const int TouchNever = 2;
}
