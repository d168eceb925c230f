/*
 * Builds the car's movable and fitted pieces in the car's local space and returns the ones later
 * wiring needs as a CarLids. Build makes the hood and trunk through Lid, then the engine sockets
 * with their fitted looks, and leaves the fuel cap and the passenger side to two helpers. Fitted
 * looks are collected in a list while they are built and switched off together at the end, whereas
 * the sockets stay active. The car must already stand at its starting pose, because loose items
 * are placed at points transformed through it.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the car escape is assembled from: hood and trunk, the three sockets in the engine bay with
/// their fitted looks (the engine part carries its six bolts), the fuel filler and its cap, the
/// broken passenger door, the glove box with the spark plug, and the battery in the trunk.
/// </summary>
public static class CarFittings
{
    public static CarLids Build(House house, CarBody body)
    {
        var kit = house.Kit;
        var car = body.Root.Transform;
        var items = new YardItems(kit);
        var hidden = new List<GameObject>();

        // The sign of the length gives the direction from the hinge: the hood runs forward from z
        // 1.5 to 3.0, the trunk backward from -1.9 to -3.0. The pitches have opposite signs so
        // that both free edges rise.
        var hood = Lid(house, car, "MotorhuvCar", "motorhuvClosed", ClipSet.Hood, new Vector3(0, 1.25f, 1.5f), 1.5f, -60f);
        var trunk = Lid(house, car, "Baklucka", "bakluckaLocked", ClipSet.Trunk, new Vector3(0, 1.25f, -1.9f), -1.1f, 60f);
        items.Lay("carbattery", "carBatteryItem", car, car.TransformPoint(new Vector3(0.3f, 0.8f, -2.5f)));
        var place3 = house.Places.Parent("tavelBitPlace3");
        // Parented to tavelBitPlace3 rather than the car, so only its starting position comes from
        // the car's pose.
        items.Lay("tb2", "painting piece 2", place3.Transform, car.TransformPoint(new Vector3(-0.6f, 0.8f, -2.5f)), 20f);

        var metal = kit.Palette[Palette.Metal];
        var socket = Shapes.Box(kit, "topplockPlace", car, new Vector3(0, 0.9f, 2.3f), new Vector3(1.0f, 0.2f, 0.8f), metal, solid: true, isStatic: false);
        socket.Tag = "topplockPlace";
        // The group sits at y 1.05 so the 0.1 thick head rests on the socket's top at 1.0. The
        // bolts are its children and are hidden and shown with it.
        var head = kit.Group("topplockInPlace", car, new Vector3(0, 1.05f, 2.3f));
        kit.Decor("cylinder head", head.Transform, Vector3.Zero, new Vector3(0.9f, 0.1f, 0.7f), Palette.Rust, isStatic: false);
        // Exactly six: the wrench counts them off against six.
        for (var i = 0; i < 6; i++)
        {
            // Two rows of three: i % 3 picks x from -0.3, 0 and 0.3, and i < 3 picks the row. Bolt
            // 4, for example, lands at x 0, z 0.22.
            var bolt = Shapes.Cylinder(kit, "topplocksskruv", head.Transform, new Vector3(-0.3f + (i % 3) * 0.3f, 0.09f, i < 3 ? -0.22f : 0.22f),
                0.05f, 0.08f, metal, solid: true, isStatic: false, segments: 6);
            bolt.Tag = "topplocksskruv";
        }
        hidden.Add(head);

        var tray = Shapes.Box(kit, "carbatteryPlace", car, new Vector3(-0.85f, 0.85f, 2.5f), new Vector3(0.7f, 0.1f, 0.5f), metal, solid: true, isStatic: false);
        tray.Tag = "carbatteryPlace";
        // Height 0.9 is the tray's top face: centre 0.85 plus half of its 0.1 thickness.
        var batteryInPlace = WorldItem.Fitted(kit, "carbattery", "carbatteryInPlace", car, new Vector3(-0.85f, 0.9f, 2.5f), Quaternion.Identity);
        hidden.Add(batteryInPlace);

        var plug = Shapes.Box(kit, "sparkplugPlace", car, new Vector3(0.8f, 0.95f, 2.2f), new Vector3(0.25f, 0.25f, 0.25f), metal, solid: true, isStatic: false);
        plug.Tag = "sparkplugPlace";
        // Screwed in thread first, its white insulator standing out of the block.
        var plugInPlace = WorldItem.Fitted(kit, "sparkplug", "sparkPlugInPlace", car, new Vector3(0.8f, 1.075f, 2.2f), Maths.Euler(90f, 0, 0));
        hidden.Add(plugInPlace);
        var plugCable = kit.Decor("sparkPlugCable", car, new Vector3(0.65f, 1.1f, 2.25f), new Vector3(0.3f, 0.03f, 0.03f), Palette.Black, isStatic: false);

        var cap = BuildFiller(house, car);
        var brokenDoor = BuildPassengerSide(house, car, items);
        foreach (var go in hidden) go.SetActive(false);
        // All eight arguments are GameObjects, so a swapped pair would still compile; keep them in
        // the order CarLids declares.
        return new CarLids(hood, trunk, cap, brokenDoor, head, batteryInPlace, plugInPlace, plugCable);
    }

    private static GameObject Lid(House house, Transform car, string name, string tag, ClipSet clips, Vector3 hinge, float length, float openPitch)
    {
        var lid = house.Kit.Group(name, car, hinge);
        lid.Tag = tag;
        var collider = lid.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.03f, length / 2);
        // Length may be negative, as for the trunk; the centre keeps the sign, but the size needs
        // the absolute value.
        collider.Size = new Vector3(2.5f, 0.06f, MathF.Abs(length));
        Shapes.Box(house.Kit, name + " panel", lid.Transform, collider.Center, collider.Size, Car.Paint, isStatic: false);
        // Both poses use the same hinge position, so the lid only turns about it and never slides.
        house.Movers.TwoPose(lid, clips.Open, clips.Close, hinge, Vector3.Zero, hinge, new Vector3(openPitch, 0, 0), 0.8f);
        return lid;
    }

    private static GameObject BuildFiller(House house, Transform car)
    {
        var kit = house.Kit;
        var filler = Shapes.Box(kit, "fueltankPlace", car, new Vector3(-1.31f, 1.0f, -2.4f), new Vector3(0.08f, 0.25f, 0.25f),
            kit.Palette[Palette.Black], solid: true, isStatic: false);
        filler.Tag = "fueltankPlace";
        // The hinge lies at the opening's front edge, just outside the body. The cap's -0.13
        // offset brings its centre back to z -2.4, level with the filler, and the 100 degree yaw
        // swings it outward.
        var hinge = new Vector3(-1.37f, 1.0f, -2.27f);
        var cap = kit.Group("tanklockAnim", car, hinge);
        Shapes.Box(kit, "fuel cap", cap.Transform, new Vector3(0, 0, -0.13f), new Vector3(0.03f, 0.24f, 0.24f), Car.Paint, isStatic: false);
        house.Movers.TwoPose(cap, "tanklockOpen", "tanklockClose", hinge, Vector3.Zero, hinge, new Vector3(0, 100f, 0), 0.5f);
        return cap;
    }

    private static GameObject BuildPassengerSide(House house, Transform car, YardItems items)
    {
        var kit = house.Kit;
        // The passenger door hangs loose: a tap knocks it off, and it is taken away after it falls.
        var door = kit.Group("brokenCarDoor", car, new Vector3(1.32f, 1.2f, 0.6f));
        door.Tag = "brokencardoor";
        SceneKit.Kinematic(door);
        door.Transform.LocalRotation = Maths.Euler(0, 0, -4f);
        // One box on the group covers both the panel below and the window above, so the door is
        // hit as a single piece.
        door.AddComponent<BoxCollider>().Size = new Vector3(0.1f, 1.4f, 1.6f);
        Shapes.Box(kit, "door panel", door.Transform, new Vector3(0, -0.35f, 0), new Vector3(0.08f, 0.7f, 1.6f), Car.Paint, isStatic: false);
        Shapes.Box(kit, "door window", door.Transform, new Vector3(0, 0.35f, 0), new Vector3(0.05f, 0.65f, 1.5f), Car.Glass, isStatic: false);
        kit.Decor("door handle", door.Transform, new Vector3(0.06f, -0.1f, -0.5f), new Vector3(0.04f, 0.05f, 0.2f), Palette.Metal, isStatic: false);

        var hinge = new Vector3(0.75f, 1.05f, 1.2f);
        var lid = kit.Group("handskfack", car, hinge);
        lid.Tag = "handskfack";
        var collider = lid.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.12f, 0);
        collider.Size = new Vector3(0.6f, 0.24f, 0.04f);
        kit.Decor("glove box lid", lid.Transform, collider.Center, collider.Size, Palette.DarkWood, isStatic: false);
        // No closing clip is named here, unlike the other lids. The lid stands up from its bottom
        // hinge, and the -75 degree pitch drops its top edge back towards the seats, uncovering
        // the spark plug laid behind it.
        house.Movers.TwoPose(lid, "handskfackOpen", null, hinge, Vector3.Zero, hinge, new Vector3(-75f, 0, 0), 0.6f);
        items.Lay("sparkplug", "sparkPlugItem", car, car.TransformPoint(new Vector3(0.75f, 1.06f, 1.36f)), 90f);
        return door;
    }
}
