using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A chest of two drawers; reports where things lie inside each drawer (world space).</summary>
internal sealed record UpperDresser(GameObject Body, Vector3 UpperDrawerFloor, Vector3 LowerDrawerFloor)
{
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
        foreach (var (drawer, centre) in new[] { (upper, top), (lower, bottom) })
        {
            house.Movers.Drawer(drawer, parent, centre, yaw, size, Palette.Wood, clips, tag, depth * 0.6f)
                .AddComponent<AudioSource>().SpatialBlend = 1f;
        }
        var inside = new Vector3(0, -size.Y / 2 + 0.06f, 0);
        return new UpperDresser(body, top + inside, bottom + inside);
    }
}
