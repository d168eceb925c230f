using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The sewing room's sliding-tile board on a wall facing south: eight tiles in a 3 x 3 frame with
/// the top-left cell empty. Each tile has a sensor 0.5 m off each side (up, right, down, left) that
/// feels for a neighbour tagged "platta": another tile, or one of the sixteen invisible border cells
/// round the grid, which hide behind the frame's lip where the touch ray cannot reach them. Behind
/// the bottom-right cell a niche holds the second cogwheel, reachable once the gap is slid over it.
/// </summary>
internal static class TileBoard
{
    public const float Pitch = 0.5f;
    private const float TileSize = 0.48f, TileDepth = 0.1f, BackDepth = 0.4f;

    /// <param name="centre">The middle cell's centre on the wall face (z is the wall's face).</param>
    public static GameObject Build(House house, Transform parent, Vector3 centre, GroundItems items)
    {
        var kit = house.Kit;
        var board = kit.Group("slidingTileBoard", parent, centre);
        var b = board.Transform;
        BuildBacking(kit, b);
        var tileZ = -BackDepth - TileDepth / 2;
        var lipZ = tileZ - TileDepth / 2 - 0.04f;
        const float inner = 1.5f * Pitch, outer = 2.6f * Pitch;
        var band = outer - inner;
        kit.Solid("board lip", b, new Vector3(0, (inner + outer) / 2, lipZ), new Vector3(2 * outer, band, 0.08f), Palette.DarkWood);
        kit.Solid("board lip", b, new Vector3(0, -(inner + outer) / 2, lipZ), new Vector3(2 * outer, band, 0.08f), Palette.DarkWood);
        kit.Solid("board lip", b, new Vector3((inner + outer) / 2, 0, lipZ), new Vector3(band, 2 * inner, 0.08f), Palette.DarkWood);
        kit.Solid("board lip", b, new Vector3(-(inner + outer) / 2, 0, lipZ), new Vector3(band, 2 * inner, 0.08f), Palette.DarkWood);

        var number = 0;
        for (var row = 1; row >= -1; row--)
        for (var col = -1; col <= 1; col++)
        {
            if (row == 1 && col == -1) continue;
            Tile(kit, b, ++number, new Vector3(col * Pitch, row * Pitch, tileZ));
        }
        for (var i = -2; i <= 2; i++)
        for (var j = -2; j <= 2; j++)
        {
            if (Math.Max(Math.Abs(i), Math.Abs(j)) != 2) continue;
            var cell = kit.Group("plattaKant", b, new Vector3(i * Pitch, j * Pitch, tileZ));
            cell.Tag = "platta";
            cell.AddComponent<BoxCollider>().Size = new Vector3(TileSize, TileSize, TileDepth);
        }
        var niche = centre + new Vector3(Pitch, -Pitch, 0);
        items.Lay("kugg2", parent, niche + new Vector3(0, -Pitch / 2, -0.25f));
        return board;
    }

    /// <summary>The board's thick back, with the niche (one cell wide, 0.3 deep) behind the bottom-right cell.</summary>
    private static void BuildBacking(SceneKit kit, Transform b)
    {
        const float h = 2.5f * Pitch, z = -BackDepth / 2;
        kit.Solid("board back", b, new Vector3(-Pitch, 0, z), new Vector3(3 * Pitch, 2 * h, BackDepth), Palette.DarkWood);
        kit.Solid("board back", b, new Vector3(2 * Pitch, 0, z), new Vector3(Pitch, 2 * h, BackDepth), Palette.DarkWood);
        kit.Solid("board back", b, new Vector3(Pitch, Pitch, z), new Vector3(Pitch, 3 * Pitch, BackDepth), Palette.DarkWood);
        kit.Solid("board back", b, new Vector3(Pitch, -2 * Pitch, z), new Vector3(Pitch, Pitch, BackDepth), Palette.DarkWood);
        kit.Solid("niche back", b, new Vector3(Pitch, -Pitch, -0.05f), new Vector3(Pitch, Pitch, 0.1f), Palette.Black);
    }

    private static void Tile(SceneKit kit, Transform board, int number, Vector3 at)
    {
        var tile = kit.Group("platta" + number, board, at);
        tile.Tag = "platta";
        tile.AddComponent<BoxCollider>().Size = new Vector3(TileSize, TileSize, TileDepth);
        SceneKit.Kinematic(tile);
        var look = new LookParts(kit, tile.Transform);
        look.Box(Vector3.Zero, new Vector3(TileSize, TileSize, TileDepth), Shapes.Tint("tile ivory", new Color(0.86f, 0.8f, 0.66f)));
        var ink = Shapes.Tint("tile mark", new Color(0.3f, 0.08f, 0.06f));
        for (var dot = 0; dot < number; dot++)
            look.Box(new Vector3(-0.15f + dot % 3 * 0.15f, 0.15f - dot / 3 * 0.15f, -TileDepth / 2 - 0.005f), new Vector3(0.08f, 0.08f, 0.01f), ink);
        (string Name, Vector3 Offset)[] sensors =
            [("TriggerU", Vector3.UnitY), ("TriggerH", Vector3.UnitX), ("TriggerN", -Vector3.UnitY), ("TriggerV", -Vector3.UnitX)];
        foreach (var (name, offset) in sensors)
            kit.Volume(name, tile.Transform, offset * Pitch, new Vector3(0.2f, 0.2f, 0.2f));
    }
}
