namespace FiveDays.Platform.UI;

/// <summary>The dragging finger moved. The event goes to the nearest live handler from the object hit up its parents.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
