using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The sewing room ("RumBV", G4, x 12-18, z 10-16). Its door is in the east wall, off the utility
/// hall: the main stairs fill the hall's side. The sliding-tile board hangs on the north wall, the
/// sewing table with its machine stands under the painting on the south wall, the dress form by the
/// window, the shelf with a battery place by the door.
/// </summary>
public static class SewingRoom
{
    /// <summary>Builds the room and hands back the tile board and the place of the fourth battery.</summary>
    public static SewingRoomParts Build(House house)
    {
        var kit = house.Kit;
        var room = house.Area("SewingRoom").Transform;
        var items = new GroundItems(kit);

        GroundDoor.Room(house, "DoorSewingRoom", room, new Vector3(18, 0, 12.6f), -90, new Vector3(1.6f, 3.1f, 0.08f),
            Palette.DarkWood, ClipSet.InnerDoor, "innerdoorClosed", -100f);

        var board = TileBoard.Build(house, room, new Vector3(14.4f, 1.9f, 16 - HalfWall), items);

        const float southFace = 10 + HalfWall;
        house.Furniture.Table("sewing table", room, new Vector3(14.6f, 0, southFace + 0.6f), 180, 2.2f, 1.0f, 1.1f, Palette.Wood);
        kit.Solid("sewing machine", room, new Vector3(15.1f, 1.35f, southFace + 0.6f), new Vector3(0.7f, 0.4f, 0.3f), Palette.Black);
        kit.Decor("sewing machine arm", room, new Vector3(14.8f, 1.6f, southFace + 0.6f), new Vector3(0.12f, 0.3f, 0.2f), Palette.Black);
        kit.Decor("fabric roll", room, new Vector3(13.9f, 1.2f, southFace + 0.5f), new Vector3(0.8f, 0.16f, 0.16f), Palette.FabricRed);
        items.Lay("book", house.Places.Spot("OP4", "OP4_6").Transform, new Vector3(14.2f, 1.1f, southFace + 0.75f), -10);
        house.Furniture.Chair("sewing chair", room, new Vector3(14.6f, 0, southFace + 1.5f), 0);
        GroundPieces.Painting(house, "RumBVTavla", 1.1f, 0.8f, Palette.WallpaperGreen).Place(room, new Vector3(14.6f, 2.5f, southFace), 180);
        SewingLamp(house).Place(room, new Vector3(13.1f, 0, southFace + 0.5f), 0);
        DressForm(house).Place(room, new Vector3(16.9f, 0, 15.1f), 200);

        house.Furniture.Shelves("sewing shelf", room, new Vector3(17.55f, 0, 11.3f), 90, new Vector3(1.6f, 2.2f, 0.5f), 4, Palette.PaleWood);
        var battery = house.Places.Parent("battery4");
        items.Lay("battery", battery.Transform, new Vector3(17.55f, 1.125f, 11.1f), 0);
        kit.Decor("thread spools", room, new Vector3(17.55f, 1.7f, 11.6f), new Vector3(0.2f, 0.12f, 0.5f), Palette.Red);

        kit.Point("Nav4", room, new Vector3(16.6f, 0, 10.5f));
        house.Furniture.Rug("sewing rug", room, new Vector3(15f, 0, 13.2f), 90, 2f, 3f);
        kit.Lamp("sewing room lamp", room, new Vector3(15f, 3.4f, 13f), WarmLight, 0.9f, 8f);
        return new SewingRoomParts(board, battery);
    }

    /// <summary>"RumBVLampa": a tall standard lamp by the sewing table, lit.</summary>
    private static FallingPiece SewingLamp(House house) =>
        GroundPieces.Piece(house, "RumBVLampa", new Vector3(0.5f, 2.2f, 0.5f), PieceStance.Standing, p =>
        {
            p.Cylinder(new Vector3(0, 0.03f, 0), 0.22f, 0.06f, Palette.Brass);
            p.Cylinder(new Vector3(0, 1.0f, 0), 0.025f, 1.9f, Palette.Brass);
            p.Cylinder(new Vector3(0, 1.98f, 0), 0.24f, 0.35f, Palette.Paper);
            house.Kit.Lamp("RumBVLampa light", p.Parent, new Vector3(0, 1.9f, 0), WarmLight, 0.6f, 6f, bulb: false);
        });

    /// <summary>"ManikinDoll": the dress form on its stand, half a dress pinned on it.</summary>
    private static FallingPiece DressForm(House house) =>
        GroundPieces.Piece(house, "ManikinDoll", new Vector3(0.7f, 2.3f, 0.6f), PieceStance.Standing, p =>
        {
            var linen = Shapes.Tint("dress form linen", new Color(0.78f, 0.72f, 0.6f));
            p.Cylinder(new Vector3(0, 0.04f, 0), 0.3f, 0.08f, Palette.DarkWood);
            p.Cylinder(new Vector3(0, 0.55f, 0), 0.03f, 1.0f, Palette.DarkWood);
            p.Ball(new Vector3(0, 1.35f, 0), 0.3f, linen, new Vector3(1.05f, 1.3f, 0.75f));
            p.Ball(new Vector3(0, 1.85f, 0), 0.22f, linen, new Vector3(1.2f, 0.7f, 0.8f));
            p.Cylinder(new Vector3(0, 2.12f, 0), 0.05f, 0.2f, Palette.DarkWood);
            p.Cylinder(new Vector3(0, 1.05f, 0), 0.33f, 0.4f, Palette.FabricRed);
        });
}
