using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The secret room (G3, x 0-6, z 0-7) behind the living room's bookshelf: a forgotten study with
/// the special key on its desk and a painting piece on the floor. The first step inside startles
/// a swarm of bats. It runs to the south wall (the proposed 2 m strip south of it would have been
/// a sealed void).
/// </summary>
public static class SecretRoom
{
    /// <summary>Builds the room and hands back the volume the first step inside crosses and the bats it startles.</summary>
    public static BatRoost Build(House house)
    {
        var kit = house.Kit;
        var room = house.Area("SecretRoom").Transform;
        var items = new GroundItems(kit);

        house.Furniture.Table("secret desk", room, new Vector3(3f, 0, 1.2f), 0, 2.0f, 1.0f, 1.1f, Palette.DarkWood);
        house.Furniture.Chair("secret chair", room, new Vector3(3f, 0, 2.3f), 160f, Palette.DarkWood);
        items.Lay("specialkey", room, new Vector3(3.2f, 1.1f, 1.1f), 60);
        kit.Decor("candle stub", room, new Vector3(2.3f, 1.2f, 1.0f), new Vector3(0.08f, 0.2f, 0.08f), Palette.White);
        house.Furniture.Crate("old crate", room, new Vector3(0.9f, 0, 5.9f), 10f, 1.1f);
        house.Furniture.Crate("old crate", room, new Vector3(5.1f, 0, 0.9f), -15f, 1.0f);
        house.Furniture.Shelves("secret shelf", room, new Vector3(5.5f, 0, 4f), 90, new Vector3(1.8f, 2.4f, 0.6f), 4, Palette.DarkWood);
        items.Lay("tb3", house.Places.Parent("tavelBitPlace1").Transform, new Vector3(1.2f, 0, 3.0f), -25);

        var startle = kit.Volume("resetFloorTrigger", room, new Vector3(3f, 1.4f, 5.9f), new Vector3(1.8f, 2.8f, 1.4f));
        var bats = BatFlight.Build(kit, "bats", room, new Vector3(3f, 2.6f, 4f), 7, new Vector3(1.4f, 0.4f, 1.2f));
        kit.Lamp("secret room lamp", room, new Vector3(3f, 3.2f, 3f), new Color(0.75f, 0.78f, 0.9f), 0.6f, 7f);
        return new BatRoost(startle, bats);
    }
}
