namespace FiveDays.Platform.UI;

/// <summary>The drag is over: the finger lifted, or the element was hidden while dragged. The event goes to the nearest live handler from the object hit up its parents.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}
