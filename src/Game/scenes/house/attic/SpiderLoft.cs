using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The spider loft (A2, x 19-24, z 3-13): a flat, bare floor the spider crosses in straight lines.
/// Its nest and the hatch that can be dropped over it are at the north-east end; the meat plate
/// and the spot it backs off to are by the passage. Its code sets two targets in the local space
/// of "SpiderPointsFrame", which is placed so that they land 7.8 m apart on this floor.
/// </summary>
public static class SpiderLoft
{
    /// <summary>The point of the loft the code's local coordinates are centred on (at the spider's body height).</summary>
    public static readonly Vector3 LoftPoint = new(21.5f, Attic + 0.4f, 8.0f);

    /// <summary>The code's own centre of those coordinates.</summary>
    public static readonly Vector3 CodeCentre = new(21.5f, 90.8f, -13.35f);

    private static readonly Vector3 Nest = new(22.7f, Attic, 11.7f);
    private static readonly Vector3 Plate = new(20.1f, Attic, 5.6f);

    public static SpiderLoftParts Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var room = house.Area("SpiderLoft").Transform;
        var hidden = new List<GameObject>();

        var frame = kit.Group("SpiderPointsFrame", room, LoftPoint - CodeCentre);
        var points = new SpiderFramePoints(
            kit.Point("spiderNestpos", frame.Transform, new Vector3(22.68f, 90.5774f, -9.64f)),
            kit.Point("spiderStartpos", frame.Transform, new Vector3(20.28f, 91.04f, -17.06f)),
            kit.Point("foodPos", frame.Transform, Plate + new Vector3(0.3f, 0.4f, 0.6f) - frame.Transform.Position));

        var nest = BuildNest(house, room);
        var spider = SpiderBody.Build(house, room, Nest + new Vector3(0, 0, -0.2f), 200);

        // The meat plate by the way in; laying meat on it sends the spider off to eat.
        // Laying the meat takes the plate's target away, so the plate's look and the meat stand apart from it.
        var plate = kit.Group("meatPlate", room, Plate);
        plate.Tag = "platevind";
        var plateBox = plate.AddComponent<BoxCollider>();
        plateBox.Center = new Vector3(0, 0.04f, 0);
        plateBox.Size = new Vector3(0.7f, 0.08f, 0.7f);
        var dish = kit.Group("meat plate look", room, Plate);
        Round(kit, dish.Transform, new Vector3(0, 0.03f, 0), MeshFactory.Cylinder(0.35f, 0.05f), Palette.White);
        var meat = kit.Decor("meatOnPlate", dish.Transform, new Vector3(0, 0.14f, 0), new Vector3(0.4f, 0.16f, 0.3f), Palette.Red, isStatic: false);
        hidden.Add(meat);
        var food = kit.Volume("spiderFoodTrigger", room, Plate + new Vector3(0, 0.75f, 0), new Vector3(1.6f, 1.5f, 1.6f));
        var backOffSpot = kit.Point("spiderNotHuntPosition", room, new Vector3(20.8f, Attic, 8.8f));
        var backOff = kit.Volume("SpiderBackoff", backOffSpot.Transform, new Vector3(0, 0.75f, 0), new Vector3(1.5f, 1.5f, 1.5f));

        // Where the player is noticed, hunted and let go.
        var start = kit.Volume("spiderTrigger", room, new Vector3(20.0f, Attic + 1.4f, 6.5f), new Vector3(2f, 2.8f, 3f));
        var large = kit.Volume("largeTrigger", room, new Vector3(21.5f, Attic + 1.4f, 8f), new Vector3(5f, 2.8f, 10f));
        var second = kit.Volume("spiderTrigger2", room, new Vector3(22.3f, Attic + 1.4f, 10.5f), new Vector3(3.4f, 2.8f, 5f));
        hidden.AddRange([large, second]);
        var hunt = kit.Volume("spiderHuntPlayer", room, new Vector3(19.4f, Attic + 1.4f, 6.5f), new Vector3(0.8f, 2.8f, 3f));
        var leave = kit.Volume("playerLeaveSpider", room, new Vector3(17.6f, Attic + 1.4f, 6.5f), new Vector3(1.0f, 2.8f, 3f));

