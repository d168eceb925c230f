using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Car;

/// <summary>The fill button: the petrol pours while a finger rests on it.</summary>
public sealed class pressFueltankButton : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public GameObject? brunnsVevScriptHolder;

    public void OnPointerDown(PointerEventData data) => Hold(true);

    public void OnPointerUp(PointerEventData data) => Hold(false);

    private void Hold(bool down)
    {
        if (brunnsVevScriptHolder?.GetComponent<fillingFuel>() is { } filling) filling.playerHoldButton = down;
    }
}
