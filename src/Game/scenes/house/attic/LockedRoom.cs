using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>The locked attic room (A4, x 10-17, z 10-13): the teddy waits here, with the last shotgun part.</summary>
public static class LockedRoom
{
    private static readonly Vector3 TeddySpot = new(13.4f, Attic + 0.6f, 12.2f);

    /// <summary>Builds the room and hands back the teddy's home spot, "TeddyPos", where the day start puts it back.</summary>
    public static GameObject Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var room = house.Area("LockedRoom").Transform;
        kit.Solid("toy chest", room, new Vector3(13.4f, Attic + 0.3f, 12.3f), new Vector3(1.6f, 0.6f, 0.9f), Palette.WallpaperRose);
        var teddyHome = kit.Point("TeddyPos", room, TeddySpot, 180);
        items.Lay("teddy", room, TeddySpot, 180, name: "Teddy");
        house.Furniture.Crate("room crate", room, new Vector3(16.0f, Attic, 11.6f), 10, 0.9f);
        items.Lay("gunDel3", room, new Vector3(16.0f, Attic + 0.9f, 11.6f), 30);
        items.Lay("tb3", house.Places.Parent("tavelBitPlace2").Transform, new Vector3(11.0f, Attic, 12.2f), 60);
        house.Furniture.Chair("small chair", room, new Vector3(11.4f, Attic, 10.9f), 150, Palette.PaleWood);
        kit.Decor("faded drawing", room, new Vector3(14.5f, Attic + 1.7f, 13f - Shell.WallThickness / 2 - 0.01f), new Vector3(0.6f, 0.45f, 0.01f), Palette.Paper);
        return teddyHome;
    }
}
