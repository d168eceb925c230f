using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using static FiveDays.Game.Scenes.House.UpperStoreys;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The vent duct from the bathroom's plate to the grating in the prison wing's floor: a short flat
/// mouth inside the shaft casing, then a 42-degree climb north to the attic floor (x 6.1-7.6,
/// z 1.9 to 6.4). Only a crouched player fits (2.1 m clear). Near the top a fan blocks the way
/// until its cable, reachable from below, is cut; the grating lifts to let him out.
/// </summary>
public static class VentDuct
{
    public const float X = 6.85f;
    public const float Width = 1.45f;
    public const float Clear = 2.1f;
    internal static readonly UpperSlope Climb = new(new Vector3(X, Upper, 1.9f), new Vector3(X, Attic, 6.4f));

    /// <summary>Where the grating starts: from here north the duct opens into the attic floor.</summary>
    public const float GratingZ = 4.4f;

    public static VentDuctParts Build(House house)
    {
        var kit = house.Kit;
        var duct = house.Area("VentDuct").Transform;
        var tilt = Climb.Rotation;
        var ceilingLift = Clear / MathF.Cos(MathF.Atan2(Attic - Upper, 4.5f));

        // The climb's floor, not a house floor: crawling in the duct makes no creak and Vorna has no way in.
        Sloped(kit, "duct floor", duct, Climb.At(0.5f, -0.05f), new Vector3(Width, 0.1f, Climb.Length), tilt, Palette.Metal);
        kit.Solid("duct mouth ceiling", duct, new Vector3(X, Upper + ceilingLift + 0.05f, 1.0f), new Vector3(Width, 0.1f, 1.8f), Palette.Metal);
        var ceilingEnd = Climb.AtZ(GratingZ);
        Sloped(kit, "duct ceiling", duct, Climb.At(ceilingEnd / 2, Clear + 0.05f), new Vector3(Width, 0.1f, Climb.Length * ceilingEnd), tilt, Palette.Metal);
        // Above the attic floor the ceiling runs on as a hood with cheeks, up to the grating.
        var hoodFrom = 2.95f;
        foreach (var x in new[] { X - Width / 2 - 0.05f, X + Width / 2 + 0.05f })
            kit.Solid("duct hood cheek", duct, new Vector3(x, Attic + 0.55f, (hoodFrom + GratingZ) / 2), new Vector3(0.1f, 1.1f, GratingZ - hoodFrom), Palette.Metal);

        // From just behind the climb's foot up to the grating: standing up through the open grating is out of the duct.
        const float behindFoot = 0.9f;
        var end = Climb.AtZ(GratingZ) * Climb.Length;
        var volume = kit.Volume("crawlVentilTrumma", duct, Climb.At((end - behindFoot) / 2 / Climb.Length, 1.0f),
            new Vector3(Width - 0.1f, 1.9f, end + behindFoot));
        volume.Transform.LocalRotation = tilt;

        var fan = BuildFan(house, duct, tilt);
        BuildGrating(house, duct);
        return fan;
    }

    private static VentDuctParts BuildFan(House house, Transform duct, Quaternion tilt)
    {
        var kit = house.Kit;
        var along = Climb.AtZ(3.5f);
        var hub = Climb.At(along, Clear / 2);
        var pitch = Maths.ToEuler(tilt).X;
        var fan = kit.Group("fan", duct, hub);
        fan.Transform.LocalRotation = tilt;
        SceneKit.Kinematic(fan);
        kit.Decor("fan hub", fan.Transform, Vector3.Zero, new Vector3(0.25f, 0.25f, 0.2f), Palette.Black, isStatic: false);
        var blades = kit.Group("fan blades", fan.Transform);
        blades.Tag = "fanhurt";
        var bladeBox = blades.AddComponent<BoxCollider>();
        bladeBox.Size = new Vector3(1.3f, 1.3f, 0.06f);
        foreach (var roll in new[] { 0f, 90f })
            kit.Decor("fan blade", blades.Transform, Vector3.Zero, new Vector3(1.3f, 0.14f, 0.03f), Palette.Metal, roll, isStatic: false)
                .Transform.LocalRotation = Maths.Euler(0, 0, roll + 20f);
        var anim = fan.AddComponent<Animation>();
        var spin = AnimationClip.Build("FanSpinn", 0.5f).Looping().Rotate("", new Vector3(pitch, 0, 0), new Vector3(pitch, 0, 360));
        anim.AddClip(spin);
        anim.Clip = spin;
        anim.PlayAutomatically = true;
        fan.AddComponent<Platform.Audio.AudioSource>().Loop = true;

        // The blocker keeps the player off the blades until the cable is cut.
        var blocker = kit.Group("fanCollider", duct, Climb.At(Climb.AtZ(3.3f), Clear / 2));
        blocker.Transform.LocalRotation = tilt;
        blocker.AddComponent<BoxCollider>().Size = new Vector3(Width, Clear, 0.2f);

        // The fan's feed runs down the east side of the duct to a box a crawling player reaches first.
        var cableFrom = Climb.AtZ(2.3f);
        var cable = kit.Solid("KabelVind", duct, Climb.At((cableFrom + along) / 2, 1.5f) + new Vector3(Width / 2 - 0.12f, 0, 0),
            new Vector3(0.06f, 0.06f, Climb.Length * (along - cableFrom)), Palette.Red, "bluekabelvind", isStatic: false);
        cable.Transform.LocalRotation = tilt;
        kit.Decor("cable box", duct, Climb.At(cableFrom, 1.5f) + new Vector3(Width / 2 - 0.12f, 0, 0), new Vector3(0.14f, 0.3f, 0.3f), Palette.Metal);
        var cut = kit.Group("avklipptKabelVind", duct, Climb.At(cableFrom, 1.5f) + new Vector3(Width / 2 - 0.12f, 0, 0));
        cut.Transform.LocalRotation = tilt;
        kit.Decor("cut end", cut.Transform, new Vector3(0, 0, 0.25f), new Vector3(0.06f, 0.06f, 0.4f), Palette.Red, isStatic: false);
        kit.Decor("cut end", cut.Transform, new Vector3(0, 0, 1.1f), new Vector3(0.06f, 0.06f, 0.5f), Palette.Red, isStatic: false);
        cut.SetActive(false);
        return new VentDuctParts(fan, blocker, cable, cut);
    }

    /// <summary>The grating over the duct's top, flush with the attic floor; it swings up on its north edge.</summary>
    private static void BuildGrating(House house, Transform duct)
    {
        var length = Climb.To.Z - GratingZ;
        var grating = UpperLeaf.Build(house, "ventGrating", duct, new Vector3(X, Attic, Climb.To.Z), Vector3.Zero, new Vector3(100, 0, 0),
            new Vector3(Width + 0.1f, 0.06f, length), Palette.Rust, "gallerhole", "GallerHole", 1.2f, new Vector3(0, -0.03f, -length / 2));
        for (var i = 1; i < 6; i++)
            house.Kit.Decor("grating bar", grating.Transform, new Vector3(-Width / 2 + i * Width / 6, 0.01f, -length / 2), new Vector3(0.05f, 0.05f, length),
                Palette.Black, isStatic: false);
    }

    private static GameObject Sloped(SceneKit kit, string name, Transform parent, Vector3 centre, Vector3 size, Quaternion tilt, string material)
    {
        var go = kit.Solid(name, parent, centre, size, material);
        go.Transform.LocalRotation = tilt;
        return go;
    }
}
