using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The children's playhouse: a small painted hut whose door faces the house, padlocked (the door
/// itself starts untagged, so neither the open button nor Vorna can get past the padlock), and
/// inside the toy box whose gear lock takes the two cogwheels and holds the car key.
/// </summary>
public static class Playhouse
{
    private const float X0 = 22f, X1 = 26f, Z0 = -18f, Z1 = -14f, Inside = 3.4f, DoorX = 23.2f;

    public static PlayhouseParts Build(House house, Transform backyard)
    {
        var kit = house.Kit;
        var area = backyard;
        var group = kit.Group("Playhouse", area);
        var shell = house.ShellOf(group);
        var items = new YardItems(kit);
        var hidden = new List<GameObject>();

        shell.Floor("playhouse floor", X0, X1, Z0, Z1, 0.05f, Palette.PaleWood);
        shell.WallX(Z1, X0, X1, 0.05f, Inside, Palette.WallpaperRose, Opening.Door(DoorX));
        shell.WallX(Z0, X0, X1, 0.05f, Inside, Palette.WallpaperRose);
        shell.WallZ(X0, Z0, Z1, 0.05f, Inside, Palette.WallpaperRose, Opening.Window(-16.6f, 1.2f, 1.2f, 1.0f));
        shell.WallZ(X1, Z0, Z1, 0.05f, Inside, Palette.WallpaperRose);
        shell.Ceiling(X0, X1, Z0, Z1, Inside + 0.05f, Palette.PaleWood);
        var red = Shapes.Tint("playhouseRoof", new Color(0.55f, 0.12f, 0.1f));
        Shapes.Box(kit, "playhouse roof", group.Transform, new Vector3(24f, Inside + 0.9f, -15f), new Vector3(4.6f, 0.12f, 2.6f), red, new Vector3(35f, 0, 0));
        Shapes.Box(kit, "playhouse roof", group.Transform, new Vector3(24f, Inside + 0.9f, -17f), new Vector3(4.6f, 0.12f, 2.6f), red, new Vector3(-35f, 0, 0));

        // Swings inward, away from the padlock on the frame outside.
        var door = house.Movers.Hinged("playhouseDoor", group.Transform, new Vector3(DoorX, 0.05f, Z1), 0f, new Vector3(1.6f, 3.05f, 0.08f),
            Palette.PaleWood, ClipSet.InnerDoor, Tags.Untagged, openAngle: 100f);
        var padlock = kit.Solid("phpadlock", group.Transform, new Vector3(DoorX + 1.68f, 1.5f, Z1 + 0.2f), new Vector3(0.18f, 0.24f, 0.1f),
            Palette.Brass, "phpadlock", isStatic: false);
        SceneKit.Kinematic(padlock);

        var (lid, cogs) = BuildToyBox(house, group.Transform, items, hidden);
        var place2 = house.Places.Parent("tavelBitPlace2");
        items.Lay("tb1", "painting piece 1", place2.Transform, new Vector3(22.7f, 0.07f, -15f), 30f);
        kit.Lamp("playhouse lamp", group.Transform, new Vector3(24f, 3.1f, -16f), new Color(1f, 0.75f, 0.6f), 0.5f, 5f);
        foreach (var go in hidden) go.SetActive(false);
        return new PlayhouseParts(door, lid, cogs[0], cogs[1]);
    }

    private static (GameObject Lid, GameObject[] Cogs) BuildToyBox(House house, Transform parent, YardItems items, List<GameObject> hidden)
    {
        var kit = house.Kit;
        var at = new Vector3(24f, 0.05f, -17.3f);
        const float w = 1.4f, d = 0.8f, h = 0.8f, t = 0.06f;
        kit.Solid("toy box bottom", parent, at + new Vector3(0, 0.1f, 0), new Vector3(w, 0.08f, d), Palette.Wood);
        kit.Solid("toy box back", parent, at + new Vector3(0, h / 2, -d / 2 + t / 2), new Vector3(w, h, t), Palette.Wood);
        kit.Solid("toy box front", parent, at + new Vector3(0, h / 2, d / 2 - t / 2), new Vector3(w, h, t), Palette.Wood);
        kit.Solid("toy box side", parent, at + new Vector3(-w / 2 + t / 2, h / 2, 0), new Vector3(t, h, d), Palette.Wood);
        kit.Solid("toy box side", parent, at + new Vector3(w / 2 - t / 2, h / 2, 0), new Vector3(t, h, d), Palette.Wood);

        var hinge = at + new Vector3(0, h, -d / 2);
        var lid = kit.Group("playHouseLucka", parent, hinge);
        var collider = lid.AddComponent<FiveDays.Platform.Physics.BoxCollider>();
        collider.Center = new Vector3(0, 0.03f, d / 2);
        collider.Size = new Vector3(w, 0.06f, d);
        kit.Decor("toy box lid", lid.Transform, collider.Center, collider.Size, Palette.Red, isStatic: false);
        house.Movers.TwoPose(lid, "openToyLock", null, hinge, Vector3.Zero, hinge, new Vector3(-95f, 0, 0), 1f);
        items.Lay("carKey", "carKeyItem", parent, at + new Vector3(0.2f, 0.15f, 0), 60f);

        // The gear lock on the box front: a big cog with the two small ones' places beside it.
        var brass = kit.Palette[Palette.Brass];
        var front = at + new Vector3(0, 0.45f, d / 2 + 0.04f);
        var gear = Shapes.Cylinder(kit, "stortkugg", parent, front, 0.22f, 0.06f, brass, new Vector3(90f, 0, 0), solid: true, isStatic: false, segments: 12);
        gear.Tag = "stortkugg";
        // Each small cog, once fitted, turns its face out of the box front beside the big one.
        var cogs = new[] { ("kugg1", -0.42f), ("kugg2", 0.42f) }
            .Select(c => WorldItem.Fitted(kit, c.Item1, c.Item1 + "inPlace", parent, front + new Vector3(c.Item2, 0, -0.03f), Maths.Euler(90f, 0, 0))).ToArray();
        hidden.AddRange(cogs);
        return (lid, cogs);
    }
}
