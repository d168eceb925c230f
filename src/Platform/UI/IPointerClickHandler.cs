namespace FiveDays.Platform.UI;

/// <summary>The finger landed and lifted on the same element. The event goes to the nearest live handler from the object hit up its parents.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}
