using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;
using static FiveDays.Game.Scenes.House.CellarLevel;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The sauna suite (C6): the changing room (x 4-8) through an arch from the hall, and the sauna
/// (x 0-4) behind its door at x 4, z 1.4-3.0. Outside the door hang the bar that can be dropped
/// across it and the heater lever: lure Vorna in, bar the door, switch the heat on.
/// </summary>
public static class Sauna
{
    private const float DoorZ0 = 1.4f, DoorZ1 = 3.0f, BarHeight = 1.5f;

    public static SaunaParts Build(House house)
    {
        var kit = house.Kit;
        var suite = kit.Group("SaunaSuite", house.Area("Cellar").Transform).Transform;

        var (door, carve) = BuildDoor(house, suite);
        var bar = BuildBar(house, suite);
        var lever = kit.Group("bastuSpak", suite, new Vector3(4.2f, Floor + 1.6f, 3.85f));
        lever.Tag = "bastuspakOff";
        var arm = lever.AddComponent<BoxCollider>();
        arm.Center = new Vector3(0, 0.25f, 0);
        arm.Size = new Vector3(0.12f, 0.6f, 0.12f);
        kit.Decor("lever arm", lever.Transform, new Vector3(0, 0.25f, 0), new Vector3(0.06f, 0.5f, 0.06f), Palette.Metal, isStatic: false);
        kit.Decor("lever grip", lever.Transform, new Vector3(0, 0.52f, 0), new Vector3(0.12f, 0.12f, 0.12f), Palette.Black, isStatic: false);
        kit.Decor("lever plate", suite, new Vector3(4.14f, Floor + 1.6f, 3.85f), new Vector3(0.03f, 0.4f, 0.25f), Palette.Brass);
        var off = new Vector3(0, 0, 30f);
        var on = new Vector3(0, 0, -60f);
        lever.Transform.LocalRotation = Maths.Euler(off.X, off.Y, off.Z);
        house.Movers.TwoPose(lever, "BastuSpakOn", "BastuSpakOff", lever.Transform.LocalPosition, off, lever.Transform.LocalPosition, on, 0.5f);

        var (steam, inside, bucket) = BuildSaunaInside(house, suite);
        var (steamOn, steamOff) = BuildChangingRoom(house, suite);
        return new SaunaParts(door, carve, bar, lever, steam, steamOn, steamOff, inside, bucket);
    }

    /// <summary>The door opens out into the changing room; its "bomdestroyer" block sweeps through the lowered bar's volume.</summary>
    private static (GameObject Door, NavMeshObstacle Carve) BuildDoor(House house, Transform suite)
    {
        var kit = house.Kit;
        var leaf = new Vector3(DoorZ1 - DoorZ0, 3.1f, 0.1f);
        var door = house.Movers.Hinged("DoorSauna", suite, new Vector3(4f, Floor, DoorZ0), -90f, leaf, Palette.PaleWood,
            ClipSet.InnerDoor, "innerdoorClosed", openAngle: 95f);
        CellarDoorFittings.Fit(house, door, leaf);
        kit.Decor("sauna window", door.Transform, new Vector3(leaf.X / 2, 2.2f, 0), new Vector3(0.4f, 0.6f, 0.11f), Palette.Glass, isStatic: false);
        // Rays pass it (the open ray must read the leaf behind it); only the bar's volume reacts to it.
        var breaker = kit.Solid("bomdestroyer", door.Transform, new Vector3(1.1f, BarHeight, -0.09f), new Vector3(0.3f, 0.3f, 0.06f),
            Palette.PaleWood, "bomdestroyer", isStatic: false);
        breaker.Layer = Layers.IgnoreRaycast;

        var carve = kit.Group("bastuDoorCarv", suite, new Vector3(4f, Floor + 1.55f, (DoorZ0 + DoorZ1) / 2));
        var obstacle = carve.AddComponent<NavMeshObstacle>();
        obstacle.Size = new Vector3(0.4f, 3.1f, DoorZ1 - DoorZ0);
        obstacle.Carving = false;
        return (door, obstacle);
    }

