using FiveDays.Platform.Input;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Flow;

/// <summary>
/// Applies the view settings in every scene, each frame, so a change in the settings shows at once:
/// the field of view (as a scale on every camera's own angle) and inverted look; and, as each
/// scene loads, the player's keys.
/// </summary>
public sealed class DesktopView : WorldSystem
{
    /// <summary>After the input system, before anything draws.</summary>
    public override int Order => -900;

    protected override void InputPhase()
    {
        var prefs = World.Prefs;
        World.GetSystem<RenderSystem>().FieldOfViewScale = DesktopSettings.FieldOfViewDegrees(prefs) / (float)DesktopSettings.DefaultFieldOfView;
        InputSystem.Of(World).InvertLook = DesktopSettings.IsOn(prefs, DesktopSettings.InvertLook);
    }

    protected override void SceneLoaded(string name) => InputSystem.Of(World).Bindings = StoredKeyBindings.Load(World.Prefs);
}
