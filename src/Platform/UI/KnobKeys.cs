using System.Numerics;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// Drags the movement knob with the movement keys and the gamepad's left stick: a finger lands on the
/// knob's centre, then moves <see cref="Reach"/> pixels the way the keys point, and lifts when they
/// are let go. The knob then reads exactly as if a thumb dragged it.
/// </summary>
internal sealed class KnobKeys : IInputSource
{
    public const int Finger = 2;
    public const float Reach = 60f;
    private const float StickDeadZone = 0.2f;

    private readonly UISystem ui;
    private Vector2? anchor;

    public KnobKeys(UISystem ui) => this.ui = ui;

    public void Sample(InputSample sample)
    {
        var bindings = ui.Input.Bindings;
        bool Held(string action) => sample.AnyHeld(bindings.KeysOf(action));
        var dir = new Vector2((Held(KeyBindings.MoveRight) ? 1 : 0) - (Held(KeyBindings.MoveLeft) ? 1 : 0),
                              (Held(KeyBindings.MoveForward) ? 1 : 0) - (Held(KeyBindings.MoveBack) ? 1 : 0));
        if (dir == Vector2.Zero && sample.MoveStick.Length() >= StickDeadZone) dir = sample.MoveStick;
        if (dir == Vector2.Zero || sample.HasContact(Finger))
        {
            anchor = null;
            return;
        }
        if (anchor is not { } start)
        {
            if (FindKnob() is not { } knob) return;
            anchor = knob;
            sample.AddContact(new PointerContact(Finger, knob, FromKeys: true));
            return;
        }
        var offset = dir.LengthSquared() > 1f ? Vector2.Normalize(dir) : dir;
        sample.AddContact(new PointerContact(Finger, start + offset * Reach, FromKeys: true));
    }

    private Vector2? FindKnob()
    {
        if (ui.World.FindObjectOfType<IMovementKnob>() is not Component knob) return null;
        if (ui.WhyUnreachable(knob.GameObject) != null) return null;
        return RectTransform.Of(knob.GameObject).ScreenRect.Center;
    }
}
