using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Where the things of the garage and the yard lie: each the catalogue's item under the name its
/// place gives it, its root exactly at a world position (the places allow for the surface).
/// </summary>
public sealed class YardItems(SceneKit kit)
{
    /// <param name="tag">Another tag than the catalogue's for a part fitted in its place (the crank on the well).</param>
    public GameObject Lay(string stem, string name, Transform? parent, Vector3 at, float yaw = 0f, string? tag = null) =>
        WorldItem.At(kit, ItemCatalogue.Of(stem), name, parent, at, yaw, tag);

    /// <summary>An item's look that only shows a state (a part laid out on the bench): drawn, no tag, no collider.</summary>
    public GameObject Shown(string stem, string name, Transform? parent, Vector3 at, float yaw = 0f) =>
        WorldItem.Shown(kit, ItemCatalogue.Of(stem).Look, name, parent, at, yaw);
}
