using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The prison wing (A3, x 0-10) behind the barricade: a 4 x 4 m cell (x 1-5, z 8-12) whose barred
/// east side has the door, open at start, and two loose bars; the camera and its alarm lamp at
/// x 7, z 12 watching the cell; the props that tumble down to call Vorna; the things left in the cell.
/// </summary>
public static class PrisonWing
{
    private const float BarsX = 5f;
    private const float DoorFrom = 9.2f, DoorTo = 10.8f, LooseFrom = 11.2f, LooseTo = 11.65f;
    private static readonly Vector3 CellCentre = new(3f, Attic, 10f);

    public static PrisonParts Build(House house)
    {
        var kit = house.Kit;
        var items = new UpperItems(kit);
        var wing = house.Area("PrisonWing");
        var room = wing.Transform;
        var walls = new AtticWalls(kit, room);
        walls.AlongZ(1, 8, 12, Palette.Stone);
        walls.AlongX(8, 1, 5, Palette.Stone);
        walls.AlongX(12, 1, 5, Palette.Stone);
        var hidden = new List<GameObject>();

        var (bars, barColliders, bolts) = BuildBars(house, room, hidden);
        var (door, cell, vornaCloses, closeSimple, camera) = BuildDoor(house, room, hidden);
        var (lamp, lens, broken, lampParts) = BuildCamera(house, room, hidden);
        var falls = new List<GameObject>();
        var props = NoiseProps(house, room, falls).ToList();
        hidden.AddRange(props);

        items.Lay("ammo", room, new Vector3(2.0f, Attic, 11.3f));
        items.Lay("arrow", room, new Vector3(3.6f, Attic, 8.7f), 100);
        items.Lay("tb1", house.Places.Parent("tavelBitPlace1").Transform, new Vector3(1.7f, Attic, 9.1f), -30);
        kit.Solid("cell cot", room, new Vector3(1.6f, Attic + 0.3f, 10.6f), new Vector3(1.0f, 0.6f, 2.2f), Palette.DarkWood);
        kit.Decor("cell blanket", room, new Vector3(1.6f, Attic + 0.62f, 10.6f), new Vector3(0.9f, 0.04f, 1.6f), Palette.Fabric);
        kit.Decor("chains", room, new Vector3(1.2f, Attic + 2.0f, 9.0f), new Vector3(0.06f, 1.0f, 0.3f), Palette.Rust);
        hidden.ForEach(o => o.SetActive(false));
        return new PrisonParts(bars, barColliders, door, cell, vornaCloses, closeSimple, camera, lamp, props[0].Transform.Parent!.GameObject, props, bolts,
            lens, broken, lampParts.Red, lampParts.Grey, lampParts.Beep, falls);
    }

