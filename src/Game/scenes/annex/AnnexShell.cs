using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Annex;

/// <summary>
/// The annex's floor plan, from tables: a 30 x 14 m block, the corridor along z 5.5-8.5, rooms A, B
/// and C north of it, D and E south; the lamps; the patrol points "Nav1".."Nav5", one a room.
/// </summary>
public static class AnnexShell
{
    public const float Height = 3.4f;
    public const float CorridorSouth = 5.5f, CorridorNorth = 8.5f;

    /// <summary>Rooms: name, x0, x1, z0, z1, wall material.</summary>
    public static readonly (string Name, float X0, float X1, float Z0, float Z1, string Paper)[] Rooms =
    [
        ("roomA", 0, 10, CorridorNorth, 14, Palette.Wallpaper),
        ("roomB", 10, 20, CorridorNorth, 14, Palette.WallpaperGreen),
        ("roomC", 20, 30, CorridorNorth, 14, Palette.WallpaperRose),
        ("roomD", 0, 15, 0, CorridorSouth, Palette.WallpaperGreen),
        ("roomE", 15, 30, 0, CorridorSouth, Palette.Wallpaper),
        ("corridor", 0, 30, CorridorSouth, CorridorNorth, Palette.Plaster),
    ];

    /// <summary>Where the doorways start along the corridor's walls (each 1.6 m wide).</summary>
    public const float DoorA = 4f, DoorB = 14f, DoorC = 24f, DoorD = 6f, DoorE = 22f;

    /// <summary>The patrol points, one in each room, each more than 7 m from the next.</summary>
    public static readonly Vector3[] PatrolPoints =
    [
        new(5, 0, 11.25f), new(15, 0, 11.25f), new(25, 0, 11.25f), new(9, 0, 2.75f), new(25, 0, 2.75f),
    ];

    public static void Build(House.House house, Transform root)
    {
        var kit = house.Kit;
        var shell = new Shell(kit, root);
        foreach (var r in Rooms) shell.Floor(r.Name + " floor", r.X0, r.X1, r.Z0, r.Z1, 0, Palette.FloorBoards);
        shell.Ceiling(0, 30, 0, 14, Height, Palette.Plaster);
        shell.WallX(0, 0, 30, 0, Height, Palette.Wallpaper);
        shell.WallX(14, 0, 30, 0, Height, Palette.Wallpaper);
        shell.WallZ(0, 0, 14, 0, Height, Palette.Brick);
        shell.WallZ(30, 0, 14, 0, Height, Palette.Brick);
        shell.WallX(CorridorSouth, 0, 30, 0, Height, Palette.Plaster, Opening.Door(DoorD), Opening.Door(DoorE));
        shell.WallX(CorridorNorth, 0, 30, 0, Height, Palette.Plaster, Opening.Door(DoorA), Opening.Door(DoorB), Opening.Door(DoorC));
        shell.WallZ(10, CorridorNorth, 14, 0, Height, Palette.Wallpaper);
        shell.WallZ(20, CorridorNorth, 14, 0, Height, Palette.WallpaperRose);
        shell.WallZ(15, 0, CorridorSouth, 0, Height, Palette.WallpaperGreen);
        Furnish(house, root);
        Lamps(kit, root);
        for (var i = 0; i < PatrolPoints.Length; i++) kit.Point("Nav" + (i + 1), root, PatrolPoints[i]);
    }

    private static void Furnish(House.House house, Transform root)
    {
        var f = house.Furniture;
        f.Rug("rug", root, new Vector3(15, 0, 7), 90, 2, 20);
        f.Table("table", root, new Vector3(6, 0, 12.6f), 0);
        f.Chair("chair", root, new Vector3(7.5f, 0, 11.8f), 200);
        f.Bed("bed", root, new Vector3(27.5f, 0, 12f), 90);
        f.Crate("crate", root, new Vector3(12, 0, 1.2f), 15);
        f.Shelves("shelves", root, new Vector3(18, 0, 0.5f), 180, new Vector3(2.4f, 2.2f, 0.5f));
        f.Painting("painting", root, new Vector3(15, 2f, 13.85f), 0);
    }

    private static void Lamps(SceneKit kit, Transform root)
    {
        var warm = new Color(1f, 0.82f, 0.58f);
        var y = Height - 0.35f;
        kit.Lamp("lamp corridor west", root, new Vector3(7, y, 7), warm, 1.0f, 9f);
        kit.Lamp("lamp corridor east", root, new Vector3(22, y, 7), warm, 1.0f, 9f);
        foreach (var (name, x0, x1, z0, z1, _) in Rooms.Where(r => r.Name.StartsWith("room", StringComparison.Ordinal)))
            kit.Lamp("lamp " + name, root, new Vector3((x0 + x1) / 2, y, (z0 + z1) / 2), warm, 0.9f, 8f);
        // A dim one over the hiding wardrobe in room D's far corner, so it reads as a place to go.
        kit.Lamp("lamp wardrobe", root, new Vector3(3.5f, y, 3f), warm, 0.8f, 6f);
        kit.Lamp("lamp way out", root, new Vector3(0.6f, 2.6f, 7), new Color(0.35f, 0.9f, 0.4f), 1.2f, 5f);
    }
}
