using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Where the loose things of the ground floor lie: each the catalogue's item, named after its
/// hand model, lying a hair above the surface at a world position.
/// </summary>
internal sealed class GroundItems(SceneKit kit)
{
    public GameObject Lay(string stem, Transform parent, Vector3 at, float yaw = 0f) =>
        WorldItem.Lying(kit, ItemCatalogue.Of(stem), stem, parent, at, yaw);
}
