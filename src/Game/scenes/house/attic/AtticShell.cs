using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The attic's floor (the upper rooms' ceiling), its knee walls, gables, roof and partitions, the
/// enclosure round the stair head with the self-closing attic door, and its few cold lamps. Rooms:
/// A3 prison wing x 0-10, A1 landing x 10-17 (z 3-10) with A4 behind it (z 10-13), the collapse
/// passage x 17-19 (z 5-8), A2 spider loft x 19-24. The roof leaves at least 3 m clear over z 3-13.
/// </summary>
public sealed class AtticShell : IHouseArea
{
    public static readonly Color ColdLight = new(0.68f, 0.76f, 0.95f);

    /// <summary>
    /// The stairwell is open over the whole flight (from just short of its foot at z 1), so nothing of
    /// the attic floor hangs over the treads: the walkable mesh is read from above the flight.
    /// </summary>
    private const float StairHoleFrom = 0.8f;

    public void Build(House house)
    {
        var area = house.Area("Attic");
        var shell = house.ShellOf(area);
        var walls = new AtticWalls(house.Kit, area.Transform);
        BuildFloor(shell);
        BuildRoof(house, area.Transform);

        shell.WallX(0, 0, 24, Attic, KneeWall, Palette.Wood);
        shell.WallX(16, 0, 24, Attic, KneeWall, Palette.Wood);
        walls.AlongZ(0, 0, 16, Palette.Wood);
        walls.AlongZ(24, 0, 16, Palette.Wood);
        // A3 | A1: the 1.6 m opening at z 7-8.6 is where the barricade is nailed.
        walls.AlongZ(10, 0, 16, Palette.Wood, new Opening(7, 8.6f));
        walls.AlongZ(17, 3, 16, Palette.Wood, new Opening(5, 8));
        walls.AlongZ(19, 0, 16, Palette.Wood, new Opening(5, 8));
        walls.AlongX(5, 17, 19, Palette.Wood);
        walls.AlongX(8, 17, 19, Palette.Wood);
        // A4 behind the landing: the special-key door at x 12.5-14.1.
        walls.AlongX(10, 10, 17, Palette.PaleWood, Opening.Door(12.5f));
        walls.AlongX(13, 10, 17, Palette.PaleWood);

        // Round the stair head; the attic door closes it at z 6 and opens north onto the landing.
        walls.AlongZ(12f, StairHoleFrom, 6, Palette.PaleWood);
        walls.AlongZ(14f, StairHoleFrom, 6, Palette.PaleWood);
        walls.AlongX(StairHoleFrom, 12, 14, Palette.PaleWood);
        walls.AlongX(6, 12, 14, Palette.PaleWood, Opening.Door(12.2f));
        var leaf = new Vector3(1.58f, 3.08f, 0.1f);
        var door = house.Movers.Hinged("DoorVind", area.Transform, new Vector3(13.8f, Attic, 6f), 180, leaf, Palette.Wood, ClipSet.InnerDoor,
            "innerdoorClosed", openAngle: 90f);
        UpperDoorFittings.Fit(house, door, leaf);

        var kit = house.Kit;
        kit.Lamp("landing lamp", area.Transform, new Vector3(14.5f, Attic + 3.2f, 7.5f), ColdLight, 0.9f, 9f);
        kit.Lamp("prison wing lamp", area.Transform, new Vector3(5.5f, Attic + 3.3f, 7.0f), ColdLight, 0.55f, 8f);
        kit.Lamp("spider loft lamp", area.Transform, new Vector3(21.5f, Attic + 3.4f, 8.0f), ColdLight, 0.55f, 8f);
        kit.Lamp("locked room lamp", area.Transform, new Vector3(13.5f, Attic + 2.7f, 11.5f), ColdLight, 0.45f, 6f);
        house.Places.Creak(new Vector3(15.6f, Attic, 8.6f));
        house.Places.Creak(new Vector3(11.2f, Attic, 4.2f));
        house.Places.Creak(new Vector3(15.8f, Attic, 5.2f), extremeOnly: true);
    }

    /// <summary>The attic floor, leaving the holes for the duct top, the stair and the weak patch the bits fill.</summary>
    private static void BuildFloor(Shell shell)
    {
        (string Name, float X0, float X1, float Z0, float Z1)[] pieces =
        [
            ("attic floor", 0, 6.1f, 0, 16), ("attic floor", 6.1f, 7.6f, 0, 2.95f), ("attic floor", 6.1f, 7.6f, 6.4f, 16),
            ("attic floor", 7.6f, 12.1f, 0, 16), ("attic floor", 12.1f, 13.9f, 0, StairHoleFrom),
            // Beside the stair head: named so Vorna's floor probe knows the stair's landing.
            ("Golv", 12.1f, 13.9f, 6, 16), ("Golv", 13.9f, 17, 0, 16),
            ("attic floor", 17, 19, 0, 5), ("attic floor", 17, 19, 8, 16), ("attic floor", 19, 24, 0, 16),
        ];
        foreach (var p in pieces) shell.Floor(p.Name, p.X0, p.X1, p.Z0, p.Z1, Attic, Palette.PaleWood);
    }

    private static void BuildRoof(House house, Transform area)
    {
        var kit = house.Kit;
        var pitch = MathF.Atan(RoofRisePerMetre) * Maths.Rad2Deg;
        var run = 8.3f;
        var length = run / MathF.Cos(pitch * Maths.Deg2Rad);
        var eave = Attic + KneeWall - 0.3f * RoofRisePerMetre;
        var midY = (eave + Attic + 4.5f) / 2 + 0.12f;
        kit.Solid("roof south", area, new Vector3(12, midY, 8 - run / 2), new Vector3(24.6f, 0.2f, length), Palette.DarkWood)
            .Transform.LocalRotation = Maths.Euler(-pitch, 0, 0);
        kit.Solid("roof north", area, new Vector3(12, midY, 8 + run / 2), new Vector3(24.6f, 0.2f, length), Palette.DarkWood)
            .Transform.LocalRotation = Maths.Euler(pitch, 0, 0);
        kit.Decor("ridge beam", area, new Vector3(12, Attic + 4.35f, 8), new Vector3(24, 0.25f, 0.25f), Palette.DarkWood);
        for (var x = 2f; x < 24; x += 4)
            kit.Decor("collar beam", area, new Vector3(x, Attic + 3.6f, 8), new Vector3(0.2f, 0.2f, 5.5f), Palette.DarkWood);
    }
}
