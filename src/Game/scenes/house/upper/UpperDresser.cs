using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A chest of two drawers; hands back the drawers and where things lie inside each (world space), toward its back.</summary>
internal sealed record UpperDresser(GameObject Body, DrawerPair Drawers, Vector3 UpperDrawerFloor, Vector3 LowerDrawerFloor)
{
    /// <summary>How much of a drawer comes out: nearly all, so the eye, high above, sees over its front to the bottom.</summary>
    private const float Pulled = 0.9f;

    /// <summary>The drawers are deep: their bottoms sit this share of their height above the front's lower edge.</summary>
    private const float FloorRise = 0.3f;

    public static UpperDresser Build(House house, Transform parent, string name, Vector3 at, float yaw, string upper, string lower,
        ClipSet clips, string tag, float width = 1.8f, float height = 1.5f, float depth = 0.9f)
    {
        var body = house.Furniture.Cabinet(name, parent, at, yaw, new Vector3(width, height, depth));
        var drawerHeight = (height - 0.25f) / 2;
        var size = new Vector3(width - 0.16f, drawerHeight, depth - 0.12f);
        var turn = Maths.Euler(0, yaw, 0);
        Vector3 Place(float y) => at + Maths.Rotate(turn, new Vector3(0, y, -depth / 2 + size.Z / 2));
        var topY = height - 0.08f - drawerHeight / 2;
        var top = Place(topY);
        var bottom = Place(topY - drawerHeight - 0.04f);
        GameObject Drawer(string name, Vector3 centre)
        {
            var drawer = house.Movers.Drawer(name, parent, centre, yaw, size, Palette.Wood, clips, tag, size.Z * Pulled, size.Y * FloorRise);
            drawer.AddComponent<AudioSource>().SpatialBlend = 1f;
            return drawer;
        }
        var drawers = new DrawerPair(Drawer(upper, top), Drawer(lower, bottom));
        // Things lie toward the back of the drawer, where the eye looking down over the front still reaches them.
        var inside = Maths.Rotate(turn, new Vector3(0, -size.Y / 2 + size.Y * FloorRise + 0.06f, size.Z * 0.22f));
        return new UpperDresser(body, drawers, top + inside, bottom + inside);
    }
}
