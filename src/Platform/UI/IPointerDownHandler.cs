namespace FiveDays.Platform.UI;

/// <summary>A finger landed on the element. The event goes to the nearest live handler from the object hit up its parents.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}
