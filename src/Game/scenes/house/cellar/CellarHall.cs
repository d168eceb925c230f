using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The cellar hall (C1, x 8-24, z 0-9): the shelf with its layout-group and battery spots, the
/// cellar candlestick and the loose grating door (both fall when knocked), the hiding hole under the
/// stairs, two creaking boards, Vorna's start, her restart point after a knock-out and her patrol point.
/// </summary>
public static class CellarHall
{
    public static CellarHallParts Build(House house)
    {
        var kit = house.Kit;
        var hall = kit.Group("CellarHall", house.Area("Cellar").Transform);
        var items = new CellarItems(kit);

        // The shelf on the south wall: hammer and screwdriver of group 2 on the middle board, battery 3 above.
        house.Furniture.Shelves("cellar shelf", hall.Transform, new Vector3(19f, Floor, 0.45f), 180f, new Vector3(2.2f, 2.2f, 0.6f));
        const float middle = Floor + 1.1f + 0.025f, upper = Floor + 1.6f + 0.025f;
        var op2 = house.Places.Spot("OP2", "OP2").Transform;
        items.Lay("hammare", op2, new Vector3(18.4f, middle, 0.5f), 80f);
        items.Lay("screwdriver", op2, new Vector3(19.6f, middle, 0.5f), 100f);
        var battery = house.Places.Parent("battery3");
        items.Lay("battery", battery.Transform, new Vector3(19.3f, upper, 0.45f), 0f);
        kit.Decor("old jar", hall.Transform, new Vector3(18.4f, upper + 0.15f, 0.45f), new Vector3(0.2f, 0.3f, 0.2f), Palette.Glass);
        kit.Decor("paint tin", hall.Transform, new Vector3(19.8f, Floor + 0.6f + 0.025f + 0.15f, 0.45f), new Vector3(0.3f, 0.3f, 0.3f), Palette.Rust);

        // A stand by the steel door with the cellar candlestick on it.
        kit.Solid("candle stand", hall.Transform, new Vector3(14.2f, Floor + 0.5f, 8.4f), new Vector3(0.8f, 1f, 0.6f), Palette.DarkWood);
        Candlestick(house).Place(hall.Transform, new Vector3(14.2f, Floor + 1f, 8.4f), 0f);
        // The loose grating door stands against the south wall, east of the secret door.
        Grating(house).Place(hall.Transform, new Vector3(15f, Floor, 0.35f), 0f);
        house.Furniture.Crate("crate", hall.Transform, new Vector3(22.6f, Floor, 1.2f), 15f, 1.1f);
        house.Furniture.Crate("crate", hall.Transform, new Vector3(22.9f, Floor, 2.5f), -10f, 0.8f);

        // The space under the stairs, reached through the low hole from the boiler room.
        kit.Volume("hideTrigger", hall.Transform, new Vector3(23.06f, Floor + 1f, 14.6f), new Vector3(1.7f, 2f, 2.6f));

        var creaks = house.Places.Parent("KnarrandeGolv");
        creaks.SetActive(true);
        kit.Volume("creakingBoard", creaks.Transform, new Vector3(16.5f, Floor + 0.5f, 5.5f), new Vector3(1.2f, 1f, 1.2f));
        kit.Volume("creakingBoard", creaks.Transform, new Vector3(10.8f, Floor + 0.5f, 3.2f), new Vector3(1.2f, 1f, 1.2f));

        var start = kit.Point("VornaStartPos", hall.Transform, new Vector3(13.5f, Floor, 4.5f), 90f);
        kit.Point("Nav13", hall.Transform, new Vector3(20f, Floor, 4f));
        // Where she comes round after a knock-out, in the open middle of the hall.
        var restart = kit.Point("VornaStartPos3", hall.Transform, new Vector3(17f, Floor, 6.5f), -90f);
        return new CellarHallParts(start, restart, battery);
    }

    private static FallingPiece Candlestick(House house) =>
        new(house.Kit, "LjusstakeCellar", new Vector3(0.24f, 0.85f, 0.24f), PieceStance.Standing, (kit, t) =>
        {
            kit.Decor("candlestick base", t, new Vector3(0, 0.03f, 0), new Vector3(0.22f, 0.06f, 0.22f), Palette.Brass, isStatic: false);
            kit.Decor("candlestick stem", t, new Vector3(0, 0.3f, 0), new Vector3(0.06f, 0.5f, 0.06f), Palette.Brass, isStatic: false);
            kit.Decor("candlestick arm", t, new Vector3(0, 0.52f, 0), new Vector3(0.4f, 0.04f, 0.05f), Palette.Brass, isStatic: false);
            foreach (var x in new[] { -0.18f, 0f, 0.18f })
            {
                kit.Decor("candle", t, new Vector3(x, 0.65f, 0), new Vector3(0.06f, 0.2f, 0.06f), Palette.White, isStatic: false);
                kit.Decor("flame", t, new Vector3(x, 0.79f, 0), new Vector3(0.035f, 0.06f, 0.035f), Palette.LampGlow, isStatic: false);
            }
        });

    /// <summary>An iron grating door off its hinges: a frame with upright bars.</summary>
    private static FallingPiece Grating(House house) =>
        new(house.Kit, "GallerDoor", new Vector3(1.2f, 2.4f, 0.3f), PieceStance.Standing, (kit, t) =>
        {
            foreach (var y in new[] { 0.08f, 1.2f, 2.32f })
                kit.Decor("grating rail", t, new Vector3(0, y, 0), new Vector3(1.2f, 0.08f, 0.06f), Palette.Rust, isStatic: false);
            for (var i = 0; i < 7; i++)
                kit.Decor("grating bar", t, new Vector3(-0.57f + 0.19f * i, 1.2f, 0), new Vector3(0.05f, 2.4f, 0.05f), Palette.Rust, isStatic: false);
        });
}

/// <summary>What the cellar hall hands on: Vorna's start for every day, her restart point after a knock-out there, and the place of the third battery.</summary>
public sealed record CellarHallParts(GameObject VornaStart, GameObject VornaRestart, GameObject Battery);
