using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// A glass-fronted display cabinet with two doors, as the hall and the living room have: the body
/// with its shelves, the left and right leaves (seen from the front) swinging out from the sides.
/// </summary>
internal static class GroundCabinet
{
    public static readonly Vector3 Size = new(1.4f, 2.4f, 0.6f);

    /// <summary>The tops of the two shelves, above the floor.</summary>
    public static readonly float[] ShelfTops = [0.855f, 1.59f];

    /// <summary>Builds the cabinet and hands back its two leaves, left and right as seen from the front.</summary>
    public static (GameObject Left, GameObject Right) Build(House house, Transform parent, string name, Vector3 at, float yaw,
        (string Name, ClipSet Clips, string Tag) left, (string Name, ClipSet Clips, string Tag) right)
    {
        house.Furniture.Shelves(name, parent, at, yaw, Size, 3, Palette.DarkWood);
        var turn = Maths.Euler(0, yaw, 0);
        var leaf = new Vector3(Size.X / 2 - 0.02f, Size.Y - 0.25f, 0.04f);
        Vector3 Corner(float side) => at + Maths.Rotate(turn, new Vector3(side * Size.X / 2, 0.15f, -Size.Z / 2 - 0.03f));
        var leftLeaf = GroundDoor.Cupboard(house, left.Name, parent, Corner(-1), yaw, leaf, Palette.Glass, left.Clips, left.Tag, 100f, carves: false);
        var rightLeaf = GroundDoor.Cupboard(house, right.Name, parent, Corner(1), yaw + 180, leaf, Palette.Glass, right.Clips, right.Tag, -100f, carves: false);
        return (leftLeaf, rightLeaf);
    }

    /// <summary>A point on a shelf (0 lower, 1 upper), across the cabinet by side (-1 left .. 1 right).</summary>
    public static Vector3 Shelf(Vector3 at, float yaw, int shelf, float side) =>
        at + Maths.Rotate(Maths.Euler(0, yaw, 0), new Vector3(side * 0.35f, ShelfTops[shelf], 0));
}
