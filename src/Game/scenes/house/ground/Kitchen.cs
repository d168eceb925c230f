using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Navigation;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The kitchen (G6, x 12-18, z 0-10): door4 from the dining room, the open arch to the utility
/// hall, the dead back door in the south wall, the kitchen table, the plate rack and the painting;
/// the units along the north wall are <see cref="KitchenUnits"/>.
/// </summary>
public static class Kitchen
{
    /// <summary>Builds the kitchen and hands back the door from the hall and the units' moving parts.</summary>
    public static KitchenParts Build(House house)
    {
        var kit = house.Kit;
        var room = house.Area("Kitchen").Transform;

        var door = GroundDoor.Room(house, "door4", room, new Vector3(12, 0, 4f), -90, new Vector3(1.6f, 3.1f, 0.08f),
            Palette.DarkWood, ClipSet.InnerDoor, "innerdoorClosed");
        // Nothing ever opens the back door: its obstacle carves for good, so Vorna's way out is the garage's side door.
        var back = GroundDoor.Room(house, "DoorBack", room, new Vector3(12.7f, 0, 0), 0, new Vector3(1.6f, 3.1f, 0.08f),
            Palette.DarkWood, ClipSet.BackDoor, "innerdoorLocked");
        var carve = back.GetComponent<NavMeshObstacle>()!;
        carve.Size = new Vector3(1.6f, 3.1f, 1.2f);
        carve.Carving = true;

        var units = KitchenUnits.Build(house, room);

        house.Furniture.Table("kitchen table", room, new Vector3(14.8f, 0, 5.6f), 0, 2.0f, 1.1f, 1.1f, Palette.PaleWood);
        house.Furniture.Chair("kitchen chair", room, new Vector3(14.3f, 0, 4.65f), 180, Palette.PaleWood);
        house.Furniture.Chair("kitchen chair", room, new Vector3(15.3f, 0, 6.55f), 0, Palette.PaleWood);
        kit.Decor("bread board", room, new Vector3(15.2f, 1.12f, 5.5f), new Vector3(0.5f, 0.04f, 0.3f), Palette.Wood);

        // The plate rack on the west wall, north of door4's swing.
        const float west = 12 + HalfWall;
        kit.Solid("plate rack", room, new Vector3(west + 0.2f, 1.5f, 7.4f), new Vector3(0.4f, 0.1f, 1.8f), Palette.Wood);
        kit.Decor("plate rack rail", room, new Vector3(west + 0.06f, 1.85f, 7.4f), new Vector3(0.06f, 0.06f, 1.8f), Palette.Wood);
        for (var i = 0; i < 3; i++)
            GroundPieces.Plate(house, "Tallrik" + (i + 1)).Place(room, new Vector3(west + 0.2f, 1.55f, 6.9f + i * 0.5f), 90);
        GroundPieces.Painting(house, "TavlaKitchen", 1.0f, 0.75f, Palette.WallpaperGreen).Place(room, new Vector3(18 - HalfWall, 2.3f, 3.2f), 90);

        kit.Point("Nav5", room, new Vector3(15.8f, 0, 1.8f));
        kit.Lamp("kitchen lamp", room, new Vector3(14.6f, 3.4f, 6.8f), WarmLight, 0.9f, 8f);
        kit.Lamp("kitchen table lamp", room, new Vector3(15f, 3.3f, 5.4f), WarmLight, 0.7f, 7f);
        return new KitchenParts(door, units);
    }
}
