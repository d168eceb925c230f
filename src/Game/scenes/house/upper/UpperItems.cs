using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Where the loose things of the upper floor and the attic lie: each the catalogue's item, named
/// "&lt;stem&gt; pickup" unless the room names it, lying a hair above the surface at a world position.
/// </summary>
internal sealed class UpperItems(SceneKit kit)
{
    public GameObject Lay(string stem, Transform parent, Vector3 at, float yaw = 0f, string? name = null) =>
        WorldItem.Lying(kit, ItemCatalogue.Of(stem), name ?? stem + " pickup", parent, at, yaw);
}
