using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The x-ray button beside the options button: "AD" on it while a use costs a rewarded video, the
/// number of free uses instead when there are any.
/// </summary>
public static class HudXRay
{
    public const string ButtonName = "toushiButton";
    private static readonly Color AdRed = new(0.62f, 0.08f, 0.06f, 0.95f);

    /// <summary>Builds the button and hands it back with its "AD" icon and its count of free uses.</summary>
    public static HudXRayParts Build(House house)
    {
        var hud = HudKit.Of(house);
        var button = hud.Button(ButtonName, null, 1050, 640, 110, 60, "X-ray", FiveDays.Platform.Input.KeyBindings.XRay).GameObject;
        var icon = hud.Image("toushiADIcon", button, 74, 38, 34, 20, AdRed);
        icon.RaycastTarget = false;
        hud.Text("toushiADText", icon.GameObject, 0, 0, 34, 20, "AD", 13);
        var uses = hud.Text("toushiText", button, 74, 38, 34, 20, "0", 15);
        uses.GameObject.SetActive(false);
        return new HudXRayParts(button, icon.GameObject, uses);
    }
}
