using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The upper floor's slab, outer walls, room walls and doors: a corridor x 0-24, z 6.5-9.5 with
/// the gallery over the hall, bedrooms 1 and 2 and the study north of it, the nursery, bathroom,
/// attic-stair room and storage south of it. The main stairs (the ground floor's) arrive at z 9.
/// </summary>
public static class UpperShell
{
    public static readonly Color WarmLight = new(1f, 0.8f, 0.55f);

    /// <summary>Builds the floor's shell and hands back the corridor's doors the evening shuts.</summary>
    public static UpperDoors Build(House house)
    {
        var area = house.Area("UpperFloor");
        var shell = house.ShellOf(area);
        BuildFloors(shell);
        BuildOuterWalls(house, shell);
        BuildRoomWalls(shell);
        var doors = BuildDoors(house, area.Transform);
        BuildGallery(house, area.Transform);
        return doors;
    }

    private static void BuildFloors(Shell shell)
    {
        // The corridor, the stair-head strip beside the main stairs' hole (x 10.2-12, z 9-9.5) and
        // the attic-stair room are named "Golv": Vorna's floor probe knows a stair by its neighbours.
        shell.Floor("Golv", 0, 24, 6.5f, 9f, Upper, Palette.FloorBoards);
        shell.Floor("Golv", 0, 10.2f, 9f, 9.5f, Upper, Palette.FloorBoards);
        shell.Floor("Golv", 12, 24, 9f, 9.5f, Upper, Palette.FloorBoards);
        shell.Floor("Golv", 10, 14, 0, 6.5f, Upper, Palette.FloorBoards);
        shell.Floor("floor nursery", 0, 6, 0, 6.5f, Upper, Palette.FloorBoards);
        shell.Floor("floor bathroom", 6, 10, 0, 6.5f, Upper, Palette.Tiles);
        shell.Floor("floor storage", 14, 24, 0, 6.5f, Upper, Palette.PaleWood);
        shell.Floor("floor bedroom1", 0, 6, 9.5f, 16, Upper, Palette.FloorBoards);
        shell.Floor("floor bedroom2", 12, 18, 9.5f, 16, Upper, Palette.FloorBoards);
        shell.Floor("floor study", 18, 24, 9.5f, 16, Upper, Palette.DarkWood);
    }

    private static void BuildOuterWalls(House house, Shell shell)
    {
        // From the slab's underside, so the hall's walls below meet these without a gap over the gallery.
        const float y0 = UpperSlabUnderside;
        const float h = UpperWallHeight + Shell.SlabThickness;
        const float sill = 1.5f, high = 1.8f;
        (float From, float Width)[] south = [(2, 1.6f), (7.9f, 1.0f), (19, 1.6f)];
        (float From, float Width)[] north = [(2, 1.6f), (8.2f, 1.6f), (14, 1.6f), (20.5f, 1.6f)];
        (float From, float Width)[] west = [(2.5f, 1.6f)];
        (float From, float Width)[] east = [(2, 1.6f), (12, 1.6f)];
        shell.WallX(0, 0, 24, y0, h, Palette.Wallpaper, south.Select(w => Opening.Window(w.From, w.Width, sill, high)).ToArray());
        shell.WallX(16, 0, 24, y0, h, Palette.Wallpaper, north.Select(w => Opening.Window(w.From, w.Width, sill, high)).ToArray());
        shell.WallZ(0, 0, 16, y0, h, Palette.Wallpaper, west.Select(w => Opening.Window(w.From, w.Width, sill, high)).ToArray());
        shell.WallZ(24, 0, 16, y0, h, Palette.Wallpaper, east.Select(w => Opening.Window(w.From, w.Width, sill, high)).ToArray());
        var panes = house.Kit.Group("upper windows", shell.Parent);
        var paneY = y0 + sill + high / 2;
        foreach (var w in south) house.Kit.Decor("pane", panes.Transform, new(w.From + w.Width / 2, paneY, 0), new(w.Width, high, 0.04f), Palette.Glass);
        foreach (var w in north) house.Kit.Decor("pane", panes.Transform, new(w.From + w.Width / 2, paneY, 16), new(w.Width, high, 0.04f), Palette.Glass);
        foreach (var w in west) house.Kit.Decor("pane", panes.Transform, new(0, paneY, w.From + w.Width / 2), new(0.04f, high, w.Width), Palette.Glass);
        foreach (var w in east) house.Kit.Decor("pane", panes.Transform, new(24, paneY, w.From + w.Width / 2), new(0.04f, high, w.Width), Palette.Glass);
    }

