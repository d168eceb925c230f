using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The front door out of the house (north wall of the hall, x 8.2-9.8). It never swings: the house
/// key on it ends the game. Everything that holds it shut hangs on it, front to back: the padlocked
/// bar, the X of planks (one body, hinged at its upper left corner so the first hammer blow swings
/// it and the second drops it), the two lamps the cut cables turn green, and the three extra locks
/// that only some games show.
/// </summary>
public static class ExitDoor
{
    /// <summary>Builds the door and hands back its three extra locks, which wait hidden until a difficulty shows them.</summary>
    public static ExitDoorLocks Build(House house)
    {
        var kit = house.Kit;
        var hall = house.Area("FrontDoor").Transform;
        var door = kit.Solid("ExitDoor", hall, new Vector3(9f, 1.55f, 15.95f), new Vector3(1.6f, 3.1f, 0.12f), Palette.DarkWood, "exitdoor", isStatic: false);
        var t = door.Transform;
        kit.Decor("exit door panel", t, new Vector3(0, 0.5f, -0.065f), new Vector3(1.2f, 1.4f, 0.02f), Palette.Wood, isStatic: false);
        kit.Decor("exit door handle", t, new Vector3(0.62f, -0.15f, -0.09f), new Vector3(0.1f, 0.1f, 0.08f), Palette.Brass, isStatic: false);

        var red = new Color(0.9f, 0.08f, 0.05f);
        var lamp1 = Shapes.Sphere(kit, "LampaDoor1", t, new Vector3(-0.45f, 1.35f, -0.12f), 0.08f, Shapes.Tint("LampaDoor1 glass", red), isStatic: false);
        var lamp2 = Shapes.Sphere(kit, "LampaDoor2", t, new Vector3(0.45f, 1.35f, -0.12f), 0.08f, Shapes.Tint("LampaDoor2 glass", red), isStatic: false);

        BuildPlanks(kit, t);
        var bar = BuildBar(kit, t);
        var (code, hasp) = BuildCodeLock(house, t);
        var (battery, batteryInPlace, batteryLever) = BuildBatteryLock(house, t);
        var (lever, leverOn, leverOff) = BuildLeverLock(house, t);
        return new ExitDoorLocks(code, battery, lever, lamp1, lamp2, bar, hasp, batteryInPlace, batteryLever, leverOn, leverOff);
    }

    private static void BuildPlanks(SceneKit kit, Transform door)
    {
        var planks = kit.Group("ExitPlanks", door, new Vector3(0, 0, -0.13f));
        planks.Tag = "planka";
        var size = new Vector3(1.45f, 2.4f, 0.06f);
        planks.AddComponent<BoxCollider>().Size = size;
        SceneKit.Kinematic(planks).Mass = 6f;
        var hinge = planks.AddComponent<HingeJoint>();
        hinge.Anchor = new Vector3(-size.X / 2, size.Y / 2, 0);
        hinge.Axis = Vector3.UnitZ;
        var lean = MathF.Atan2(size.X - 0.2f, size.Y - 0.2f) * Maths.Rad2Deg;
        foreach (var side in new[] { -1f, 1f })
            kit.Decor("plank", planks.Transform, Vector3.Zero, new Vector3(0.26f, 2.6f, 0.05f), Palette.PaleWood, isStatic: false)
                .Transform.LocalRotation = Maths.Euler(0, 0, side * lean);
        foreach (var corner in new[] { new Vector3(-0.6f, 1.05f, -0.04f), new Vector3(0.6f, 1.05f, -0.04f), new Vector3(-0.6f, -1.05f, -0.04f), new Vector3(0.6f, -1.05f, -0.04f) })
            kit.Decor("nail", planks.Transform, corner, new Vector3(0.04f, 0.04f, 0.03f), Palette.Metal, isStatic: false);
    }

    private static GameObject BuildBar(SceneKit kit, Transform door)
    {
        var bar = kit.Solid("Bom", door, new Vector3(0, -0.1f, -0.24f), new Vector3(2.0f, 0.14f, 0.1f), Palette.Rust, isStatic: false);
        SceneKit.Kinematic(bar);
        var padlock = kit.Solid("ExitPadlock", bar.Transform, new Vector3(0.25f, -0.2f, -0.1f), new Vector3(0.2f, 0.24f, 0.08f), Palette.Brass, "hanglock", isStatic: false);
        SceneKit.Kinematic(padlock);
        kit.Decor("padlock shackle", padlock.Transform, new Vector3(0, 0.16f, 0), new Vector3(0.14f, 0.1f, 0.03f), Palette.Metal, isStatic: false);
        kit.Decor("padlock keyhole", padlock.Transform, new Vector3(0, -0.04f, -0.045f), new Vector3(0.03f, 0.06f, 0.01f), Palette.Black, isStatic: false);
        return bar;
    }

