using FiveDays.Game.Publisher;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The x-ray button's behaviour with Vorna's figure: her dress is the body, the rest of her goes see-through with it.
/// The behaviour lives beside the button, not on it: the button hides with the pause button, and a
/// hidden object's routines end, which would leave her seen through the walls for good.
/// </summary>
public sealed class XRayWiring(VornaParts vorna, HudXRayParts hud, HudParts controls) : IHouseArea
{
    /// <summary>Drawn over everything, unlit: she glows through the walls.</summary>
    public static readonly Material SeeThrough = new("VornaXRay", new Color(1f, 0.22f, 0.12f, 1f), shaderName: ShaderTable.XRay);

    public const string ManagerName = "toushiManager";

    public void Build(House house)
    {
        var button = hud.Button;
        var holder = house.World.CreateObject(ManagerName, HudKit.Of(house).Canvas.Transform);
        var shown = holder.AddComponent<ShownWith>();
        (shown.leader, shown.follower) = (controls.OptionButton, button);
        var xray = holder.AddComponent<TouShiManager>();
        xray.btn = button.GetComponent<Button>();
        xray.text = hud.Uses;
        xray.ADIcon = hud.AdIcon;
        xray.toushimaterial = SeeThrough;

        var parts = new List<MeshRenderer>();
        vorna.Root.GetComponentsInChildren(parts, includeInactive: true);
        xray.meshRenderer = vorna.Figure.Skin.GetComponent<MeshRenderer>() ?? throw new InvalidOperationException("x-ray: Vorna's skin is not drawn");
        xray.startmaterial = xray.meshRenderer.SharedMaterial;
        xray.otherParts = parts.Where(r => r != xray.meshRenderer).ToArray();
        xray.otherStart = xray.otherParts.Select(r => r.SharedMaterial).ToArray();
    }
}
