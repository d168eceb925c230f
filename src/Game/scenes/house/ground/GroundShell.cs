using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The ground floor's slabs (also the cellar's ceiling, open only over the cellar stairs), its outer
/// walls with the exit door, the climb window, the back door and the garage doorway, and the walls
/// between its rooms. The sewing room opens off the utility hall, not the hall: the main stairs fill
/// the hall's east wall.
/// </summary>
public sealed class GroundShell : IHouseArea
{
    public void Build(House house)
    {
        // The item layout groups "OP1".."OP5" are made here, under the house root and hidden until the
        // day start picks one. Every other floor finds them through house.Places.Parent("OP1") and hangs
        // its own spots ("OP1_2" ...) under them; nobody else makes them.
        for (var group = 1; group <= 5; group++) house.Places.Parent("OP" + group);

        var area = house.Area("GroundFloor");
        var shell = house.ShellOf(area);
        BuildFloors(shell);
        BuildOuterWalls(house, shell);
        BuildRoomWalls(shell);
    }

    private static void BuildFloors(Shell shell)
    {
        // The hall's and the utility hall's floors lie beside a staircase, so they are named "Golv". The
        // closet under the main stairs has a floor of its own that Vorna's mesh leaves out: her door
        // probe does not stop at its locked small door.
        shell.Floor("Golv", 6, StairX0, 9, 16, 0, Palette.FloorBoards);
        shell.Floor("Golv", StairX0, StairX1, GroundStairs.UnderStairWallEnd, 16, 0, Palette.FloorBoards);
        shell.Floor("closet floor", StairX0, StairX1, 9, GroundStairs.UnderStairWallEnd, 0, Palette.FloorBoards, Tags.Untagged);
        shell.Floor("Golv", 18, CellarX0, 0, 16, 0, Palette.Stone);
        shell.Floor("Golv", CellarX0, 24, 0, CellarFootZ, 0, Palette.Stone);
        shell.Floor("Golv", CellarX0, 24, CellarTopZ, 16, 0, Palette.Stone);
        shell.Floor("floor living room", 0, 6, 7, 16, 0, Palette.FloorBoards);
        shell.Floor("floor secret room", 0, 6, 0, 7, 0, Palette.DarkWood);
        shell.Floor("floor dining room", 6, 12, 0, 9, 0, Palette.FloorBoards);
        shell.Floor("floor kitchen", 12, 18, 0, 10, 0, Palette.Tiles);
        shell.Floor("floor sewing room", 12, 18, 10, 16, 0, Palette.FloorBoards);
    }

    private static void BuildOuterWalls(House house, Shell shell)
    {
        const float e0 = -HalfWall, e1 = 24 + HalfWall;
        // South: the dining and kitchen windows, the dead back door, the climb window (x 20.2-21.8, sill 1.0, 1.6 x 1.8).
        Opening[] south = [Opening.Window(8.2f, 1.6f, 1.2f, 1.6f), Opening.Door(12.7f), Opening.Window(16.2f, 1.2f, 1.4f, 1.3f),
            Opening.Window(20.2f, 1.6f, 1.0f, 1.8f)];
        shell.WallX(0, e0, e1, 0, WallHeight, Palette.Wallpaper, south);
        Cladding(house, shell.Parent, e0, e1, south);
        // North: the living-room window, the exit door (x 8.2-9.8), the sewing-room and utility-hall windows.
        shell.WallX(16, e0, e1, 0, WallHeight, Palette.Wallpaper,
            Opening.Window(2.2f, 1.6f, 1.2f, 1.6f), Opening.Door(8.2f), Opening.Window(16.4f, 1.2f, 1.2f, 1.6f),
            Opening.Window(19.6f, 1.6f, 1.2f, 1.6f));
        // West: the living room's tall curtained window. East: the doorway into the garage (z 3-4.6).
        shell.WallZ(0, HalfWall, 16 - HalfWall, 0, WallHeight, Palette.WallpaperGreen, Opening.Window(11.6f, 1.8f, 0.9f, 2.0f));
        shell.WallZ(24, HalfWall, 16 - HalfWall, 0, WallHeight, Palette.Plaster, Opening.Door(3f));

        var glass = house.Kit.Group("ground windows", shell.Parent);
        (Vector3 Centre, Vector3 Size)[] panes =
        [
            (new(9f, 2.0f, 0), new(1.6f, 1.6f, 0.05f)), (new(16.8f, 2.05f, 0), new(1.2f, 1.3f, 0.05f)),
            (new(3f, 2.0f, 16), new(1.6f, 1.6f, 0.05f)), (new(17f, 2.0f, 16), new(1.2f, 1.6f, 0.05f)),
            (new(20.4f, 2.0f, 16), new(1.6f, 1.6f, 0.05f)), (new(0, 1.9f, 12.5f), new(0.05f, 2.0f, 1.8f)),
        ];
        foreach (var (centre, size) in panes)
            house.Kit.Solid("window pane", glass.Transform, centre, size, Palette.Glass).Layer = Layers.HiddenFromSight;
    }

