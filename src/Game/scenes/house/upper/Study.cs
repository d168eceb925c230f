using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The study (U4, x 18-24, z 9.5-16): the locked weapon cabinet with the crossbow and two arrows,
/// the bookcase with the gap a book fits, and the false wall panel it slides aside to show the
/// niche with the remote control; the desk with two drawers.
/// </summary>
public static class Study
{
    /// <summary>Builds the study and hands back its desk's drawers, which the evening shuts, the place of the second code note in them,
    /// the book that shows in the bookcase's gap, and the false panel it slides.</summary>
    public static StudyParts Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var room = house.Area("Study").Transform;
        var westFace = 18f + Shell.WallThickness / 2;

        // Weapon cabinet on the west wall, its glazed door opening into the room.
        house.Furniture.Cabinet("weapon cabinet", room, new Vector3(westFace + 0.45f, Upper, 13.5f), -90, new Vector3(1.8f, 2.8f, 0.9f));
        kit.Solid("weapon cabinet shelf", room, new Vector3(westFace + 0.45f, Upper + 1.3f, 13.5f), new Vector3(0.78f, 0.05f, 1.68f), Palette.DarkWood);
        var door = UpperLeaf.Build(house, "vapenskopDoor", room, new Vector3(westFace + 0.92f, Upper + 0.15f, 14.38f), new Vector3(0, 90, 0),
            new Vector3(0, -10, 0), new Vector3(1.76f, 2.55f, 0.06f), Palette.DarkWood, "vapenskopdoor", "VapenDoorOpen");
        kit.Decor("cabinet glass", door.Transform, new Vector3(0.88f, 1.4f, -0.04f), new Vector3(1.3f, 1.6f, 0.02f), Palette.Glass, isStatic: false);
        kit.Decor("cabinet lock", door.Transform, new Vector3(1.6f, 1.2f, -0.05f), new Vector3(0.08f, 0.14f, 0.04f), Palette.Brass, isStatic: false);
        items.Lay("armborst", room, new Vector3(westFace + 0.45f, Upper + 1.33f, 13.5f), -90);
        items.Lay("arrow", room, new Vector3(westFace + 0.4f, Upper + 0.16f, 13.3f), 5);
        items.Lay("arrow", room, new Vector3(westFace + 0.5f, Upper + 0.16f, 13.7f), -5);

        // Bookcase on the east wall, south of the window, with one empty slot on the third board.
        var eastFace = 24f - Shell.WallThickness / 2;
        var shelves = house.Furniture.Shelves("bookcase", room, new Vector3(eastFace - 0.35f, Upper, 10.9f), 90, new Vector3(2.0f, 3.0f, 0.7f), 4);
        Books(house, shelves.Transform);
        var gap = kit.Solid("bookGap", shelves.Transform, new Vector3(0.55f, 0.1f + 2.8f * 2 / 4 + 0.33f, -0.05f), new Vector3(0.4f, 0.6f, 0.5f), Palette.Black);
        gap.Tag = "bookplace";
        // The book put back stands upright in the gap, its spine to the room.
        var inPlace = WorldItem.Fitted(kit, "book", "bookInPlace", shelves.Transform, new Vector3(0.485f, 0.1f + 2.8f * 2 / 4 + 0.33f, -0.1f),
            Maths.LookRotation(Vector3.UnitY, Vector3.UnitX));

        // The false panel in the north-east corner, boxing a niche; the placed book slides it west.
        var northFace = 16f - Shell.WallThickness / 2;
        kit.Solid("niche cheek", room, new Vector3(22.55f, Upper + 1.9f, northFace - 0.3f), new Vector3(0.1f, 3.8f, 0.6f), Palette.Wallpaper);
        kit.Solid("niche shelf", room, new Vector3(23.2f, Upper + 1.15f, northFace - 0.25f), new Vector3(1.25f, 0.05f, 0.5f), Palette.Wood);
        items.Lay("remote", room, new Vector3(23.2f, Upper + 1.18f, northFace - 0.25f), 80);
        var panelAt = new Vector3(23.22f, Upper + 1.9f, northFace - 0.6f);
        var panel = kit.Solid("secretWall", room, panelAt, new Vector3(1.3f, 3.8f, 0.1f), Palette.Wallpaper, isStatic: false);
        house.Movers.TwoPose(panel, "fakeWallMove", null, panelAt, Vector3.Zero, panelAt - new Vector3(1.35f, 0, 0), Vector3.Zero, 2.5f);
        panel.AddComponent<Platform.Audio.AudioSource>().SpatialBlend = 1f;

        // Desk with a drawer pedestal under its east end, drawers toward the chair on the north side.
        house.Furniture.Table("desk", room, new Vector3(21f, Upper, 11.9f), 0, 2.2f, 1.1f, 1.15f, Palette.DarkWood);
        var pedestal = UpperDresser.Build(house, room, "desk pedestal", new Vector3(21.6f, Upper, 11.9f), 180, "loda5", "loda6", ClipSet.Drawer2,
            "loda2Closed", 0.75f, 1.05f, 0.95f);
        var codeNote = house.Places.Parent("padlockCodePL2");
        items.Lay("padlockCode", codeNote.Transform, pedestal.LowerDrawerFloor, 25);
        house.Furniture.Chair("desk chair", room, new Vector3(20.6f, Upper, 12.9f), 180, Palette.DarkWood);
        house.Furniture.TableLamp("desk lamp", room, new Vector3(20.2f, Upper + 1.15f, 11.7f), 7f);
        house.Furniture.Rug("study rug", room, new Vector3(21f, Upper, 12.5f), 0, 3.4f, 2.8f);
        kit.Lamp("study lamp", room, new Vector3(21f, Upper + 3.3f, 13.5f), UpperShell.WarmLight, 0.8f, 8f);
        inPlace.SetActive(false);
        return new StudyParts(pedestal.Drawers, codeNote, inPlace, panel);
    }

    private static void Books(House house, Transform shelves)
    {
        string[] covers = [Palette.FabricRed, Palette.DarkWood, Palette.Green, Palette.Paper, Palette.Black];
        for (var board = 0; board < 4; board++)
        {
            var y = 0.1f + 2.8f * board / 4 + 0.33f;
            for (var i = 0; i < 9; i++)
            {
                var x = -0.82f + i * 0.2f;
                if (board == 2 && x > 0.3f && x < 0.8f) continue;
                house.Kit.Decor("books", shelves, new Vector3(x, y - 0.02f * (i % 3), -0.05f), new Vector3(0.16f, 0.6f - 0.04f * (i % 3), 0.5f), covers[(i + board) % covers.Length]);
            }
        }
    }
}
