using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The old car over the pit: body, cabin, wheels and lights from boxes and cylinders, the front
/// bumper, and the four drive poses as clips on the car itself. Local space: origin on the floor under its middle, nose toward +z.
/// </summary>
public static class Car
{
    public const float StartZ = 8.15f, HalfLength = 3.15f;
    public static readonly Vector3 StartPose = new(28f, 0f, StartZ);
    public static readonly Vector3 BodyCentre = new(0, 0.55f, 0), BodySize = new(2.6f, 0.5f, 6.0f);

    public static Material Paint => Shapes.Tint("carPaint", new Color(0.20f, 0.30f, 0.36f));
    public static Material Glass => Shapes.Tint("carGlass", new Color(0.12f, 0.16f, 0.2f, 0.55f));

    public static CarBody Build(House house, Transform garage)
    {
        var kit = house.Kit;
        var car = kit.Group("Car", garage, StartPose);
        SceneKit.Kinematic(car);
        var t = car.Transform;

        // Low enough that the lids and sockets stay readable above it; the sensors feel the box of the same size that the car's rig adds.
        var body = Shapes.Box(kit, "carBody", t, BodyCentre, BodySize, Paint, solid: true, isStatic: false);
        SceneKit.Kinematic(body);

        BuildShell(kit, t);
        BuildWheelsAndLights(kit, t);

        var bumper = Shapes.Box(kit, "CarBumper", t, new Vector3(0, 0.45f, 3.06f), new Vector3(2.7f, 0.22f, 0.2f),
            kit.Palette[Palette.Metal], solid: true, isStatic: false);
        SceneKit.Kinematic(bumper);
        var bumperTrigger = kit.Volume("carbumberTrigger", bumper.Transform, new Vector3(0, 0.4f, 0.6f), new Vector3(2.8f, 1.6f, 1.0f));
        Shapes.Box(kit, "rear bumper", t, new Vector3(0, 0.45f, -3.06f), new Vector3(2.7f, 0.22f, 0.2f), kit.Palette[Palette.Metal], isStatic: false);

        AddDriveClips(car);
        return new CarBody(car, bumper, bumperTrigger);
    }

    private static void BuildShell(SceneKit kit, Transform t)
    {
        // Sides of the engine bay and the trunk, up to the lids at 1.25.
        foreach (var x in new[] { -1.25f, 1.25f })
        {
            Shapes.Box(kit, "bay side", t, new Vector3(x, 1.02f, 2.3f), new Vector3(0.1f, 0.45f, 1.5f), Paint, solid: true, isStatic: false);
            Shapes.Box(kit, "trunk side", t, new Vector3(x, 1.02f, -2.45f), new Vector3(0.1f, 0.45f, 1.1f), Paint, solid: true, isStatic: false);
        }
        Shapes.Box(kit, "car nose", t, new Vector3(0, 1.02f, 3.0f), new Vector3(2.6f, 0.45f, 0.1f), Paint, solid: true, isStatic: false);
        Shapes.Box(kit, "car tail", t, new Vector3(0, 1.02f, -3.0f), new Vector3(2.6f, 0.45f, 0.1f), Paint, solid: true, isStatic: false);
        // Cabin: the driver's half and the back seat are solid; the passenger's front seat is open behind the broken door.
        Shapes.Box(kit, "cabin driver side", t, new Vector3(-0.55f, 1.02f, -0.2f), new Vector3(1.5f, 0.45f, 3.4f), Paint, solid: true, isStatic: false);
        Shapes.Box(kit, "cabin back seat", t, new Vector3(0.75f, 1.02f, -1.05f), new Vector3(1.1f, 0.45f, 1.7f), Paint, solid: true, isStatic: false);
        Shapes.Box(kit, "car roof", t, new Vector3(0, 1.92f, -0.3f), new Vector3(2.4f, 0.14f, 2.7f), Paint, solid: true, isStatic: false);
        Shapes.Box(kit, "windscreen", t, new Vector3(0, 1.55f, 1.3f), new Vector3(2.3f, 0.65f, 0.06f), Glass, new Vector3(-30f, 0, 0), solid: true, isStatic: false);
        Shapes.Box(kit, "rear window", t, new Vector3(0, 1.55f, -1.8f), new Vector3(2.3f, 0.65f, 0.06f), Glass, new Vector3(30f, 0, 0), solid: true, isStatic: false);
        Shapes.Box(kit, "driver window", t, new Vector3(-1.22f, 1.55f, -0.2f), new Vector3(0.06f, 0.6f, 3.0f), Glass, solid: true, isStatic: false);
        Shapes.Box(kit, "back window", t, new Vector3(1.22f, 1.55f, -1.05f), new Vector3(0.06f, 0.6f, 1.5f), Glass, solid: true, isStatic: false);
        foreach (var z in new[] { -1.7f, 0.1f, 1.45f })
        foreach (var x in new[] { -1.2f, 1.2f })
            Shapes.Box(kit, "pillar", t, new Vector3(x, 1.55f, z), new Vector3(0.1f, 0.65f, 0.1f), Paint, isStatic: false);
        Shapes.Box(kit, "dashboard", t, new Vector3(-0.1f, 1.2f, 1.38f), new Vector3(2.3f, 0.3f, 0.3f), kit.Palette[Palette.Black], isStatic: false);
    }

