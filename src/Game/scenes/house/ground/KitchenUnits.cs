/*
 * Places the kitchen's fixed units, their doors and drawers and the items inside them, and gathers
 * the moving parts for the code that wires the kitchen. Build sets out the base units itself, then
 * calls one helper each for the wall cupboards, the microwave and the fridge, and packs what they
 * return into one KitchenUnitParts. The helpers share only the constants and the item layer passed
 * in. Items get computed positions of their own, so moving a unit means moving what lies in it
 * too.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The kitchen's units along its north wall, west to east: two base cupboards (bird seed behind the
/// first, a battery place behind the second) and two drawers under the worktop, the microwave with
/// the first cogwheel on the worktop, four wall cupboards above, and the fridge in the corner with
/// the meat and the melon.
/// </summary>
internal static class KitchenUnits
{
    /// <summary>
    /// X0 is the west end of the run, which reaches X0 + 4 = 16.4. Back is the room-side face of
    /// the north wall, so depths are subtracted from it to come south. Worktop is the height of the
    /// slab's upper surface, not of the cabinet under it.
    /// </summary>
    private const float X0 = 12.4f, Back = 10 - GroundPlan.HalfWall, Depth = 0.9f, Worktop = 1.35f;

    /// <summary>Builds the units and hands back their doors and drawers, the microwave's sparks, and the place of the first battery.</summary>
    public static KitchenUnitParts Build(House house, Transform room)
    {
        var kit = house.Kit;
        var items = new GroundItems(kit);
        var front = Back - Depth;
        var mid = Back - Depth / 2;

        house.Furniture.Cabinet("kitchen base", room, new Vector3(X0 + 2f, 0, mid), 0, new Vector3(4f, Worktop - 0.1f, Depth), Palette.PaleWood);
        kit.Solid("base divider", room, new Vector3(X0 + 2f, 0.65f, mid), new Vector3(0.05f, 1.1f, Depth - 0.1f), Palette.PaleWood);
        // The slab fills 1.25 to 1.35, right on top of the cabinet. Being 0.06 deeper and shifted
        // 0.03 south, it overhangs the front by 0.06 while its back edge stays on the wall.
        kit.Solid("worktop", room, new Vector3(X0 + 2f, Worktop - 0.05f, mid - 0.03f), new Vector3(4.1f, 0.1f, Depth + 0.06f), Palette.Stone);
        var leaf = new Vector3(0.98f, Worktop - 0.35f, 0.04f);
        var base1 = GroundDoor.Cupboard(house, "kitchenDoor5", room, new Vector3(X0, 0.15f, front - 0.03f), 0, leaf, Palette.PaleWood,
            ClipSet.BaseCupboard, "kitchenDoor2Closed", 100f, carves: false);
        // Hinged at the far end and turned 180, this leaf runs back west to X0 + 1.02, leaving a
        // 0.04 gap to the first. The swing's sign flips with the turn, so both open into the room.
        var base2 = GroundDoor.Cupboard(house, "kitchenDoor6", room, new Vector3(X0 + 2f, 0.15f, front - 0.03f), 180, leaf, Palette.PaleWood,
            ClipSet.BaseCupboard, "kitchenDoor2Closed", -100f, carves: false);
        items.Lay("birdSeed", room, new Vector3(X0 + 0.5f, 0.16f, mid), 10);
        // The named parent, not the item laid under it, is what Build returns as the battery's
        // place.
        var battery = house.Places.Parent("battery1");
        items.Lay("battery", battery.Transform, new Vector3(X0 + 1.5f, 0.16f, mid), 0);

        var drawer = new Vector3(1.9f, 0.36f, Depth - 0.1f);
        var upper = house.Movers.Drawer("loda11", room, new Vector3(X0 + 3f, 1.0f, mid), 0, drawer, Palette.PaleWood, ClipSet.Drawer1, "loda1Closed");
        var lower = house.Movers.Drawer("loda12", room, new Vector3(X0 + 3f, 0.55f, mid), 0, drawer, Palette.PaleWood, ClipSet.Drawer1, "loda1Closed");
        upper.AddComponent<AudioSource>().SpatialBlend = 1f;
        lower.AddComponent<AudioSource>().SpatialBlend = 1f;
        // From a drawer's centre, half its 0.36 height down and 0.06 up gives -0.12, so the tools
        // lie at y 0.88 and 0.43. They are parented to layout spots, not to the drawers, so their
        // coordinates must follow any change to the drawers'.
        var floor = -drawer.Y / 2 + 0.06f;
        items.Lay("hammare", house.Places.Spot("OP1", "OP1").Transform, new Vector3(X0 + 3f, 1.0f + floor, mid), 90);
        items.Lay("screwdriver", house.Places.Spot("OP5", "OP5_3").Transform, new Vector3(X0 + 3f, 0.55f + floor, mid), 80);

        var wallCupboards = BuildWallCupboards(house, room, items);
        var sparks = BuildMicrowave(house, room, items, new Vector3(X0 + 0.8f, Worktop, Back - 0.35f));
        var fridge = BuildFridge(house, room, items);
        return new KitchenUnitParts(wallCupboards, [base1, base2], new DrawerPair(upper, lower), fridge, sparks, battery);
    }

    /// <summary>
    /// Returns the doors west to east, the order KitchenUnitParts promises.
    /// </summary>
    private static List<GameObject> BuildWallCupboards(House house, Transform room, GroundItems items)
    {
        const float y = 2.2f, depth = 0.5f;
        house.Furniture.Cabinet("wall cupboards", room, new Vector3(X0 + 2f, y, Back - depth / 2), 0, new Vector3(4f, 1.1f, depth), Palette.PaleWood);
        var leaf = new Vector3(0.98f, 0.9f, 0.04f);
        var doors = new List<GameObject>();
        for (var i = 0; i < 4; i++)
        {
            var leftHinged = i % 2 == 0;
            // Even leaves hinge on the left and odd ones on the right, making two pairs. For i = 1
            // and i = 2 the hinge is the same X0 + 2, but the first runs west from it and the
            // second east.
            var hinge = new Vector3(X0 + i + (leftHinged ? 0 : 1), y + 0.15f, Back - depth - 0.03f);
            doors.Add(GroundDoor.Cupboard(house, "kitchenDoor" + (i + 1), room, hinge, leftHinged ? 0 : 180, leaf, Palette.PaleWood,
                ClipSet.WallCupboard, "kitchenDoor1Closed", leftHinged ? 100f : -100f, carves: false));
        }
        items.Lay("avbitare", house.Places.Spot("OP4", "OP4_2").Transform, new Vector3(X0 + 1.5f, y + 0.16f, Back - depth / 2), 90);
        // A cup is 0.24 high, so a centre at y + 0.28 puts its foot at y + 0.16, level with the
        // item laid above.
        for (var i = 0; i < 3; i++)
            house.Kit.Decor("cup", room, new Vector3(X0 + 2.6f + i * 0.3f, y + 0.28f, Back - 0.25f), new Vector3(0.16f, 0.24f, 0.16f), Palette.White);
        return doors;
    }

    /// <summary>The microwave: a box open at the front, its door hinged on the left, a spark waiting inside.</summary>
    private static GameObject BuildMicrowave(House house, Transform room, GroundItems items, Vector3 foot)
    {
        var kit = house.Kit;
        var size = new Vector3(0.9f, 0.55f, 0.6f);
        // The panels are set from this centre, each moved in by half its 0.06 thickness so the
        // outside keeps to size.
        var c = foot + new Vector3(0, size.Y / 2, 0);
        kit.Solid("microwave top", room, c + new Vector3(0, size.Y / 2 - 0.03f, 0), new Vector3(size.X, 0.06f, size.Z), Palette.White);
        kit.Solid("microwave bottom", room, c - new Vector3(0, size.Y / 2 - 0.03f, 0), new Vector3(size.X, 0.06f, size.Z), Palette.White);
        kit.Solid("microwave side", room, c - new Vector3(size.X / 2 - 0.03f, 0, 0), new Vector3(0.06f, size.Y, size.Z), Palette.White);
        kit.Solid("microwave side", room, c + new Vector3(size.X / 2 - 0.03f, 0, 0), new Vector3(0.06f, size.Y, size.Z), Palette.White);
        kit.Solid("microwave back", room, c + new Vector3(0, 0, size.Z / 2 - 0.03f), new Vector3(size.X, size.Y, 0.06f), Palette.Metal);
        items.Lay("kugg1", room, foot + new Vector3(0, 0.06f, 0.02f));

        var hinge = foot + new Vector3(-size.X / 2, 0.03f, -size.Z / 2 - 0.02f);
        var door = kit.Group("microwaveDoor", room, hinge);
        door.Tag = "microdoor";
        var leafSize = new Vector3(size.X, size.Y - 0.06f, 0.04f);
        var box = door.AddComponent<Platform.Physics.BoxCollider>();
        // The group's origin is the hinge, so the collider is shifted by half a leaf; centred on
        // the origin, the door would turn about its middle.
        box.Center = new Vector3(leafSize.X / 2, leafSize.Y / 2, 0);
        box.Size = leafSize;
        kit.Decor("microwave door frame", door.Transform, box.Center, leafSize, Palette.White, isStatic: false);
        kit.Decor("microwave window", door.Transform, box.Center + new Vector3(-0.08f, 0, -0.025f), new Vector3(0.55f, 0.33f, 0.01f), Palette.Black, isStatic: false);
        // Both poses share the hinge position and differ only in yaw, so the door turns without
        // sliding.
        house.Movers.TwoPose(door, "MicroDoorOpen", null, hinge, Vector3.Zero, hinge, new Vector3(0, 110, 0), 0.7f);
        door.AddComponent<AudioSource>().SpatialBlend = 1f;
        var sparks = kit.Group("microSparks", room, c);
        var glow = Shapes.Tint("spark", new Color(0.7f, 0.85f, 1f));
        // Offsets from the box's centre; they must stay within the panels' inner half-width of
        // 0.39 and half-height of 0.215.
        foreach (var at in new[] { new Vector3(-0.2f, 0.1f, 0.1f), new Vector3(0.15f, -0.05f, 0), new Vector3(0.05f, 0.15f, -0.1f) })
            Shapes.Sphere(kit, "spark", sparks.Transform, at, 0.03f, glow, isStatic: false);
        kit.Lamp("spark light", sparks.Transform, Vector3.Zero, new Color(0.6f, 0.8f, 1f), 0.8f, 3f, bulb: false);
        // Hiding the group hides the spheres and the light together, so showing it again takes one
        // call.
        sparks.SetActive(false);
        return sparks;
    }

    private static GameObject BuildFridge(House house, Transform room, GroundItems items)
    {
        var kit = house.Kit;
        var size = new Vector3(1.2f, 2.6f, 0.9f);
        // Measured from the east wall instead of X0, with a 0.02 gap to it.
        var at = new Vector3(18 - GroundPlan.HalfWall - size.X / 2 - 0.02f, 0, Back - size.Z / 2);
        house.Furniture.Cabinet("fridge", room, at, 0, size, Palette.White);
        kit.Solid("fridge shelf", room, at + new Vector3(0, 1.2f, 0.05f), new Vector3(size.X - 0.12f, 0.04f, size.Z - 0.15f), Palette.Glass);
        kit.Decor("fridge light", room, at + new Vector3(0, 2.4f, 0), new Vector3(0.3f, 0.04f, 0.3f), Palette.LampGlow);
        // The shelf's centre is at 1.2 and it is 0.04 thick, so its top is 1.22.
        items.Lay("melon", room, at + new Vector3(0.2f, 1.22f, 0.05f));
        items.Lay("meat", room, at + new Vector3(-0.1f, 0.16f, 0.05f), 10);
        // Hinged on the east edge and turned 180, so the leaf's free edge is on the worktop's
        // side.
        return GroundDoor.Cupboard(house, "kylDoor", room, at + new Vector3(size.X / 2, 0.1f, -size.Z / 2 - 0.03f), 180,
            new Vector3(size.X, size.Y - 0.15f, 0.06f), Palette.White, ClipSet.Fridge, "kylClosed", -100f);
    }
}
