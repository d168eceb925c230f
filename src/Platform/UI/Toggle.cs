namespace FiveDays.Platform.UI;

/// <summary>
/// An on/off switch. Setting <see cref="IsOn"/> runs the change handlers only when the value
/// changes, which the option toggles rely on when they set themselves from the stored key at start.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool isOn;
    private Graphic? graphic;

    public UIEvent<bool> OnValueChanged { get; } = new();

    /// <summary>The check mark: shown while on.</summary>
    public Graphic? Graphic
    {
        get => graphic;
        set
        {
            graphic = value;
            ShowState();
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        isOn = value;
        ShowState();
    }

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractableNow) IsOn = !IsOn;
    }

    private void ShowState() => graphic?.CrossFadeAlpha(isOn ? 1f : 0f, 0f, true);
}
