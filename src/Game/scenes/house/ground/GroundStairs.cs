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
public static class GroundStairs
{
    /// <summary>The closet's low door in the under-stair wall, facing the hall (west).</summary>
    public const float ClosetDoorZ0 = 10.4f, ClosetDoorZ1 = 11.8f, ClosetDoorHeight = 2.1f;

    /// <summary>North of this the flight is low enough to step onto from the hall's side: its foot is against the north wall.</summary>
    public const float UnderStairWallEnd = 13.6f;

    /// <summary>Builds both flights and hands back the cellar door at the head of the cellar stairs.</summary>
    public static GameObject Build(House house)
    {
        var hall = house.Area("Stairs");
        var shell = house.ShellOf(hall);
        // The flight keeps 0.1 m off its west edge, so the hall's floor and the flight meet along one
        // line of the walkable mesh's grid where they are stepped between (the grid has a cell centre on x 10.2).
        var mid = (StairX0 + 0.1f + StairX1) / 2;
        shell.Stairs(new Vector3(mid, 0, StairFootZ), new Vector3(mid, StairTopY, StairTopZ), StairX1 - StairX0 - 0.1f, Palette.DarkWood);
        BuildUnderStairWall(house, hall.Transform);
        BuildRail(house, hall.Transform);
        FootPlate(house, hall.Transform, StairX0 + 0.2f, StairX1, 14.4f, StairFootZ + 0.05f, 0);

        var cellarMid = (CellarX0 + CellarX1) / 2;
        shell.Stairs(new Vector3(cellarMid, CellarFootY, CellarFootZ), new Vector3(cellarMid, 0, CellarTopZ), CellarX1 - CellarX0, Palette.Concrete);
        FootPlate(house, hall.Transform, CellarX0 - 0.05f, CellarX1, CellarFootZ - 0.05f, CellarFootZ + 1.3f, CellarFootY);
        // The door at the head hinges on the stairwell's north corner and swings in over the top steps.
        var cellarDoor = GroundDoor.Room(house, "cellarDoor", hall.Transform, new Vector3(CellarX0 - HalfWall, 0, 15.8f), 90,
            new Vector3(1.6f, 3.1f, 0.08f), Palette.DarkWood, ClipSet.InnerDoor, "innerdoorClosed", -100f);
        house.Kit.Volume("fadeBGsounds", hall.Transform, new Vector3(cellarMid, 1.5f, 15.1f), new Vector3(1.7f, 3f, 1.4f));
        house.Kit.Lamp("cellar stair lamp", hall.Transform, new Vector3(cellarMid, 3.3f, 12f), GroundPlan.WarmLight, 0.6f, 7f);
        return cellarDoor;
    }

    /// <summary>
    /// The board wall that closes the space under the main stairs from the hall: pieces stepped to
    /// stay under the treads, with the closet's low doorway cut in it.
    /// </summary>
    private static void BuildUnderStairWall(House house, Transform parent)
    {
        const float x = StairX0 - HalfWall;
        float[] edges = [StairTopZ + HalfWall, 9.8f, ClosetDoorZ0, ClosetDoorZ1, 12.4f, 13f, UnderStairWallEnd];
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

    /// <summary>
    /// A thin plate on the floor under a flight's first metre. The walkable mesh is baked from the first
    /// surface under each cell, so the floor stops where the flight starts and the two meet edge to edge
    /// instead of overlapping (the mesh joins neighbours only along shared edges).
    /// </summary>
    private static void FootPlate(House house, Transform parent, float x0, float x1, float z0, float z1, float floor)
    {
        var plate = house.Kit.Group("stair foot plate", parent, new Vector3((x0 + x1) / 2, floor + 0.02f, (z0 + z1) / 2));
        plate.AddComponent<FiveDays.Platform.Physics.BoxCollider>().Size = new Vector3(x1 - x0, 0.04f, z1 - z0);
    }

    /// <summary>The handrail over the upper part of the flight; the low part stays open to step onto from the hall.</summary>
    private static void BuildRail(House house, Transform parent)
    {
        var run = UnderStairWallEnd - StairTopZ;
        var rise = MainStairHeight(StairTopZ) - MainStairHeight(UnderStairWallEnd);
        var length = MathF.Sqrt(run * run + rise * rise);
        var pitch = MathF.Atan2(rise, run) * Maths.Rad2Deg;
        var centre = new Vector3(StairX0 + 0.05f, MainStairHeight((UnderStairWallEnd + StairTopZ) / 2) + 1.1f, (UnderStairWallEnd + StairTopZ) / 2);
        house.Kit.Solid("stair rail", parent, centre, new Vector3(0.1f, 0.1f, length), Palette.Wood).Transform.LocalRotation =
            Maths.Euler(pitch, 0, 0);
        for (var z = StairTopZ + 0.6f; z < UnderStairWallEnd; z += 1.2f)
            house.Kit.Decor("stair baluster", parent, new Vector3(StairX0 + 0.05f, MainStairHeight(z) + 0.55f, z),
                new Vector3(0.06f, 1.1f, 0.06f), Palette.Wood);
    }
}
