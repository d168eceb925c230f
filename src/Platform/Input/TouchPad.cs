using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Platform.Input;

/// <summary>
/// A touch-pad control over its object's rectangle: it latches the first finger that lands inside
/// and reports the axes "Horizontal" and "Vertical" each frame as the unit direction the finger moved
/// since the previous frame (zero while it rests or no finger is down). A pad that receives look
/// motion also reports the captured mouse and the right stick: there the length follows the motion,
/// up to 1 at <see cref="LookPixelsForFullAxis"/> pixels a frame, so the mouse can turn slowly.
/// Axes are worked out in the input phase, before any update reads them.
/// </summary>
public sealed class TouchPad : Behaviour
{
    public float LookPixelsForFullAxis { get; set; } = 8f;

    /// <summary>Whether mouse look (while captured) and the right stick move this pad.</summary>
    public bool ReceivesLook { get; set; }

    /// <summary>The latched finger, or -1.</summary>
    public int FingerId { get; private set; } = -1;

    public Vector2 Axes { get; private set; }

    public bool IsFingerDown => FingerId >= 0;

    public float GetAxis(string axis) => axis switch
    {
        "Horizontal" => Axes.X,
        "Vertical" => Axes.Y,
        _ => throw new ArgumentException($"unknown axis '{axis}'", nameof(axis)),
    };

    protected internal override void OnEnable() => InputSystem.Of(World).AddPad(this);

    protected internal override void OnDisable()
    {
        InputSystem.Of(World).RemovePad(this);
        FingerId = -1;
        Axes = Vector2.Zero;
    }

    internal void Track(InputSystem input)
    {
        var motion = Vector2.Zero;
        if (FingerId >= 0 && input.FindTouch(FingerId) is { } latched)
        {
            motion = latched.DeltaPosition;
            if (latched.IsFinished) FingerId = -1;
        }
        else
        {
            FingerId = -1;
            var zone = RectTransform.Of(GameObject).ScreenRect;
            for (var i = 0; i < input.TouchCount; i++)
            {
                var t = input.GetTouch(i);
                if (t.Phase != TouchPhase.Began || !zone.Contains(t.Position)) continue;
                FingerId = t.FingerId;
                break;
            }
        }
        Axes = motion != Vector2.Zero ? Vector2.Normalize(motion) : LookAxes(input);
    }

    private Vector2 LookAxes(InputSystem input)
    {
        if (!ReceivesLook || input.LookDelta == Vector2.Zero) return Vector2.Zero;
        var axes = input.LookDelta / LookPixelsForFullAxis;
        return axes.LengthSquared() > 1f ? Vector2.Normalize(axes) : axes;
    }
}
