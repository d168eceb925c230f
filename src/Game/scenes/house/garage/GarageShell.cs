using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The garage's own walls, floor, ceiling and inspection pit (the house wall on its west side is the
/// ground floor's). The pit's steps lie in a slot south of the pit proper, so the crawl passage from
/// the cellar opens onto the pit's flat floor at its west side.
/// </summary>
public static class GarageShell
{
    public const float X0 = 24.125f, X1 = 32.125f, Z0 = 0.875f, Z1 = 15.125f, Height = 4.5f;
    public const float PitX0 = 27.2f, PitX1 = 28.8f, PitZ0 = 5f, PitZ1 = 11.5f, PitY = -2.2f, StairZ0 = 2f;
    public const float DoorX0 = 26f, DoorX1 = 30f, DoorHeight = 3.6f;

    /// <summary>Builds the garage's shell and hands back its area, the parent of everything else in the garage, and Vorna's restart point there.</summary>
    public static GarageShellParts Build(House house)
    {
        var area = house.Area("Garage");
        var shell = house.ShellOf(area);
        const float t = Shell.WallThickness / 2;

        // Floor round the pit and its stair slot; named as the floors beside a staircase are.
        shell.Floor("Golv", 24f, PitX0, Z0, Z1, 0, Palette.Concrete);
        shell.Floor("Golv", PitX1, X1, Z0, Z1, 0, Palette.Concrete);
        shell.Floor("Golv", PitX0, PitX1, Z0, StairZ0, 0, Palette.Concrete);
        shell.Floor("Golv", PitX0, PitX1, PitZ1, Z1, 0, Palette.Concrete);

        shell.WallX(1f, X0 - t, X1, 0, Height + Shell.SlabThickness, Palette.Brick, Opening.Door(30f));
        shell.WallX(15f, X0 - t, X1, 0, Height + Shell.SlabThickness, Palette.Brick, new Opening(DoorX0, DoorX1, 0, DoorHeight));
        shell.WallZ(32f, Z0, Z1, 0, Height + Shell.SlabThickness, Palette.Brick);
        shell.Ceiling(X0, X1 - t, Z0 + t, Z1 - t, Height, Palette.Plaster);

        BuildPit(house, shell);

        var cold = new Color(1f, 0.86f, 0.62f);
        house.Kit.Lamp("garage lamp", area.Transform, new Vector3(28f, 4.2f, 4f), cold, 1f, 9f);
        house.Kit.Lamp("garage lamp", area.Transform, new Vector3(28f, 4.2f, 12.5f), cold, 0.9f, 8f);
        house.Kit.Point("Nav15", area.Transform, new Vector3(30.7f, 0f, 8f));
        // Vorna's restart after a knock-out: the open floor east of the car, by the side door.
        var restart = house.Kit.Point("VornaStartPos4", area.Transform, new Vector3(30.8f, 0f, 4f));
        return new GarageShellParts(area, restart);
    }

    private static void BuildPit(House house, Shell shell)
    {
        const float t = Shell.WallThickness / 2;
        const float depth = -PitY - Shell.SlabThickness;
        shell.Floor("pit floor", PitX0, PitX1, StairZ0, PitZ1, PitY, Palette.Concrete);
        // The west wall leaves the crawl passage's mouth (z 5-6.4, under the garage slab) open.
        shell.WallZ(PitX0 - t, StairZ0, PitZ1, PitY, depth, Palette.Concrete, new Opening(5f, 6.4f, 0, depth));
        shell.WallZ(PitX1 + t, StairZ0, PitZ1, PitY, depth, Palette.Concrete);
        shell.WallX(PitZ1 + t, PitX0 - 2 * t, PitX1 + 2 * t, PitY, depth, Palette.Concrete);
        shell.WallX(StairZ0 - t, PitX0 - 2 * t, PitX1 + 2 * t, PitY, depth, Palette.Concrete);
        shell.Stairs(new Vector3(28f, PitY, PitZ0), new Vector3(28f, 0f, StairZ0), PitX1 - PitX0, Palette.Concrete);
        house.Kit.Lamp("pit lamp", shell.Parent, new Vector3(28f, -0.8f, 10.8f), new Color(0.9f, 0.8f, 0.6f), 0.6f, 5f);
    }
}

/// <summary>The garage's area, the parent of everything else in the garage, and Vorna's restart point on its floor.</summary>
public sealed record GarageShellParts(GameObject Area, GameObject VornaRestart);
