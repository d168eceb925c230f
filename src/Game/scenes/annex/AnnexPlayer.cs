using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.Annex;

/// <summary>
/// The player in room E, facing its doorway: the house's own rig, on-screen controls and walking,
/// shown at once (there is no morning here to wake him).
/// </summary>
public static class AnnexPlayer
{
    public static readonly Vector3 Start = new(27f, 0f, 2.75f);

    public static GameObject Build(House.House house, Transform root)
    {
        var parts = PlayerRig.Build(house, house.Kit.Point("PlayerStartPos", root, Start, -60f));
        HudOverlays.Build(house);
        var controls = HudControls.Build(house);
        // The annex has neither Vorna nor the house's sound holders.
        new PlayerWiring(parts, vornaParts: null, soundHolder: null, controls).Build(house);
        var player = parts.Root;
        player.SetActive(true);
        MenuButton(controls.OptionButton);
        return player;
    }

    /// <summary>The HUD's options button, relabelled: here it goes back to the menu.</summary>
    private static void MenuButton(GameObject button)
    {
        button.AddComponent<Flow.annexMenuButton>();
        var prompts = new List<KeyPrompt>();
        button.GetComponentsInChildren(prompts);
        foreach (var prompt in prompts) prompt.Words = "Menu";
    }
}
