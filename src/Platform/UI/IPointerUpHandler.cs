namespace FiveDays.Platform.UI;

/// <summary>The finger that landed on the element lifted (wherever it is now). The event goes to the nearest live handler from the object hit up its parents.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}
