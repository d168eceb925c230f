using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.UI;

/// <summary>
/// A control the player can work: a button, a toggle, a drop-down. A control that is not
/// interactable still covers what lies under it but ignores presses, and shows it by fading.
/// </summary>
public abstract class Selectable : Behaviour
{
    private static readonly Color PressedTint = new(0.78f, 0.78f, 0.78f);
    private static readonly Color DisabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    private bool interactable = true;
    private bool pressed;
    private Graphic? targetGraphic;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            UpdateTint();
        }
    }

    /// <summary>The graphic that shows the control's state; the graphic on its own object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ??= GameObject.GetComponent<Graphic>();
        set
        {
            if (targetGraphic != null) targetGraphic.Tint = Color.White;
            targetGraphic = value;
            UpdateTint();
        }
    }

    /// <summary>Shown, enabled and interactable: a press would work it.</summary>
    public bool IsInteractableNow => IsLive && interactable;

    internal void SetPressed(bool value)
    {
        pressed = value;
        UpdateTint();
    }

    protected internal override void OnDisable() => SetPressed(false);

    private void UpdateTint()
    {
        if (TargetGraphic is not { } g || !EngineObject.Alive(g)) return;
        g.Tint = !interactable ? DisabledTint : pressed ? PressedTint : Color.White;
    }
}
