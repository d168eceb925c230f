using FiveDays.Game.Content;
using FiveDays.Platform.Input;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The controls shown while walking: the knob in the lower left on its pad (space twice taps the
/// pad: a jump), the look area over the right half, the crouch button, the options button and the
/// aiming dot in the middle.
/// </summary>
public static class HudControls
{
    public static readonly Color Soft = new(0.9f, 0.88f, 0.82f, 0.45f);

    public static HudParts Build(House house)
    {
        var hud = HudKit.Of(house);

        var swipe = hud.Area("swipe", null, 640, 0, 640, 720);
        swipe.AddComponent<TouchPad>().ReceivesLook = true;

        var pad = hud.Area("JoystickParent", null, 40, 40, 320, 320);
        pad.AddComponent<KeyShortcut>().Action = KeyBindings.Jump;
        var padBase = hud.Image("JoystickBase", pad, 60, 60, 200, 200, Soft, HudIcons.Ring());
        var knob = hud.Image("joystickCircle", pad, 115, 115, 90, 90, new Color(0.95f, 0.93f, 0.88f, 0.8f), HudIcons.Knob());

        var crouchParent = hud.Area("CrouchButtonParent", null, 1110, 40, 140, 140);
        var crouch = hud.Button("PlayerHukarSigButton", crouchParent, 5, 5, 130, 130, "Crouch", KeyBindings.Crouch);
        var look = crouch.GameObject.GetComponent<Image>()!;
        look.Sprite = HudIcons.Ring();
        look.Color = Soft;

        var options = hud.Button("optionButton", null, 1170, 640, 90, 60, "II", KeyBindings.Options);
        var dot = hud.Image("mittPrick", null, 636, 356, 8, 8, new Color(1, 1, 1, 0.85f), HudIcons.Knob(32));
        dot.RaycastTarget = false;
        return new HudParts(swipe, pad, padBase.GameObject, knob.GameObject, crouchParent, crouch.GameObject, options.GameObject, dot.GameObject);
    }
}
