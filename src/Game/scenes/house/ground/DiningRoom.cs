using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The dining room (G5, x 6-12, z 0-9; it runs to the south wall, where the proposed plan left a
/// sealed strip): the long table with its chairs, the sideboard on the west wall, a creaking board
/// by the arch into the hall, one of Vorna's restart places and her patrol point.
/// </summary>
public static class DiningRoom
{
    /// <summary>Builds the room and hands back Vorna's restart place in it.</summary>
    public static GameObject Build(House house)
    {
        var kit = house.Kit;
        var room = house.Area("DiningRoom").Transform;
        var items = new GroundItems(kit);

        var table = new Vector3(8.8f, 0, 4.6f);
        house.Furniture.Table("dining table", room, table, 0, 3.0f, 1.4f, 1.1f, Palette.DarkWood);
        foreach (var x in new[] { -0.9f, 0.9f })
        {
            house.Furniture.Chair("dining chair", room, table + new Vector3(x, 0, -1.1f), 180, Palette.DarkWood);
            house.Furniture.Chair("dining chair", room, table + new Vector3(x, 0, 1.1f), 0, Palette.DarkWood);
        }
        kit.Decor("table runner", room, table + new Vector3(0, 1.105f, 0), new Vector3(2.6f, 0.01f, 0.4f), Palette.FabricRed);
        items.Lay("avbitare", house.Places.Spot("OP5", "OP5_2").Transform, table + new Vector3(0.6f, 1.1f, 0.1f), 110);

        // The sideboard: an open cabinet with its shelf; group 2 leaves both keys in it.
        var sideboard = new Vector3(6 + HalfWall + 0.3f, 0, 4.6f);
        house.Furniture.Shelves("sideboard", room, sideboard, -90, new Vector3(2.2f, 1.3f, 0.6f), 2, Palette.DarkWood);
        var inside = house.Places.Spot("OP2", "OP2_3").Transform;
        items.Lay("safeKey", inside, sideboard + new Vector3(0, 0.16f, -0.5f), 80);
        items.Lay("weaponKey", inside, sideboard + new Vector3(0, 0.675f, 0.4f), 100);
        kit.Decor("sideboard tureen", room, sideboard + new Vector3(0, 1.42f, 0), new Vector3(0.4f, 0.25f, 0.3f), Palette.White);

        house.Places.Creak(new Vector3(8.2f, 0, 7.8f));
        var restart = kit.Point("VornaStartPos1", room, new Vector3(10.8f, 0, 7.6f));
        kit.Point("Nav3", room, new Vector3(9.5f, 0, 2.2f));
        house.Furniture.Rug("dining rug", room, table, 0, 3.8f, 2.8f);
        kit.Lamp("dining room lamp", room, new Vector3(8.8f, 3.3f, 4.6f), WarmLight, 0.9f, 8.5f);
        kit.Lamp("dining room corner lamp", room, new Vector3(11f, 3.3f, 1.2f), WarmLight, 0.5f, 5f);
        return restart;
    }
}
