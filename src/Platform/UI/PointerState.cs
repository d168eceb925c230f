using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>What one finger is doing to the user interface between landing and lifting.</summary>
internal sealed class PointerState
{
    public readonly PointerEventData Data = new();
    public GameObject? Press;
    public GameObject? Click;
    public GameObject? Drag;
    public Selectable? Pressed;
    public bool Dragging;
    public Vector2 PressPosition;
}
