using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The storage room (U8, x 14-24, z 0-6.5) behind the low door: boxes, an old dresser, and a clear
/// patch under the attic's weak floor (x 17-19) where a player who falls through lands.
/// </summary>
public static class Storage
{
    /// <summary>Builds the storage room and hands back its dresser's drawers, which the evening shuts, and the place of the fifth battery in them.</summary>
    public static StorageParts Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var room = house.Area("Storage").Transform;
        var dresser = UpperDresser.Build(house, room, "dresser4", new Vector3(21.5f, Upper, 0.58f), 180, "loda9", "loda10", ClipSet.Drawer2,
            "loda2Closed", 1.8f, 1.5f, 0.9f);
        items.Lay("screwdriver", UpperParents.LayoutSpot(house, "OP1", "OP1_3"), dresser.UpperDrawerFloor, -70);
        var battery = house.Places.Parent("battery5");
        items.Lay("battery", battery.Transform, dresser.LowerDrawerFloor, 0);
        items.Lay("hammare", UpperParents.LayoutSpot(house, "OP5", "OP5"), new Vector3(20.2f, Upper, 3.6f), 120);

        (float X, float Z, float Size)[] crates = [(23.2f, 5.6f, 1.2f), (23.2f, 4.3f, 1.0f), (22.0f, 5.7f, 0.9f), (15.0f, 0.8f, 1.2f), (16.3f, 0.7f, 1.0f), (23.3f, 0.9f, 1.1f)];
        foreach (var (x, z, size) in crates) house.Furniture.Crate("storage box", room, new Vector3(x, Upper, z), (x + z) * 13f % 30f, size);
        house.Furniture.Crate("storage box", room, new Vector3(23.2f, Upper + 1.2f, 5.6f), 8, 0.8f);
        house.Furniture.Shelves("storage rack", room, new Vector3(19.0f, Upper, 0.5f), 180, new Vector3(1.8f, 2.6f, 0.7f), 3, Palette.PaleWood);
        kit.Lamp("storage lamp", room, new Vector3(20f, Upper + 3.3f, 3.2f), new Platform.Rendering.Color(0.95f, 0.82f, 0.62f), 0.6f, 8f);
        return new StorageParts(dresser.Drawers, battery);
    }
}