    private static void BuildRoomWalls(Shell shell)
    {
        const float h = UpperWallHeight;
        // North side of the corridor: bedroom 1, (gallery), bedroom 2, study.
        shell.WallX(9.5f, 0, 6, Upper, h, Palette.WallpaperGreen, Opening.Door(3.8f));
        shell.WallX(9.5f, 12, 18, Upper, h, Palette.Wallpaper, Opening.Door(12.4f));
        shell.WallX(9.5f, 18, 24, Upper, h, Palette.Wallpaper, Opening.Door(19f));
        // Over the gallery only the strip above the railing height is open; the wall above a door's
        // height closes the void off from the corridor's ceiling line.
        shell.WallX(9.5f, 6, 12, Upper + 3.3f, h - 3.3f, Palette.Wallpaper);
        shell.WallZ(6, 9.5f, 16, Upper, h, Palette.WallpaperGreen);
        shell.WallZ(12, 9.5f, 16, Upper, h, Palette.Wallpaper);
        shell.WallZ(18, 9.5f, 16, Upper, h, Palette.Wallpaper);
        // South side: nursery, bathroom, attic-stair room (open doorway), storage (low door).
        shell.WallX(6.5f, 0, 6, Upper, h, Palette.WallpaperRose, Opening.Door(0.6f));
        shell.WallX(6.5f, 6, 10, Upper, h, Palette.Tiles, Opening.Door(8.1f));
        shell.WallX(6.5f, 10, 14, Upper, h, Palette.Wallpaper, Opening.Door(10.4f));
        // The corridor reaches into the storage room's corner under the attic's weak floor (x 17-19,
        // z 5-8), so the boards that fall in, and the player, come down on open floor, not on a wall top;
        // the alcove's walls stand just clear of the boards' edges.
        shell.WallX(6.5f, 14, AlcoveX0, Upper, h, Palette.Wallpaper, Opening.Door(15f, 1.4f, 2.2f));
        shell.WallZ(AlcoveX0, AlcoveZ, 6.5f, Upper, h, Palette.Wallpaper);
        shell.WallX(AlcoveZ, AlcoveX0, AlcoveX1, Upper, h, Palette.Wallpaper);
        shell.WallZ(AlcoveX1, AlcoveZ, 6.5f, Upper, h, Palette.Wallpaper);
        shell.WallX(6.5f, AlcoveX1, 24, Upper, h, Palette.Wallpaper);
        shell.WallZ(6, 0, 6.5f, Upper, h, Palette.WallpaperRose);
        shell.WallZ(10, 0, 6.5f, Upper, h, Palette.Tiles);
        shell.WallZ(14, 0, 6.5f, Upper, h, Palette.Wallpaper);
    }

    /// <summary>The walls of the corridor's alcove under the weak attic floor.</summary>
    private const float AlcoveZ = 4.85f, AlcoveX0 = 16.85f, AlcoveX1 = 19.15f;

    private static UpperDoors BuildDoors(House house, Platform.Objects.Transform area)
    {
        var leaf = new Vector3(1.58f, 3.08f, 0.1f);
        // Room doors swing into their rooms: the north rooms' hinges are on the east jamb (leaf
        // turned to -x, opening toward +z), the south rooms' on the west jamb (opening toward -z).
        var door1 = Room("door1", new Vector3(5.4f, Upper, 9.5f), 180);
        var door2 = Room("door2", new Vector3(14f, Upper, 9.5f), 180);
        Room("DoorStudy", new Vector3(20.6f, Upper, 9.5f), 180);
        var door3 = Room("door3", new Vector3(0.6f, Upper, 6.5f), 0);
        // The bathroom's leaf opens only square, clear of the vent shaft's casing beside it.
        Room("DoorBathroom", new Vector3(8.1f, Upper, 6.5f), 0, 90f);

        var low = new Vector3(1.38f, 2.18f, 0.08f);
        var door6 = house.Movers.Hinged("door6", area, new Vector3(15f, Upper, 6.5f), 0, low, Palette.PaleWood, ClipSet.SmallDoor,
            "smalldoorClosed", openAngle: 95f, seconds: 0.8f);
        UpperDoorFittings.Fit(house, door6, low);
        // Crouching through the low door hides the crouch button, so the player is not stood up under the lintel.
        house.Kit.Volume("hideCrouchButton", area, new Vector3(15.7f, Upper + 1.1f, 6.5f), new Vector3(1.4f, 2.2f, 1.2f));
        return new UpperDoors(door1, door2, door3, door6);

        Platform.Objects.GameObject Room(string name, Vector3 hinge, float yaw, float openAngle = 100f)
        {
            var door = house.Movers.Hinged(name, area, hinge, yaw, leaf, Palette.DarkWood, ClipSet.InnerDoor, "innerdoorClosed", openAngle);
            UpperDoorFittings.Fit(house, door, leaf);
            return door;
        }
    }

    private static void BuildGallery(House house, Platform.Objects.Transform area)
    {
        var kit = house.Kit;
        // A panelled balustrade along the gallery's edge; the stair head (x 10.2-12) stays open.
        kit.Solid("gallery railing", area, new Vector3(8.1f, Upper + 0.6f, 9.5f), new Vector3(4.2f, 1.2f, 0.1f), Palette.DarkWood);
        kit.Solid("gallery handrail", area, new Vector3(8.1f, Upper + 1.25f, 9.5f), new Vector3(4.3f, 0.1f, 0.22f), Palette.Wood);
        kit.Solid("gallery post", area, new Vector3(10.2f, Upper + 0.7f, 9.5f), new Vector3(0.18f, 1.4f, 0.18f), Palette.Wood);
        kit.Lamp("gallery lamp", area, new Vector3(9f, Upper + 3.3f, 12.5f), WarmLight, 1.0f, 9f);
    }
}
