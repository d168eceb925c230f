using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The cellar's floors and walls (the ground floor's slabs are its ceiling), its cool, dim lamps,
/// the tunnel that rises south to the well and the crawl passage that climbs east into the garage
/// pit. The shaft of the cellar stairs (x 22-24, z 9-16) is left open onto the hall; the space
/// under the stairs is reached only by a crawl hole from the boiler room.
/// </summary>
public sealed class CellarShell : IHouseArea
{
    /// <summary>The sliding door's pocket in the hall's north wall: two skins round a slot at z 9.</summary>
    public const float PocketX0 = 15.2f, DoorwayX0 = 19.6f, DoorwayX1 = 21.6f, PocketSkin = 0.1f, PocketSlot = 0.1f;

    public void Build(House house)
    {
        var area = house.Area("Cellar");
        var shell = house.ShellOf(area);
        const float t = Shell.WallThickness / 2;

        // Floors; the hall's and the stair shaft's are named as the floors beside a staircase are.
        shell.Floor("Golv", 8f, 24f, 0f, 9f, Floor, Palette.Concrete);
        shell.Floor("Golv", 22f, 24f, 9f, 16f, Floor, Palette.Concrete);
        shell.Floor("cellar floor", 8f, 22f, 9f, 16f, Floor, Palette.Concrete);
        shell.Floor("cellar floor", 0f, 8f, 4.5f, 16f, Floor, Palette.Stone);
        shell.Floor("cellar floor", 4f, 8f, 0f, 4.5f, Floor, Palette.Tiles);
        shell.Floor("sauna floor", 0f, 4f, 0f, 4.5f, Floor, Palette.PaleWood);

        // Outer walls: the secret door's hole into the tunnel, the crawl passage's mouth.
        shell.WallX(0f, -t, 24f + t, Floor, WallHeight, Palette.Stone, new Opening(10f, 11.6f, 0, 2.1f));
        shell.WallX(16f, -t, 24f + t, Floor, WallHeight, Palette.Stone);
        shell.WallZ(0f, t, 16f - t, Floor, WallHeight, Palette.Stone);
        shell.WallZ(24f, t, 16f - t, Floor, WallHeight, Palette.Stone, new Opening(5f, 6.4f, 0, 2.9f));

        // The hall's north wall: the crypt-to-guillotine arch, the steel door, the sliding door and its pocket.
        shell.WallX(9f, t, 22f + t, Floor, WallHeight, Palette.Concrete,
            new Opening(2.4f, 5.6f, 0, 3.1f), Opening.Door(11.2f), new Opening(PocketX0, DoorwayX1, 0, WallHeight));
        BuildPocket(house, area.Transform);
        // The hall's west wall: arches to the sauna suite and to the crypt; the guillotine room is shut off from the workshop.
        shell.WallZ(8f, t, 9f, Floor, WallHeight, Palette.Stone, new Opening(1.2f, 3.6f, 0, 3.1f), new Opening(5.6f, 8.2f, 0, 3.1f));
        shell.WallZ(8f, 9f + t, 16f - t, Floor, WallHeight, Palette.Stone);
        shell.WallX(4.5f, t, 8f - t, Floor, WallHeight, Palette.Stone);
        shell.WallZ(4f, t, 4.5f - t, Floor, WallHeight, Palette.DarkWood, Opening.Door(1.4f));
        shell.WallZ(16f, 9f + PocketSlot / 2 + PocketSkin, 16f - t, Floor, WallHeight, Palette.Concrete);
        // The boiler room's east wall, with the low hole into the space under the stairs.
        shell.WallZ(22f, 9f + t, 16f - t, Floor, WallHeight, Palette.Concrete, new Opening(13.3f, 14.7f, 0, 2.1f));

        BuildTunnel(house, shell, area.Transform);
        BuildCrawlPassage(house, shell, area.Transform);
        BuildLamps(house, area.Transform);
    }

    /// <summary>Two skins either side of the slot the sliding panel runs in, full height over the pocket and as a lintel over the doorway.</summary>
    private static void BuildPocket(House house, Transform area)
    {
        const float lintel = Floor + 3.1f;
        foreach (var side in new[] { -1f, 1f })
        {
            var z = 9f + side * (PocketSlot + PocketSkin) / 2;
            house.Kit.Solid("pocket skin", area, new Vector3((PocketX0 + DoorwayX0) / 2, (Floor + Ceiling) / 2, z),
                new Vector3(DoorwayX0 - PocketX0, WallHeight, PocketSkin), Palette.Concrete);
            house.Kit.Solid("pocket lintel", area, new Vector3((DoorwayX0 + DoorwayX1) / 2, (lintel + Ceiling) / 2, z),
                new Vector3(DoorwayX1 - DoorwayX0, Ceiling - lintel, PocketSkin), Palette.Concrete);
        }
    }

