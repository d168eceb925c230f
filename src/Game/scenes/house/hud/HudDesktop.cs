using FiveDays.Game.Player;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the desktop adds to the HUD: the mouse capture with its one-line hint, and the drawing of
/// the touch controls by the on-screen controls setting.
/// </summary>
public sealed class HudDesktop : IHouseArea
{
    public int Order => 317;

    public void Build(House house)
    {
        var hud = HudKit.Of(house);
        var world = house.World;
        GameObject Part(string name) => world.FindAny(name) ?? throw new InvalidOperationException($"the HUD has no '{name}'");

        var hint = hud.Text("mouseCaptureHint", null, 240, 600, 800, 44, "", 24);
        hint.GameObject.SetActive(false);

        var desktop = world.CreateObject("desktopControls", hud.Canvas.Transform);
        var capture = desktop.AddComponent<LookCapture>();
        capture.player = Part("Player");
        capture.optionButton = Part("optionButton");
        capture.optionMenu = Part("optionMenu");
        capture.revivePanel = Part("FHobj");
        capture.hint = hint;

        var display = desktop.AddComponent<TouchControlsDisplay>();
        display.controls.AddRange(new[] { "JoystickParent", "CrouchButtonParent", "forwardButton", "reverseButton" }.Select(Part));
    }
}
