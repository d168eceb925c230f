using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// Marks a page whose controls the keyboard works: while it is shown, the arrows and Tab move the
/// focus among its reachable controls (top to bottom, left to right), Space works the focused one,
/// and an open drop-down takes the arrows, Enter and Escape. The focus is drawn as a frame.
/// </summary>
public sealed class KeyboardNavigation : Behaviour
{
    protected internal override void OnEnable() => UISystem.Of(World).Focus.AddRoot(this);
    protected internal override void OnDisable() => UISystem.Of(World).Focus.RemoveRoot(this);
}