    /// <summary>
    /// Behind the secret door a low flat chamber (x 9.25-11.6) turns into the tunnel proper, 1.5 m
    /// wide on the well's line x 10, rising from z -2.6 to its open end at z -9, 0.2 below the lawn,
    /// where the yard's tunnel mouth and lock take over.
    /// </summary>
    private static void BuildTunnel(House house, Shell shell, Transform area)
    {
        const float x0 = 9.25f, x1 = 11.6f, zChamber = -2.6f, roof = Floor + CrawlClear;
        const float t = Shell.WallThickness / 2;
        shell.Floor("tunnel floor", x0, x1, zChamber, 0f, Floor, Palette.Stone);
        shell.Ceiling(x0 - 2 * t, x1 + 2 * t, zChamber, -t, roof, Palette.Stone);
        shell.WallZ(x0 - t, zChamber, -t, Floor, CrawlClear + Shell.SlabThickness, Palette.Stone);
        shell.WallZ(x1 + t, zChamber - 2 * t, -t, Floor, CrawlClear + Shell.SlabThickness, Palette.Stone);
        shell.WallX(zChamber - t, 10.75f, x1 + 2 * t, Floor, CrawlClear + Shell.SlabThickness, Palette.Stone);
        // The crawl hole is the tunnel's inside and no more: the chamber under its roof, then the rise
        // under its own; the gravel and the lawn over them are open yard, where Vorna sees the player.
        var rise = CellarPassage.Run(house, area, "tunnel", new Vector3(10f, Floor, zChamber), new Vector3(10f, -0.2f, -9f), 1.5f,
            CrawlClear, Palette.Stone, inside: "crawlHoleTrigger");
        const float doorSide = -0.15f;
        house.Kit.Volume("crawlHoleTrigger", area, new Vector3((x0 + x1) / 2, Floor + CrawlClear / 2, (zChamber + doorSide) / 2),
            new Vector3(x1 - x0, CrawlClear, doorSide - zChamber));
        // A stone ledge half-way up, where one of the painting pieces can lie.
        house.Kit.Solid("tunnel ledge", area, new Vector3(9.4f, -1.6f, -5.4f), new Vector3(0.3f, 0.1f, 0.6f), Palette.Stone);
        house.Kit.Lamp("tunnel lamp", rise, new Vector3(0f, 1.7f, -2f), CellarLamps.Cool, 0.35f, 5f);
    }

    /// <summary>
    /// From the hall's east wall (z 5-6.4) a steep climb (35 degrees) and then a gentle one (10
    /// degrees) under the garage's slab reach the pit's floor (y -2.2) at its west side, x 27.2. The
    /// gentle end keeps a crouched player clear of the slab, which is the passage's roof there.
    /// </summary>
    private static void BuildCrawlPassage(House house, Shell shell, Transform area)
    {
        const float z = 5.7f, width = 1.4f, steepTop = -2.5f, end = 27.2f;
        var steepFoot = new Vector3(23f, Floor, z);
        var steepEnd = steepFoot + new Vector3((steepTop - Floor) / MathF.Tan(35f * Maths.Deg2Rad), steepTop - Floor, 0);
        var gentleEnd = steepEnd + new Vector3((GarageShell.PitY - steepTop) / MathF.Tan(10f * Maths.Deg2Rad), GarageShell.PitY - steepTop, 0);
        CellarPassage.Run(house, area, "crawl passage", steepFoot, steepEnd, width, CrawlClear, Palette.Concrete, walls: false);
        CellarPassage.Run(house, area, "crawl passage", steepEnd, gentleEnd, width, 0f, Palette.Concrete, walls: false);
        shell.Floor("crawl passage floor", gentleEnd.X - 0.1f, end, z - width / 2, z + width / 2, GarageShell.PitY, Palette.Concrete);
        const float t = Shell.WallThickness / 2;
        foreach (var side in new[] { -1f, 1f })
        {
            var wallZ = z + side * (width / 2 + t);
            shell.WallX(wallZ, 24f + t, end - 2 * t, Floor, WallHeight, Palette.Concrete);
            // Low cheeks frame the mouth where the climb starts inside the hall.
            house.Kit.Solid("passage cheek", area, new Vector3(23.44f, Floor + 1.4f, wallZ), new Vector3(0.88f, 2.8f, 2 * t), Palette.Concrete);
        }
        house.Kit.Volume("crawlHoleTrigger", area, new Vector3((24f + t + end) / 2, (Floor + Ceiling) / 2, z),
            new Vector3(end - 24f - t, WallHeight, width));
    }

    private static void BuildLamps(House house, Transform area)
    {
        var kit = house.Kit;
        kit.Lamp("cellar lamp", area, new Vector3(12f, -0.8f, 4.5f), CellarLamps.Cool, 0.8f, 8.5f);
        kit.Lamp("cellar lamp", area, new Vector3(19.5f, -0.8f, 4.5f), CellarLamps.Cool, 0.8f, 8.5f);
        kit.Lamp("boiler room lamp", area, new Vector3(19f, -0.8f, 12.5f), CellarLamps.Cool, 0.6f, 7.5f);
        kit.Lamp("workshop lamp", area, new Vector3(12f, -0.8f, 12.5f), CellarLamps.Cool, 0.8f, 8f);
        kit.Lamp("guillotine room lamp", area, new Vector3(4f, -0.8f, 12.5f), new Color(0.85f, 0.55f, 0.45f), 0.6f, 7.5f);
        kit.Lamp("crypt lamp", area, new Vector3(4f, -0.9f, 6.8f), CellarLamps.Candle, 0.55f, 7f);
        kit.Lamp("changing room lamp", area, new Vector3(6f, -0.9f, 2.2f), CellarLamps.Cool, 0.6f, 6.5f);
        kit.Lamp("sauna lamp", area, new Vector3(2f, -1.3f, 2.2f), CellarLamps.Candle, 0.45f, 5.5f);
    }
}
