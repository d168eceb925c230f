namespace FiveDays.Platform.UI;

/// <summary>A push button: its click handlers run when a finger lands and lifts on it while it is interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractableNow) OnClick.Invoke();
    }
}
