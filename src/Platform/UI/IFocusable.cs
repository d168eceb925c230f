namespace FiveDays.Platform.UI;

/// <summary>
/// A control the keyboard can reach that is not a <see cref="Selectable"/> (an immediate-mode
/// slider): where it is on screen, whether it can be reached now, and what the left and right keys do to it.
/// </summary>
public interface IFocusable
{
    /// <summary>Where the control is, bottom-left origin; null while it is not on screen.</summary>
    ScreenRect? FocusRect { get; }

    /// <summary>Left (-1) or right (+1) on the focused control.</summary>
    void Step(int direction);
}
