using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The old outhouse in the yard's west corner: a shed with an open doorway toward the house, the
/// shelf with the crow's cage and the shotgun part it guards, the seed plate on the floor, the petrol
/// can, and the two pieces that fall when knocked.
/// </summary>
public static class Outhouse
{
    public const float X0 = -4f, X1 = 0f, Z0 = -24.5f, Z1 = -19.5f, Inside = 3.6f, ShelfTop = 1.3f;

    public static OuthouseParts Build(House house, Transform backyard)
    {
        var kit = house.Kit;
        var area = backyard;
        var group = kit.Group("Outhouse", area);
        var shell = house.ShellOf(group);
        var items = new YardItems(kit);
        var hidden = new List<GameObject>();

        shell.Floor("outhouse floor", X0, X1, Z0, Z1, 0.05f, Palette.DarkWood);
        shell.WallX(Z1, X0, X1, 0.05f, Inside, Palette.DarkWood, Opening.Door(-2.8f));
        shell.WallX(Z0, X0, X1, 0.05f, Inside, Palette.DarkWood);
        shell.WallZ(X0, Z0, Z1, 0.05f, Inside, Palette.DarkWood);
        shell.WallZ(X1, Z0, Z1, 0.05f, Inside, Palette.DarkWood, Opening.Window(-22.5f, 0.8f, 2.2f, 0.6f));
        kit.Solid("outhouse roof", group.Transform, new Vector3(-2f, Inside + 0.25f, -22f), new Vector3(4.6f, 0.2f, 5.6f), Palette.Rust);
        kit.Solid("outhouse seat", group.Transform, new Vector3(-3.3f, 0.55f, -22f), new Vector3(1.2f, 1.0f, 1.6f), Palette.Wood);
        kit.Solid("outhouse shelf", group.Transform, new Vector3(-2f, ShelfTop - 0.03f, -24.05f), new Vector3(3.6f, 0.06f, 0.7f), Palette.Wood);
        kit.Lamp("outhouse lamp", group.Transform, new Vector3(-2f, 3.2f, -21.5f), new FiveDays.Platform.Rendering.Color(0.9f, 0.8f, 0.6f), 0.9f, 7f);

        var crow = new Crow(house).Build(group.Transform, new Vector3(-2.8f, ShelfTop, -24.05f), hidden);
        // The part the crow guards, behind a box the player cannot reach through while the crow is home.
        items.Lay("gunDel1", "shotgunPart1", group.Transform, new Vector3(-1.2f, ShelfTop + 0.01f, -24.05f), 90f);
        var guard = kit.Group("crowGone", group.Transform, new Vector3(-1.2f, ShelfTop + 0.5f, -23.55f));
        guard.Tag = "playersteal";
        guard.AddComponent<BoxCollider>().Size = new Vector3(1.1f, 1f, 0.1f);

        var plate = kit.Solid("seedPlate", group.Transform, new Vector3(-2.8f, 0.1f, -21f), new Vector3(0.6f, 0.06f, 0.6f), Palette.White, "birdseedplate", isStatic: false);
        var seed = kit.Group("Seed", plate.Transform, new Vector3(0, 0.05f, 0));
        for (var i = 0; i < 5; i++)
            kit.Decor("seed", seed.Transform, new Vector3(-0.15f + i * 0.07f, 0, (i % 2) * 0.08f - 0.04f), new Vector3(0.05f, 0.03f, 0.05f), Palette.PaleWood, isStatic: false);
        hidden.Add(seed);
        var hearSpot = kit.Point("VornaHearSP", group.Transform, new Vector3(-2f, 0.05f, -21f));

        // The can lying here goes off when shot just as one the player has carried and laid.
        var can = items.Lay("gascan", "gascanItem", group.Transform, new Vector3(-0.6f, 0.07f, -20.4f), -20f);
        var blast = PetrolCanBlast.Add(kit, can.Transform);
        var op17 = house.Places.Spot("OP1", "OP1_7", hidden: false, worldPosition: new Vector3(-3.3f, 1.07f, -22f));
        items.Lay("brunnsvev", "crank", op17.Transform, new Vector3(-3.3f, 1.07f, -22f), 15f);
        hidden.Add(op17);
        var place2 = house.Places.Parent("tavelBitPlace2");
        items.Lay("tb4", "painting piece 4", place2.Transform, new Vector3(-0.7f, 0.07f, -23.6f), -15f);

        FallingPieces.Build(house, group.Transform);
        foreach (var go in hidden) go.SetActive(false);
        return new OuthouseParts(crow, guard, plate, seed, hearSpot, can, blast);
    }
}
