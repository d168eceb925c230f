using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// The root of a thing lying in the house for the player to take: a tagged object at a world place
/// (whatever its parent: layout groups and piece places may sit anywhere), turned by yaw, with one
/// solid box round its look for the pick-up ray. Its origin is the bottom centre of that box.
/// </summary>
public static class WorldItem
{
    /// <summary>How far an item lies above the surface under it, so it never touches a floor.</summary>
    public const float Gap = 0.02f;

    public static GameObject Root(SceneKit kit, string name, string tag, Transform? parent, Vector3 worldPosition, float yaw, Vector3 box)
    {
        var go = kit.Group(name, parent);
        go.Transform.Position = worldPosition;
        go.Transform.Rotation = Maths.Euler(0, yaw, 0);
        go.Tag = tag;
        var collider = go.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, box.Y / 2, 0);
        collider.Size = box;
        return go;
    }

    /// <summary>An item lying a <see cref="Gap"/> above the surface point, with its look drawn under it.</summary>
    public static GameObject Lying(SceneKit kit, string name, string tag, Transform? parent, Vector3 surface, float yaw, Vector3 box,
        Action<Transform> look)
    {
        var go = Root(kit, name, tag, parent, surface + new Vector3(0, Gap, 0), yaw, box);
        look(go.Transform);
        return go;
    }
}
