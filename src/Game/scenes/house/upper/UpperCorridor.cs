using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The upper corridor (U1) and the attic-stair room (U7): Vorna's two corridor patrol points and a
/// restart point, the three small paintings that fall when brushed, the creaking boards, and the
/// steep stair that climbs from z 1 to the attic door at z 6 against the room's east wall.
/// </summary>
public static class UpperCorridor
{
    /// <summary>Builds the corridor and hands back Vorna's restart point in it.</summary>
    public static GameObject Build(House house)
    {
        var kit = house.Kit;
        var area = house.Area("UpperCorridor").Transform;
        kit.Point("Nav7", area, new Vector3(1.0f, Upper, 8.0f));
        kit.Point("Nav8", area, new Vector3(23.0f, Upper, 8.0f));
        // Where Vorna comes back after a knock-out on some days: the east end, away from the stairs.
        var restart = kit.Point("VornaStartPos2", area, new Vector3(20.5f, Upper, 7.4f), -90);
        kit.Lamp("corridor lamp west", area, new Vector3(4f, Upper + 3.3f, 8f), UpperShell.WarmLight, 0.9f, 8f);
        kit.Lamp("corridor lamp east", area, new Vector3(18f, Upper + 3.3f, 8f), UpperShell.WarmLight, 0.9f, 8f);
        house.Furniture.Rug("corridor runner", area, new Vector3(12f, Upper, 8f), 0, 20f, 1.4f);

        // On the south wall's corridor face, between the doorways.
        var face = 6.5f + Shell.WallThickness / 2;
        for (var i = 0; i < 3; i++)
        {
            var x = new[] { 1.3f, 6.9f, 20.5f }[i];
            SmallPainting(house, "LitenTavla" + (i + 1)).Place(area, new Vector3(x, Upper + 2.3f, face), 180);
        }

        house.Places.Creak(new Vector3(5.8f, Upper, 8.2f));
        house.Places.Creak(new Vector3(16.8f, Upper, 7.6f));
        house.Places.Creak(new Vector3(11.2f, Upper, 7.4f), extremeOnly: true);

        BuildAtticStair(house, area);
        return restart;
    }

    /// <summary>A small framed picture; its origin at the back of the frame, on the wall.</summary>
    internal static FallingPiece SmallPainting(House house, string name, float width = 0.8f, float height = 0.6f,
        string canvas = Palette.WallpaperGreen) =>
        new(house.Kit, name, new Vector3(width, height, 0.07f), PieceStance.Hanging, (kit, t) =>
        {
            kit.Decor("frame", t, new Vector3(0, 0, -0.035f), new Vector3(width, height, 0.06f), Palette.Brass, isStatic: false);
            kit.Decor("canvas", t, new Vector3(0, 0, -0.07f), new Vector3(width - 0.12f, height - 0.12f, 0.01f), canvas, isStatic: false);
        });

    private static void BuildAtticStair(House house, Transform area)
    {
        var kit = house.Kit;
        var room = house.Area("AtticStairRoom");
        var shell = house.ShellOf(room);
        const float x = 13f, width = 1.5f, foot = 1f, top = 6f;
        shell.Stairs(new Vector3(x, Upper, foot), new Vector3(x, Attic, top), width, Palette.DarkWood);
        // Fill under the flight in steps, so nobody walks under the treads and the side reads as a stringer.
        for (var z = foot; z < top - 0.01f; z += 1f)
        {
            var h = (z - foot) / (top - foot) * (Attic - Upper) - 0.08f;
            if (h > 0.05f) kit.Solid("stair fill", room.Transform, new Vector3(x, Upper + h / 2, z + 0.5f), new Vector3(width, h, 1f), Palette.DarkWood);
        }
        kit.Lamp("attic stair lamp", area, new Vector3(11f, Upper + 3.2f, 3.5f), UpperShell.WarmLight, 0.7f, 7f);
    }
}
