namespace FiveDays.Platform.UI;

/// <summary>The finger that landed on the element moved past the drag threshold. The event goes to the nearest live handler from the object hit up its parents.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}