    /// <summary>
    /// The bars either side of the doorway. South of it two colliders stand for the same bars: the one on
    /// "galler", off at start and switched on once the cell is done with, and the one on "gallerColliders",
    /// on until then. North of it the bars' colliders, split round the two loose bars, stay on for good
    /// (on "galler north"). All leave the doorway clear, so only the door seals the cell.
    /// </summary>
    private static (GameObject Bars, GameObject Colliders, List<LooseBolt> Bolts) BuildBars(House house, Transform room, List<GameObject> hidden)
    {
        var kit = house.Kit;
        var height = 3.0f;
        var galler = kit.Group("galler", room, new Vector3(BarsX, Attic, 0));
        var colliders = kit.Group("gallerColliders", room, new Vector3(BarsX, Attic, 0));
        var north = kit.Group("galler north", galler.Transform);
        BoxCollider Bars(GameObject on, float a, float b)
        {
            var box = on.AddComponent<BoxCollider>();
            box.Center = new Vector3(0, height / 2, (a + b) / 2);
            box.Size = new Vector3(0.12f, height, b - a);
            return box;
        }
        Bars(galler, 8f, DoorFrom).Enabled = false;
        Bars(colliders, 8f, DoorFrom);
        // The loose bars stand in a gap of the bar colliders, too narrow to pass, where the hand reaches them.
        Bars(north, DoorTo, LooseFrom);
        Bars(north, LooseTo, 12f);
        foreach (var (from, to) in new[] { (8f, DoorFrom), (DoorTo, 12f) })
        {
            for (var z = from + 0.12f; z < to - 0.05f; z += 0.24f)
            {
                if (MathF.Abs(z - 11.3f) < 0.1f || MathF.Abs(z - 11.55f) < 0.1f) continue;
                kit.Decor("bar", galler.Transform, new Vector3(0, height / 2, z), new Vector3(0.05f, height, 0.05f), Palette.Rust);
            }
            kit.Decor("bar rail", galler.Transform, new Vector3(0, height - 0.1f, (from + to) / 2), new Vector3(0.1f, 0.1f, to - from), Palette.Rust);
            kit.Decor("bar rail", galler.Transform, new Vector3(0, 0.1f, (from + to) / 2), new Vector3(0.1f, 0.1f, to - from), Palette.Rust);
        }
        kit.Decor("door lintel", galler.Transform, new Vector3(0, height - 0.1f, (DoorFrom + DoorTo) / 2), new Vector3(0.1f, 0.1f, DoorTo - DoorFrom), Palette.Rust);

        // The two loose bars: they work out of their sockets and drop, which brings the door down.
        var bolts = new List<LooseBolt>();
        foreach (var (name, sparkle, z) in new[] { ("Sprint1", "Sparkle1", 11.3f), ("Sprint2", "Sparkle2", 11.55f) })
        {
            var at = new Vector3(BarsX, Attic + height / 2, z);
            var bar = kit.Solid(name, room, at, new Vector3(0.07f, height - 0.25f, 0.07f), Palette.Rust, isStatic: false);
            house.Movers.TwoPose(bar, "sprintAnim", null, at, Vector3.Zero, at + new Vector3(0.7f, -height / 2 + 0.1f, 0), new Vector3(0, 0, 85), 1.2f);
            bar.AddComponent<AudioSource>().SpatialBlend = 1f;
            var glint = kit.Decor(sparkle, bar.Transform, new Vector3(0.05f, 0.4f, 0), new Vector3(0.06f, 0.12f, 0.12f), Palette.LampGlow, isStatic: false);
            hidden.Add(glint);
            bolts.Add(new LooseBolt(bar, glint));
        }
        return (galler, colliders, bolts);
    }

    private static (GameObject Door, GameObject Cell, GameObject VornaCloses, GameObject CloseSimple, GameObject Camera) BuildDoor(House house, Transform room, List<GameObject> hidden)
    {
        var kit = house.Kit;
        var leaf = new Vector3(1.58f, 2.85f, 0.08f);
        var (door, leafLook) = house.Movers.HingedWithLeaf("prisonDoor", room, new Vector3(BarsX, Attic, DoorFrom), -90, leaf, Palette.Rust, ClipSet.PrisonDoor,
            Tags.Untagged, openAngle: 95f, seconds: 0.8f, startOpen: true);
        door.AddComponent<AudioSource>().SpatialBlend = 1f;
        // A barred door: its collider is the whole leaf, its look a frame and bars like the wall's.
        leafLook.SetActive(false);
        foreach (var y in new[] { 0.08f, leaf.Y / 2, leaf.Y - 0.08f })
            kit.Decor("door rail", door.Transform, new Vector3(leaf.X / 2, y, 0), new Vector3(leaf.X, 0.1f, 0.08f), Palette.Rust, isStatic: false);
        for (var x = 0.06f; x < leaf.X; x += 0.22f)
            kit.Decor("door bar", door.Transform, new Vector3(x, leaf.Y / 2, 0), new Vector3(0.05f, leaf.Y, 0.05f), Palette.Rust, isStatic: false);
        // The door's own volume, either side of its leaf: Vorna arriving there opens it; a moving door lets the player through.
        var reach = door.AddComponent<BoxCollider>();
        reach.IsTrigger = true;
        reach.Center = new Vector3(leaf.X / 2, 1.5f, 0);
        reach.Size = new Vector3(leaf.X + 0.4f, 3f, 2.2f);

        // Shown while the cell holds the player: the volumes in front of it and inside it.
        var logic = kit.Group("prisonDoorTrigger", room);
        var outside = kit.Volume("vornaClosePrisondoor", logic.Transform, new Vector3(6.4f, Attic + 1.4f, 10f), new Vector3(2f, 2.8f, 2.6f));
        outside.AddComponent<AudioSource>().SpatialBlend = 1f;
        var simple = kit.Volume("closePrisonDoorSimple", logic.Transform, CellCentre + new Vector3(0, 1.4f, 0), new Vector3(3.4f, 2.8f, 3.4f));
        hidden.Add(logic);
        var camera = kit.Volume("cameraSeeTrigger", room, CellCentre + new Vector3(0, 1.5f, 0), new Vector3(3.8f, 3f, 3.8f));
        return (door, logic, outside, simple, camera);
    }

