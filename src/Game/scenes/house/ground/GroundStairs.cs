using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.GroundPlan;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The two staircases the ground floor builds. The main stairs climb south along the hall's east
/// wall to the upper corridor; the space under their upper half is the locked closet. The cellar
/// stairs go down south along the utility hall's east wall from a door at their head.
/// </summary>
public sealed class GroundStairs : IHouseArea
{
    /// <summary>The closet's low door in the under-stair wall, facing the hall (west).</summary>
    public const float ClosetDoorZ0 = 10.4f, ClosetDoorZ1 = 11.8f, ClosetDoorHeight = 2.1f;

    public int Order => 101;

    public void Build(House house)
    {
        var hall = house.Area("Stairs");
        var shell = house.ShellOf(hall);
        var mid = (StairX0 + StairX1) / 2;
        shell.Stairs(new Vector3(mid, 0, StairFootZ), new Vector3(mid, StairTopY, StairTopZ), StairX1 - StairX0, Palette.DarkWood);
        BuildUnderStairWall(house, hall.Transform);
        BuildRail(house, hall.Transform);

        var cellarMid = (CellarX0 + CellarX1) / 2;
        shell.Stairs(new Vector3(cellarMid, CellarFootY, CellarFootZ), new Vector3(cellarMid, 0, CellarTopZ), CellarX1 - CellarX0, Palette.Concrete);
        // The door at the head hinges on the stairwell's north corner and swings in over the top steps.
        GroundDoor.Room(house, "cellarDoor", hall.Transform, new Vector3(CellarX0 - HalfWall, 0, 15.8f), 90,
            new Vector3(1.6f, 3.1f, 0.08f), Palette.DarkWood, ClipSet.InnerDoor, "innerdoorClosed", -100f);
        house.Kit.Volume("fadeBGsounds", hall.Transform, new Vector3(cellarMid, 1.5f, 15.1f), new Vector3(1.7f, 3f, 1.4f));
        house.Kit.Lamp("cellar stair lamp", hall.Transform, new Vector3(cellarMid, 3.3f, 12f), GroundPlan.WarmLight, 0.6f, 7f);
    }

    /// <summary>
    /// The board wall that closes the space under the main stairs from the hall: pieces stepped to
    /// stay under the treads, with the closet's low doorway cut in it.
    /// </summary>
    private static void BuildUnderStairWall(House house, Transform parent)
    {
        const float x = StairX0 - HalfWall;
        float[] edges = [StairTopZ + HalfWall, 9.8f, ClosetDoorZ0, ClosetDoorZ1, 12.4f, 13f, 13.6f, 14.2f, 14.8f, StairFootZ];
        for (var i = 0; i + 1 < edges.Length; i++)
        {
            var (z0, z1) = (edges[i], edges[i + 1]);
            var top = MathF.Min(WallHeight, MainStairHeight(z1) - 0.25f);
            var bottom = z0 >= ClosetDoorZ0 && z1 <= ClosetDoorZ1 ? ClosetDoorHeight : 0f;
            if (top - bottom < 0.05f) continue;
            house.Kit.Solid("under-stair wall", parent, new Vector3(x, (bottom + top) / 2, (z0 + z1) / 2),
                new Vector3(Shell.WallThickness, top - bottom, z1 - z0), Palette.DarkWood);
        }
    }

    private static void BuildRail(House house, Transform parent)
    {
        var run = StairFootZ - StairTopZ;
        var length = MathF.Sqrt(run * run + StairTopY * StairTopY);
        var pitch = MathF.Atan2(StairTopY, run) * Maths.Rad2Deg;
        var centre = new Vector3(StairX0 + 0.05f, StairTopY / 2 + 1.1f, (StairFootZ + StairTopZ) / 2);
        house.Kit.Solid("stair rail", parent, centre, new Vector3(0.1f, 0.1f, length), Palette.Wood).Transform.LocalRotation =
            Maths.Euler(pitch, 0, 0);
        for (var z = StairTopZ + 0.6f; z < StairFootZ; z += 1.2f)
            house.Kit.Decor("stair baluster", parent, new Vector3(StairX0 + 0.05f, MainStairHeight(z) + 0.55f, z),
                new Vector3(0.06f, 1.1f, 0.06f), Palette.Wood);
    }
}
