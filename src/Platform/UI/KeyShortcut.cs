using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// Gives an on-screen control its key: while a key of <see cref="Action"/> (a row of the key table)
/// is held, a finger rests on the control's centre, through the same hit testing as a real finger.
/// So a key works a control exactly when a touch could: shown and not covered.
/// </summary>
public sealed class KeyShortcut : Behaviour
{
    public string Action { get; set; } = "";

    protected internal override void OnEnable() => UISystem.Of(World).AddShortcut(this);
    protected internal override void OnDisable() => UISystem.Of(World).RemoveShortcut(this);
}
