using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// A thing lying in the house for the player to take: the catalogue's item (its look, its tag and
/// one solid box round the look for the pick-up ray) at a world place, whatever its parent (layout
/// groups and piece places may sit anywhere), turned by yaw. Its origin is the bottom centre of the box.
/// </summary>
public static class WorldItem
{
    /// <summary>How far an item lies above the surface under it, so it never touches a floor.</summary>
    public const float Gap = 0.02f;

    /// <summary>The item with its root exactly at the world position; a tag other than the catalogue's marks a part in its place.</summary>
    public static GameObject At(SceneKit kit, CatalogueItem item, string name, Transform? parent, Vector3 worldPosition, float yaw,
        string? tag = null)
    {
        var go = Shown(kit, item.Look, name, parent, worldPosition, yaw);
        go.Tag = tag ?? item.Tag;
        var collider = go.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, item.Box.Y / 2, 0);
        collider.Size = item.Box;
        return go;
    }

    /// <summary>The item lying a <see cref="Gap"/> above the surface point.</summary>
    public static GameObject Lying(SceneKit kit, CatalogueItem item, string name, Transform? parent, Vector3 surface, float yaw) =>
        At(kit, item, name, parent, surface + new Vector3(0, Gap, 0), yaw);

    /// <summary>A look alone, to be seen and not taken (a part laid out on the bench): no tag, no collider.</summary>
    public static GameObject Shown(SceneKit kit, ItemLook look, string name, Transform? parent, Vector3 worldPosition, float yaw)
    {
        var go = kit.Group(name, parent);
        go.Transform.Position = worldPosition;
        go.Transform.Rotation = Maths.Euler(0, yaw, 0);
        look.Draw(new LookParts(kit, go.Transform));
        return go;
    }

    /// <summary>
    /// An item's look fitted in its place (the battery in the car, a key in its lock), shown once the
    /// player has put it there: drawn under a holder turned as the place holds it, with no tag and no collider.
    /// </summary>
    public static GameObject Fitted(SceneKit kit, string stem, string name, Transform parent, Vector3 localPosition, Quaternion localRotation)
    {
        var holder = kit.Group(name, parent, localPosition);
        holder.Transform.LocalRotation = localRotation;
        ItemCatalogue.Of(stem).Look.Draw(new LookParts(kit, holder.Transform));
        return holder;
    }
}
