using System.Numerics;

namespace FiveDays.Platform.Input;

/// <summary>
/// One finger this frame. Positions are screen pixels with the origin at the bottom left, y up, so a
/// drag straight up the screen has a positive delta y.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase, int TapCount)
{
    /// <summary>True for the last frame of a touch: the finger lifted or the touch was taken away.</summary>
    public bool IsFinished => Phase is TouchPhase.Ended or TouchPhase.Canceled;

    /// <summary>A key's stand-in finger (a control's key, the movement keys on the knob), not a finger or the mouse.</summary>
    public bool FromKeys { get; init; }
}
