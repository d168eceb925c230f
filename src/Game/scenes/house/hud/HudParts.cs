using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The walking controls the HUD made, for the steps that hide, show or read them: the look area,
/// the knob's pad with its base and knob, the crouch button in its parent, the options button and the aiming dot.
/// </summary>
public sealed record HudParts(
    GameObject Swipe,
    GameObject Joystick,
    GameObject JoystickBase,
    GameObject JoystickCircle,
    GameObject CrouchParent,
    GameObject Crouch,
    GameObject OptionButton,
    GameObject AimDot);
