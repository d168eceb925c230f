using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The secret room (G3, x 0-6, z 0-7) behind the living room's bookshelf: a forgotten study with
/// the special key on its desk and a painting piece on the floor. The first step inside startles
/// a swarm of bats. It runs to the south wall (the proposed 2 m strip south of it would have been
/// a sealed void).
/// </summary>
public sealed class SecretRoom : IHouseArea
{
    public void Build(House house)
    {
        var kit = house.Kit;
        var room = house.Area("SecretRoom").Transform;
        var items = new GroundItems(kit);

        house.Furniture.Table("secret desk", room, new Vector3(3f, 0, 1.2f), 0, 2.0f, 1.0f, 1.1f, Palette.DarkWood);
        house.Furniture.Chair("secret chair", room, new Vector3(3f, 0, 2.3f), 160f, Palette.DarkWood);
        items.SpecialKey(room, new Vector3(3.2f, 1.1f, 1.1f), 60);
        kit.Decor("candle stub", room, new Vector3(2.3f, 1.2f, 1.0f), new Vector3(0.08f, 0.2f, 0.08f), Palette.White);
        house.Furniture.Crate("old crate", room, new Vector3(0.9f, 0, 5.9f), 10f, 1.1f);
        house.Furniture.Crate("old crate", room, new Vector3(5.1f, 0, 0.9f), -15f, 1.0f);
        house.Furniture.Shelves("secret shelf", room, new Vector3(5.5f, 0, 4f), -90, new Vector3(1.8f, 2.4f, 0.6f), 4, Palette.DarkWood);
        items.PaintingPiece("tb3", house.Places.Parent("tavelBitPlace1").Transform, new Vector3(1.2f, 0, 3.0f), -25);

        kit.Volume("resetFloorTrigger", room, new Vector3(3f, 1.4f, 5.9f), new Vector3(1.8f, 2.8f, 1.4f));
        var bats = kit.Group("bats", room, new Vector3(3f, 2.6f, 4f));
        var wing = Shapes.Tint("bat wing", new Color(0.05f, 0.04f, 0.05f));
        for (var i = 0; i < 7; i++)
        {
            var at = new Vector3(MathF.Sin(i * 2.1f) * 1.4f, MathF.Cos(i * 1.3f) * 0.4f, MathF.Cos(i * 2.1f) * 1.2f);
            var bat = kit.Group("bat", bats.Transform, at, i * 47f);
            Shapes.Sphere(kit, "bat body", bat.Transform, Vector3.Zero, 0.07f, wing, isStatic: false);
            Shapes.Box(kit, "bat wings", bat.Transform, Vector3.Zero, new Vector3(0.5f, 0.02f, 0.14f), wing, new Vector3(0, 0, 12), isStatic: false);
        }
        bats.SetActive(false);
        kit.Lamp("secret room lamp", room, new Vector3(3f, 3.2f, 3f), new Color(0.75f, 0.78f, 0.9f), 0.6f, 7f);
    }
}