    /// <summary>The code padlock on a hasp (Easy has none): the padlock falls and the hasp swings back.</summary>
    private static (GameObject Root, GameObject Hasp) BuildCodeLock(House house, Transform door)
    {
        var kit = house.Kit;
        var root = kit.Group("extraLock", door, new Vector3(-0.45f, 0.7f, -0.22f));
        var hasp = kit.Group("DdoorLock", root.Transform);
        kit.Decor("hasp", hasp.Transform, new Vector3(0, 0.12f, 0), new Vector3(0.1f, 0.3f, 0.03f), Palette.Metal, isStatic: false);
        house.Movers.TwoPose(hasp, "DlockAnim", null, Vector3.Zero, Vector3.Zero, Vector3.Zero, new Vector3(0, 0, 120), 0.6f);
        var padlock = kit.Solid("codePadlock", root.Transform, new Vector3(0, -0.08f, -0.06f), new Vector3(0.2f, 0.22f, 0.08f), Palette.Metal, "dpadlock", isStatic: false);
        SceneKit.Kinematic(padlock);
        for (var i = 0; i < 3; i++)
            kit.Decor("code wheel", padlock.Transform, new Vector3(-0.06f + i * 0.06f, -0.04f, -0.045f), new Vector3(0.04f, 0.06f, 0.01f), Palette.Brass, isStatic: false);
        root.SetActive(false);
        return (root, hasp);
    }

    /// <summary>Hard's battery lock: a holder whose lid opens for the battery, and a lever that goes over only with it in.</summary>
    private static (GameObject Root, GameObject InPlace, GameObject Lever) BuildBatteryLock(House house, Transform door)
    {
        var kit = house.Kit;
        var root = kit.Group("extraLockHard", door, new Vector3(-0.45f, -0.8f, -0.22f));
        var holder = kit.Solid("batteryHolder", root.Transform, Vector3.Zero, new Vector3(0.3f, 0.4f, 0.12f), Palette.Black, "batteryholder", isStatic: false);
        SceneKit.Kinematic(holder);
        var lid = kit.Group("holder lid", holder.Transform, new Vector3(0, 0.2f, -0.07f));
        kit.Decor("holder lid look", lid.Transform, new Vector3(0, -0.2f, 0), new Vector3(0.28f, 0.38f, 0.02f), Palette.Metal, isStatic: false);
        var open = holder.AddComponent<Animation>();
        open.PlayAutomatically = false;
        open.AddClip(AnimationClip.Build("BatteryLockOpen", 0.8f).Smooth().Rotate("holder lid", Vector3.Zero, new Vector3(-110, 0, 0)));
        var battery = kit.Group("batteryOnPlace", holder.Transform, new Vector3(0, 0, -0.02f));
        Shapes.Cylinder(kit, "placed battery", battery.Transform, Vector3.Zero, 0.06f, 0.26f, kit.Palette[Palette.Black], isStatic: false);
        battery.SetActive(false);

        var lever = kit.Solid("batterySpak", root.Transform, new Vector3(0.3f, 0, -0.04f), new Vector3(0.05f, 0.3f, 0.05f), Palette.Red, isStatic: false);
        var anim = house.Movers.TwoPose(lever, "BattSpakOK", null, lever.Transform.LocalPosition, Vector3.Zero,
            lever.Transform.LocalPosition, new Vector3(0, 0, -80), 0.6f);
        anim.AddClip(AnimationClip.Build("BattSpakNotOK", 0.6f).Rotate("", (0f, Vector3.Zero), (0.3f, new Vector3(0, 0, -20)), (0.6f, Vector3.Zero)));
        root.SetActive(false);
        return (root, battery, lever);
    }

    /// <summary>Extreme's lever lock: pulling the lever puts the red lamp out and lights the green one.</summary>
    private static (GameObject Root, GameObject On, GameObject Off) BuildLeverLock(House house, Transform door)
    {
        var kit = house.Kit;
        var root = kit.Group("extraLockExtreme", door, new Vector3(0.45f, 0.7f, -0.2f));
        kit.Decor("lever plate", root.Transform, Vector3.Zero, new Vector3(0.3f, 0.45f, 0.03f), Palette.Metal, isStatic: false);
        var lever = kit.Solid("exitLever", root.Transform, new Vector3(0, 0, -0.06f), new Vector3(0.06f, 0.36f, 0.06f), Palette.Black, "spak", isStatic: false);
        house.Movers.TwoPose(lever, "Spak", null, lever.Transform.LocalPosition, new Vector3(-40, 0, 0), lever.Transform.LocalPosition, new Vector3(40, 0, 0), 0.7f);
        lever.Transform.LocalRotation = Maths.Euler(-40, 0, 0);
        var on = Shapes.Sphere(kit, "extremeLockOn", root.Transform, new Vector3(0, 0.3f, -0.02f), 0.05f, Shapes.Tint("lever lock red", new Color(0.9f, 0.1f, 0.05f)), isStatic: false);
        var off = Shapes.Sphere(kit, "extremeLockOff", root.Transform, new Vector3(0, 0.3f, -0.02f), 0.05f, Shapes.Tint("lever lock green", new Color(0.1f, 0.85f, 0.2f)), isStatic: false);
        off.SetActive(false);
        root.SetActive(false);
        return (root, on, off);
    }
}
