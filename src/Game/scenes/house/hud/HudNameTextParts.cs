using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The item-name texts the HUD made, one per catalogue text, by the text's name.</summary>
public sealed class HudNameTextParts(IReadOnlyDictionary<string, GameObject> made)
{
    /// <summary>The text made for this catalogue name; a name the catalogue does not hold is a fault of the caller.</summary>
    public GameObject this[string name] =>
        made.TryGetValue(name, out var text) ? text : throw new InvalidOperationException($"the HUD made no item-name text '{name}'");
}