    /// <summary>Weatherboards over the outside of the south wall, the face the backyard sees, cut round its openings.</summary>
    private static void Cladding(House house, Transform parent, float x0, float x1, Opening[] openings)
    {
        const float z = -HalfWall - 0.03f;
        void Board(float a, float b, float y0, float y1)
        {
            if (b - a > 0.01f && y1 - y0 > 0.01f)
                house.Kit.Decor("weatherboards", parent, new Vector3((a + b) / 2, (y0 + y1) / 2, z), new Vector3(b - a, y1 - y0, 0.06f), Palette.PaleWood);
        }
        var cursor = x0;
        foreach (var o in openings)
        {
            Board(cursor, o.From, 0, WallHeight);
            Board(o.From, o.To, 0, o.Bottom);
            Board(o.From, o.To, o.Top, WallHeight);
            cursor = o.To;
        }
        Board(cursor, x1, 0, WallHeight);
    }

    private static void BuildRoomWalls(Shell shell)
    {
        const float lo = HalfWall, hi = 16 - HalfWall;
        // Hall | living room (the living-room door), dining room | secret room, living room | dining room.
        shell.WallZ(6, lo, hi, 0, WallHeight, Palette.Wallpaper, Opening.Door(12.2f));
        // Living room | secret room: the opening the bookshelf covers.
        shell.WallX(7, lo, 6 - HalfWall, 0, WallHeight, Palette.WallpaperGreen, Opening.Door(2.2f));
        // Dining room | hall: the 2.4 m arch.
        shell.WallX(9, 6 + HalfWall, 12 - HalfWall, 0, WallHeight, Palette.Wallpaper, new Opening(7f, 9.4f, 0, 3.1f));
        // Dining room | kitchen (door4); hall | sewing room behind the stairs.
        shell.WallZ(12, lo, hi, 0, WallHeight, Palette.Plaster, Opening.Door(4f));
        shell.WallX(10, 12 + HalfWall, 18 - HalfWall, 0, WallHeight, Palette.WallpaperRose);
        // Kitchen | utility hall (open arch); sewing room | utility hall (the sewing-room door).
        shell.WallZ(18, lo, hi, 0, WallHeight, Palette.Plaster, new Opening(6f, 8.6f, 0, 3.1f), Opening.Door(12.6f));
        // The cellar stairwell: its west wall with the cellar door at the head, and its south end.
        shell.WallZ(CellarX0 - HalfWall, CellarFootZ - 2 * HalfWall, hi, 0, WallHeight, Palette.Plaster, Opening.Door(14.2f));
        shell.WallX(CellarFootZ - HalfWall, CellarX0 - 2 * HalfWall, 24 - HalfWall, 0, WallHeight, Palette.Plaster);
    }
}
