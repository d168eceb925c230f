using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The workbench on the garage's west wall, where the shotgun is put together: the delivery volume
/// in front of it, the three parts laid out (hidden until delivered), the finished gun and its two
/// cartridges (hidden), and the tools and keys the layout groups leave on and above it.
/// </summary>
public static class Workbench
{
    private const float Top = 1.1f, X = 24.6f;

    public static WorkbenchParts Build(House house, Transform area)
    {
        var kit = house.Kit;
        var items = new YardItems(kit);
        var hidden = new List<GameObject>();

        var bench = house.Furniture.Table("workbench", area, new Vector3(X, 0f, 10.5f), -90f, width: 3f, depth: 0.95f, height: Top, material: Palette.DarkWood);
        kit.Decor("pegboard", bench.Transform, new Vector3(0, 2.1f, 0.46f), new Vector3(3f, 1.4f, 0.04f), Palette.PaleWood);
        foreach (var x in new[] { -1.1f, -0.6f, 0.7f, 1.2f })
            kit.Decor("hanging tool", bench.Transform, new Vector3(x, 2.2f, 0.42f), new Vector3(0.08f, 0.5f, 0.04f), Palette.Metal);
        kit.Solid("garage shelf", area, new Vector3(24.45f, 2.9f, 13.2f), new Vector3(0.6f, 0.06f, 1.6f), Palette.Wood);
        kit.Decor("vice", bench.Transform, new Vector3(1.2f, Top + 0.12f, -0.2f), new Vector3(0.25f, 0.25f, 0.3f), Palette.Metal);
        kit.Lamp("bench lamp", area, new Vector3(25f, 3.2f, 10.5f), new FiveDays.Platform.Rendering.Color(1f, 0.8f, 0.55f), 0.7f, 6f);

        var delivery = kit.Volume("DeliverShotgunParts", area, new Vector3(25.7f, 1.4f, 10.5f), new Vector3(1.8f, 2.8f, 3f));
        var laidOut = new List<GameObject>();
        for (var i = 1; i <= 3; i++)
            laidOut.Add(items.Shown($"gunDel{i}", $"shotgunPart{i}Table", area, new Vector3(X, Top, 9.4f + i * 0.35f), 90f));
        hidden.AddRange(laidOut);
        var shotgun = items.Lay("oldShotgun", "Shotgun", area, new Vector3(X, Top, 10.8f), 90f);
        hidden.Add(shotgun);
        var ammo = kit.Group("moreAmmo", area, new Vector3(X, Top, 11.6f));
        items.Lay("ammo", "cartridge", ammo.Transform, new Vector3(X - 0.1f, Top, 11.55f));
        items.Lay("ammo", "cartridge", ammo.Transform, new Vector3(X + 0.1f, Top, 11.7f));
        hidden.Add(ammo);

        var note = kit.Group("padlockCodePL5", area, new Vector3(X, Top, 9.4f));
        items.Lay("padlockCode", "codeNote", note.Transform, new Vector3(X + 0.1f, Top, 9.35f), 15f);
        hidden.Add(note);

        var op4 = house.Places.Spot("OP4", "OP4", hidden: false);
        items.Lay("hammare", "hammer", op4.Transform, new Vector3(X + 0.15f, Top, 12f), 70f);
        var op12 = house.Places.Spot("OP1", "OP1_2", hidden: false, worldPosition: new Vector3(24.45f, 2.93f, 13.2f));
        items.Lay("avbitare", "wireCutters", op12.Transform, new Vector3(24.45f, 2.93f, 13.2f), 80f);
        hidden.Add(op12);
        var op25 = house.Places.Spot("OP2", "OP2_5", hidden: false, worldPosition: new Vector3(24.3f, 1.8f, 14.2f));
        kit.Decor("wall hook", area, new Vector3(24.2f, 2.05f, 14.2f), new Vector3(0.1f, 0.06f, 0.2f), Palette.Metal);
        var crank = items.Lay("brunnsvev", "crank", op25.Transform, new Vector3(24.35f, 1.75f, 14.2f), 90f);
        crank.Transform.Rotation = Maths.Euler(0, 90f, 80f);
        hidden.Add(op25);

        foreach (var go in hidden) go.SetActive(false);
        return new WorkbenchParts(delivery, laidOut, shotgun, ammo, note);
    }
}

/// <summary>The workbench's delivery volume, the gun's three parts laid out on it, the finished gun and its spare cartridges, and the place of the fifth code note.</summary>
public sealed record WorkbenchParts(GameObject Delivery, IReadOnlyList<GameObject> LaidOutParts, GameObject Shotgun, GameObject MoreAmmo, GameObject CodeNote);