    /// <summary>
    /// The bar pivots on a bracket north of the door: up, it stands on end beside the frame; down,
    /// it lies across the door's face at handle height.
    /// </summary>
    private static GameObject BuildBar(House house, Transform suite)
    {
        var kit = house.Kit;
        var pivot = new Vector3(4.2f, Floor + BarHeight, DoorZ1 + 0.25f);
        kit.Decor("bar bracket", suite, pivot + new Vector3(-0.05f, 0, 0), new Vector3(0.1f, 0.25f, 0.2f), Palette.Metal);
        kit.Decor("bar hook", suite, new Vector3(4.2f, Floor + BarHeight - 0.1f, DoorZ0 - 0.25f), new Vector3(0.2f, 0.08f, 0.15f), Palette.Metal);
        var bar = kit.Group("bastuBom", suite, pivot);
        bar.Tag = "bastubomUppe";
        var length = DoorZ1 - DoorZ0 + 0.6f;
        var box = bar.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 0, -length / 2);
        box.Size = new Vector3(0.12f, 0.16f, length);
        kit.Decor("bar beam", bar.Transform, box.Center, box.Size, Palette.DarkWood, isStatic: false);
        // Knocked off from inside, it drops.
        SceneKit.Kinematic(bar);
        bar.AddComponent<AudioSource>().SpatialBlend = 1f;
        // Down, it reaches from just off the leaf's face outward, across the whole door.
        kit.Volume("bomDestroyTrigger", bar.Transform, new Vector3(0.12f, 0, -length / 2), new Vector3(0.3f, 0.6f, DoorZ1 - DoorZ0 + 0.1f));
        var up = new Vector3(90f, 0, 0);
        bar.Transform.LocalRotation = Maths.Euler(up.X, up.Y, up.Z);
        house.Movers.TwoPose(bar, "BastuBomNer", "BastuBomUpp", pivot, up, pivot, Vector3.Zero, 0.6f);        return bar;
    }

    /// <summary>The sauna itself: its benches and stove, the steam, the volume round the room, and the bucket that drops with a noise.</summary>
    private static (GameObject Steam, GameObject Inside, GameObject Bucket) BuildSaunaInside(House house, Transform suite)
    {
        var kit = house.Kit;
        kit.Solid("sauna bench", suite, new Vector3(2f, Floor + 0.5f, 0.55f), new Vector3(3.7f, 0.1f, 0.8f), Palette.PaleWood);
        kit.Solid("sauna bench", suite, new Vector3(0.55f, Floor + 1.1f, 2.6f), new Vector3(0.8f, 0.1f, 3.6f), Palette.PaleWood);
        kit.Solid("sauna stove", suite, new Vector3(2.6f, Floor + 0.5f, 3.8f), new Vector3(0.9f, 1f, 0.7f), Palette.Metal);
        kit.Decor("stove stones", suite, new Vector3(2.6f, Floor + 1.08f, 3.8f), new Vector3(0.8f, 0.16f, 0.6f), Palette.Stone);
        foreach (var z in new[] { 0.14f, 4.36f })
            kit.Decor("sauna panelling", suite, new Vector3(2f, Floor + 1.9f, z), new Vector3(3.7f, 3.7f, 0.02f), Palette.PaleWood);

        var steam = kit.Group("bastuSteam", suite, new Vector3(2.6f, Floor + 1.2f, 3.8f));
        var emitter = steam.AddComponent<ParticleEmitter>();
        emitter.EmissionEnabled = false;
        emitter.Rate = 40f;
        emitter.Speed = 0.8f;
        emitter.Spread = 35f;
        emitter.Lifetime = 3f;
        emitter.Size = 0.5f;
        emitter.StartColor = new Color(0.95f, 0.95f, 0.95f, 0.5f);
        emitter.EndColor = new Color(0.95f, 0.95f, 0.95f, 0f);

        var inside = kit.Volume("BastuTrigger", suite, new Vector3(2f, Floor + 1.5f, 2.25f), new Vector3(3.6f, 3f, 4.1f));

        // A bucket that, shown, drops to the sauna floor and makes its noise.
        var bucket = kit.Group("noiceObjectBastu", suite, new Vector3(1.4f, Floor + 0.9f, 1.6f));
        bucket.AddComponent<BoxCollider>().Size = new Vector3(0.35f, 0.35f, 0.35f);
        bucket.AddComponent<Rigidbody>().Mass = 2f;
        bucket.AddComponent<AudioSource>().SpatialBlend = 1f;
        Shapes.Cylinder(kit, "bucket", bucket.Transform, Vector3.Zero, 0.17f, 0.34f, kit.Palette[Palette.Wood], isStatic: false);
        kit.Volume("fallTrigger", bucket.Transform, Vector3.Zero, new Vector3(0.45f, 0.45f, 0.45f));
        bucket.SetActive(false);
        return (steam, inside, bucket);
    }

    private static (GameObject On, GameObject Off) BuildChangingRoom(House house, Transform suite)
    {
        var kit = house.Kit;
        kit.Solid("changing bench", suite, new Vector3(6f, Floor + 0.25f, 4.1f), new Vector3(2.6f, 0.5f, 0.5f), Palette.Wood);
        foreach (var x in new[] { 5f, 6f, 7f })
            kit.Decor("towel peg", suite, new Vector3(x, Floor + 1.9f, 4.32f), new Vector3(0.08f, 0.08f, 0.15f), Palette.Brass);
        kit.Decor("towel", suite, new Vector3(6f, Floor + 1.6f, 4.34f), new Vector3(0.5f, 0.6f, 0.03f), Palette.White);
        var on = kit.Volume("TriggerBastuOn", suite, new Vector3(6f, Floor + 1.5f, 2.25f), new Vector3(2.6f, 3f, 3.8f));
        var off = kit.Volume("TriggerBastuOff", suite, new Vector3(8.4f, Floor + 1.5f, 2.4f), new Vector3(0.6f, 3f, 2.6f));
        return (on, off);
    }
}
