using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The workshop (C3, x 8-16, z 9-16) behind the steel door: a workbench with the car's engine part
/// and two cartridges, a painting piece on the tool shelf, tools hung on the wall.
/// </summary>
public sealed class Workshop : IHouseArea
{
    public void Build(House house)
    {
        var kit = house.Kit;
        var room = kit.Group("Workshop", house.Area("Cellar").Transform).Transform;
        var items = new CellarItems(kit);

        // The bench along the north wall; its top is a prop surface, not a floor.
        house.Furniture.Table("workshop bench", room, new Vector3(11.5f, Floor, 15.1f), 0f, 4f, 1.2f, 1.15f, Palette.DarkWood);
        const float bench = Floor + 1.15f;
        kit.Decor("vice", room, new Vector3(9.9f, bench + 0.12f, 14.8f), new Vector3(0.3f, 0.24f, 0.4f), Palette.Metal);
        items.Lay("topplock", room, new Vector3(11.6f, bench, 15.0f), 0f);
        items.Lay("ammo", room, new Vector3(12.9f, bench, 14.8f), 0f);
        items.Lay("ammo", room, new Vector3(13.1f, bench, 14.9f), 0f);
        kit.Decor("tool board", room, new Vector3(11.5f, Floor + 2.3f, 15.82f), new Vector3(3.2f, 1.1f, 0.05f), Palette.PaleWood);
        foreach (var x in new[] { 10.3f, 11f, 11.8f, 12.6f })
            kit.Decor("hung tool", room, new Vector3(x, Floor + 2.3f, 15.77f), new Vector3(0.08f, 0.6f, 0.04f), Palette.Metal);

        house.Furniture.Shelves("tool shelf", room, new Vector3(8.45f, Floor, 12f), -90f, new Vector3(2f, 2f, 0.6f), 3);
        items.Lay("tb2", house.Places.Parent("tavelBitPlace2").Transform, new Vector3(8.45f, Floor + 0.1f + 1.8f / 3 + 0.025f, 12.2f), 80f);
        house.Furniture.Crate("crate", room, new Vector3(15f, Floor, 10.2f), 5f, 1f);
        kit.Decor("oil stain", room, new Vector3(12.5f, Floor + 0.005f, 12f), new Vector3(1.4f, 0.01f, 1f), Palette.Black);
    }
}