    /// <summary>The camera on its bracket at x 7, z 12, looking into the cell, its lens and broken look, and the lamp that blinks the alarm.</summary>
    private static (GameObject Lamp, GameObject Lens, GameObject Broken, (GameObject Red, GameObject Grey, GameObject Beep) LampParts) BuildCamera(House house, Transform room, List<GameObject> hidden)
    {
        var kit = house.Kit;
        var mount = new Vector3(7f, Attic + 2.7f, 12f);
        kit.Decor("camera bracket", room, mount + new Vector3(0, 0.3f, 0.1f), new Vector3(0.08f, 0.6f, 0.08f), Palette.Metal);
        var camera = kit.Solid("cellCamera", room, mount, new Vector3(0.3f, 0.3f, 0.55f), Palette.Black, "camera", isStatic: false);
        camera.Transform.LookAt(CellCentre + new Vector3(0, 1f, 0));
        var lens = kit.Decor("kamera", camera.Transform, new Vector3(0, 0, 0.3f), new Vector3(0.16f, 0.16f, 0.08f), Palette.Glass, isStatic: false);
        var broken = kit.Decor("kameraBroken", camera.Transform, new Vector3(0.05f, -0.12f, 0.25f), new Vector3(0.2f, 0.05f, 0.15f), Palette.Metal, isStatic: false);
        hidden.Add(broken);

        var lamp = kit.Group("Kameralampa", room, mount + new Vector3(0.45f, 0.2f, 0));
        var red = kit.Group("red", lamp.Transform);
        kit.Decor("red glass", red.Transform, Vector3.Zero, new Vector3(0.14f, 0.14f, 0.14f), Palette.Red, isStatic: false);
        kit.Lamp("alarm light", red.Transform, new Vector3(0, -0.2f, 0), new Color(1f, 0.1f, 0.05f), 1.4f, 7f, bulb: false);
        hidden.Add(red);
        var grey = kit.Decor("grey", lamp.Transform, Vector3.Zero, new Vector3(0.15f, 0.15f, 0.15f), Palette.Metal, isStatic: false);
        var beep = kit.Group("pipljud", lamp.Transform);
        beep.AddComponent<AudioSource>().SpatialBlend = 1f;
        return (lamp, lens, broken, (red, grey, beep));
    }

    /// <summary>Four props hung 1.5 m up out of sight, under one group; shown, they drop and clatter on the floor. Each one's landing volume goes into falls.</summary>
    private static IEnumerable<GameObject> NoiseProps(House house, Transform room, List<GameObject> falls)
    {
        var kit = house.Kit;
        var group = kit.Group("noiceObjects", room).Transform;
        var spots = new[] { new Vector3(7.5f, Attic + 1.5f, 9.5f), new Vector3(8.6f, Attic + 1.5f, 6.0f), new Vector3(6.2f, Attic + 1.5f, 13.0f), new Vector3(3.0f, Attic + 1.5f, 6.6f) };
        for (var i = 0; i < spots.Length; i++)
        {
            var prop = kit.Group("noiceObject" + (i + 1), group, spots[i], i * 40f);
            var size = new Vector3(0.35f, 0.45f, 0.35f);
            var box = prop.AddComponent<BoxCollider>();
            box.Size = size;
            var body = prop.AddComponent<Rigidbody>();
            body.Mass = 2f;
            prop.AddComponent<AudioSource>().SpatialBlend = 1f;
            kit.Decor("tin", prop.Transform, Vector3.Zero, size, i % 2 == 0 ? Palette.Rust : Palette.Metal, isStatic: false);
            falls.Add(kit.Volume("fallTrigger", prop.Transform, Vector3.Zero, size + new Vector3(0.1f, 0.1f, 0.1f)));
            yield return prop;
        }
    }
}
