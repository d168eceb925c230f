using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>What a pointer event tells its handler. Positions are screen pixels, bottom-left origin.</summary>
public sealed class PointerEventData
{
    public int FingerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }

    /// <summary>The touch's tap count when it landed.</summary>
    public int ClickCount { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The object that took the press, if any.</summary>
    public GameObject? PointerPress { get; internal set; }
}