    private static void BuildWheelsAndLights(SceneKit kit, Transform t)
    {
        var tyre = kit.Palette[Palette.Black];
        var hub = kit.Palette[Palette.Metal];
        foreach (var x in new[] { -1.17f, 1.17f })
        foreach (var z in new[] { -2.0f, 2.0f })
        {
            Shapes.Cylinder(kit, "wheel", t, new Vector3(x, 0.42f, z), 0.42f, 0.32f, tyre, new Vector3(0, 0, 90f), isStatic: false);
            Shapes.Cylinder(kit, "hubcap", t, new Vector3(x * 1.12f, 0.42f, z), 0.2f, 0.04f, hub, new Vector3(0, 0, 90f), isStatic: false, segments: 10);
        }
        var glow = kit.Palette[Palette.LampGlow];
        var red = kit.Palette[Palette.Red];
        foreach (var x in new[] { -0.85f, 0.85f })
        {
            Shapes.Box(kit, "headlight", t, new Vector3(x, 0.95f, 3.06f), new Vector3(0.45f, 0.2f, 0.04f), glow, isStatic: false);
            Shapes.Box(kit, "taillight", t, new Vector3(x, 0.95f, -3.06f), new Vector3(0.4f, 0.14f, 0.04f), red, isStatic: false);
        }
        Shapes.Box(kit, "grille", t, new Vector3(0, 0.95f, 3.06f), new Vector3(0.9f, 0.22f, 0.04f), kit.Palette[Palette.Metal], isStatic: false);
    }

    /// <summary>The drive cycle's poses: back to the wall, forward to the door line, back again, and out through the brick wall.</summary>
    private static void AddDriveClips(GameObject car)
    {
        var backWall = StartPose with { Z = 2.2f + HalfLength };
        var doorLine = StartPose with { Z = 14.9f - HalfLength };
        var escaped = StartPose with { Z = backWall.Z + 40f };
        var anim = car.AddComponent<Animation>();
        anim.PlayAutomatically = false;
        anim.AddClip(AnimationClip.Build("CarReverse", 1.6f).Smooth().Move("", StartPose, backWall));
        anim.AddClip(AnimationClip.Build("CarForward", 2.2f).Smooth().Move("", backWall, doorLine));
        anim.AddClip(AnimationClip.Build("CarReverse2", 2.2f).Smooth().Move("", doorLine, backWall));
        anim.AddClip(AnimationClip.Build("CarEscape", 4.5f).Move("", (0f, backWall), (1.6f, StartPose with { Z = 16.5f }), (4.5f, escaped)));
    }
}
