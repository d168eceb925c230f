/*
 * Records pointer events for tests to compare as text. The handlers all pass through Note, so
 * Events holds one line per event in order of arrival, such as "down 150,150".
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Tests.UI;

/// <summary>Writes down every pointer event it takes, with the pointer position.</summary>
public sealed class PointerLog : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Nothing clears the list, so a comparison covers everything since the component was added.
    /// </summary>
    public List<string> Events { get; } = new();

    public void OnPointerDown(PointerEventData data) => Note("down", data);
    public void OnPointerUp(PointerEventData data) => Note("up", data);
    public void OnPointerClick(PointerEventData data) => Note("click", data);
    public void OnBeginDrag(PointerEventData data) => Note("begin", data);
    public void OnDrag(PointerEventData data) => Note("drag", data);
    public void OnEndDrag(PointerEventData data) => Note("end", data);

    /// <summary>
    /// Coordinates are rounded to whole pixels, so expected texts need no fractions.
    /// </summary>
    private void Note(string what, PointerEventData data) => Events.Add($"{what} {data.Position.X:0},{data.Position.Y:0}");
}
