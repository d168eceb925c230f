using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The name of the item the eye rests on, under the aiming dot; one text per item, all hidden at the start.</summary>
public static class HudNameTexts
{
    /// <summary>The catalogue's names, each text once (the four painting pieces share one).</summary>
    public static readonly IReadOnlyList<ItemText> Names =
        [.. ItemCatalogue.All.Select(i => i.Text).OfType<ItemText>().DistinctBy(t => t.Name)];

    public static HudNameTextParts Build(House house)
    {
        var hud = HudKit.Of(house);
        var made = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var text in Names) made.Add(text.Name, hud.Text(text.Name, null, 440, 290, 400, 40, text.Words, 24).GameObject);
        foreach (var go in made.Values) go.SetActive(false);
        return new HudNameTextParts(made);
    }
}