        // The hatch button, a red target on the east wall facing the passage: a shot or a bolt drops the hatch.
        var button = kit.Group("spiderHatchButton", room, new Vector3(24f - Shell.WallThickness / 2 - 0.06f, Attic + 2.2f, 6.5f));
        button.Tag = "shootbutton";
        button.AddComponent<BoxCollider>().Size = new Vector3(0.12f, 0.5f, 0.5f);
        var boltCatch = button.AddComponent<BoxCollider>();
        boltCatch.Size = new Vector3(0.5f, 0.8f, 0.8f);
        boltCatch.IsTrigger = true;
        Round(kit, button.Transform, Vector3.Zero, MeshFactory.Cylinder(0.25f, 0.1f), Palette.Red, rollZ: 90f);
        Round(kit, button.Transform, new Vector3(-0.03f, 0, 0), MeshFactory.Cylinder(0.1f, 0.1f), Palette.White, rollZ: 90f);

        items.Lay("gunDel2", room, new Vector3(21.2f, Attic, 12.6f), 70);
        items.Lay("arrow", room, new Vector3(23.1f, Attic, 4.6f), 40);
        items.Lay("tb2", house.Places.Parent("tavelBitPlace1").Transform, new Vector3(23.3f, Attic, 8.8f), 15);
        kit.Decor("web", room, new Vector3(23.8f, Attic + 2.6f, 3.4f), new Vector3(0.02f, 1.4f, 1.4f), Palette.Fabric);
        kit.Decor("web", room, new Vector3(19.3f, Attic + 2.8f, 12.6f), new Vector3(1.2f, 1.2f, 0.02f), Palette.Fabric);
        hidden.ForEach(o => o.SetActive(false));
        return new SpiderLoftParts(spider, points, nest, new SpiderVolumes(start, large, second, hunt, leave), meat, food, backOffSpot, backOff, button);
    }

    /// <summary>The nest (tag "spidernest") with the spider's own home points, and the hatch hung open above it.</summary>
    private static SpiderNestParts BuildNest(House house, Transform room)
    {
        var kit = house.Kit;
        var nest = kit.Solid("spiderNest", room, Nest + new Vector3(0, 0.3f, 0), new Vector3(2.2f, 0.6f, 2.2f), Palette.Fabric, "spidernest");
        kit.Decor("nest strands", nest.Transform, new Vector3(0, 0.35f, 0), new Vector3(1.6f, 0.2f, 1.6f), Palette.Paper);
        var start = kit.Point("spiderStartPosition", nest.Transform, new Vector3(0, 0.1f, -1.6f));
        var home = kit.Point("spiderNestPosition", nest.Transform, new Vector3(0, 0.1f, 0));
        var reset = kit.Volume("resetSpider", room, Nest + new Vector3(0, 0.8f, 0), new Vector3(2.4f, 1.6f, 2.4f));

        // The hatch stands up on its hinge at the nest's back; its clip slams it down over the nest.
        var hinge = Nest + new Vector3(0, 1.2f, 1.25f);
        var hatch = kit.Group("luckaAnim", room, hinge);
        var lid = hatch.AddComponent<BoxCollider>();
        lid.Center = new Vector3(0, 0, -1.25f);
        lid.Size = new Vector3(2.5f, 0.12f, 2.5f);
        kit.Decor("hatch boards", hatch.Transform, lid.Center, lid.Size, Palette.DarkWood, isStatic: false);
        kit.Decor("hatch band", hatch.Transform, new Vector3(0, 0.07f, -1.25f), new Vector3(2.5f, 0.02f, 0.2f), Palette.Rust, isStatic: false);
        house.Movers.TwoPose(hatch, "SpiderLuckaClose", null, hinge, new Vector3(90, 0, 0), hinge, Vector3.Zero, 0.4f);
        hatch.Transform.LocalRotation = Maths.Euler(90, 0, 0);
        hatch.AddComponent<AudioSource>().SpatialBlend = 1f;
        kit.Decor("hatch post", room, Nest + new Vector3(-1.3f, 1.3f, 1.3f), new Vector3(0.15f, 2.6f, 0.15f), Palette.DarkWood);
        kit.Decor("hatch post", room, Nest + new Vector3(1.3f, 1.3f, 1.3f), new Vector3(0.15f, 2.6f, 0.15f), Palette.DarkWood);
        return new SpiderNestParts(start, home, reset, hatch);
    }

    private static void Round(SceneKit kit, Transform parent, Vector3 at, Mesh mesh, string material, float rollZ = 0f)
    {
        var go = kit.Group("part", parent, at);
        go.Transform.LocalRotation = Maths.Euler(0, 0, rollZ);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = kit.Palette[material];
    }
}
