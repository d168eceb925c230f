using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Where the loose things of the cellar lie: each the catalogue's item, lying a hair above the
/// surface at a world position. A world item is named "&lt;stem&gt; pickup" (unless the room names
/// it), so a lookup of the hand model by its plain stem finds the hand model and not the thing
/// lying in the cellar.
/// </summary>
internal sealed class CellarItems(SceneKit kit)
{
    public GameObject Lay(string stem, Transform parent, Vector3 at, float yaw, string? name = null) =>
        WorldItem.Lying(kit, ItemCatalogue.Of(stem), name ?? stem + " pickup", parent, at, yaw);
}
