using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// Vorna's body built from primitives: an old woman 2.7 m tall at the house's scale, hunched
/// forward in a long dark dress, grey hair in a bun, a pale face with grey eyes, thin arms hanging
/// long. The joints carry the names her clips turn (<see cref="VornaClips"/>): the skeleton root
/// "VornaBone" holds "Body" (at the hips, with "Head", "ArmL", "ArmR") and the legs "LegL", "LegR".
/// Her origin is on the floor between her feet, facing +z.
/// </summary>
internal static class VornaFigure
{
    public const float HipHeight = 1.3f;

    /// <summary>Where her eyes sit in the head joint's space.</summary>
    public static readonly Vector3 EyeInHead = new(0, 0.31f, 0.3f);

    private const float Hunch = 28f;

    public static VornaFigureParts Build(SceneKit kit, Transform parent, VornaLook look)
    {
        var bone = kit.Group("VornaBone", parent);
        var body = kit.Group("Body", bone.Transform, new Vector3(0, HipHeight, 0));
        var skin = Drawn(kit, "VornaSkin", body.Transform, Vector3.Zero, Dress(), look.Dress);

        var head = kit.Group("Head", body.Transform, new Vector3(0, 0.82f, 0.6f));
        var face = Shapes.Sphere(kit, "face", head.Transform, new Vector3(0, 0.28f, 0.05f), 0.25f, look.Skin, isStatic: false);
        face.Transform.LocalScale = new Vector3(0.88f, 1.1f, 0.95f);
        var hair = Drawn(kit, "Hair", head.Transform, Vector3.Zero, Hair(), look.Hair);
        Drawn(kit, "eyeSockets", head.Transform, Vector3.Zero, Pair(0.068f, new Vector3(0.09f, 0.31f, 0.235f)), look.Socket);
        var eyes = Drawn(kit, "VornaEyeColor", head.Transform, Vector3.Zero, Pair(0.05f, new Vector3(0.09f, 0.31f, 0.26f)), look.Eye);
        Shapes.Box(kit, "nose", head.Transform, new Vector3(0, 0.23f, 0.3f), new Vector3(0.05f, 0.11f, 0.07f), look.Skin,
            new Vector3(-12, 0, 0), isStatic: false);
        Shapes.Box(kit, "mouth", head.Transform, new Vector3(0, 0.13f, 0.27f), new Vector3(0.13f, 0.025f, 0.03f), look.Socket, isStatic: false);
        var teeth = Shapes.Box(kit, "Tand", head.Transform, new Vector3(0.02f, 0.115f, 0.28f), new Vector3(0.04f, 0.035f, 0.02f),
            Shapes.Tint("vornaTooth", new Color(0.78f, 0.74f, 0.55f)), isStatic: false);

        var armLeft = Arm(kit, "ArmL", body.Transform, -1, look);
        var armRight = Arm(kit, "ArmR", body.Transform, 1, look);
        var (legLeft, stockingLeft) = Leg(kit, "LegL", bone.Transform, -1, look);
        var (legRight, stockingRight) = Leg(kit, "LegR", bone.Transform, 1, look);
        return new VornaFigureParts(bone, body, skin, head, hair, eyes, teeth, armLeft, armRight, legLeft, legRight, stockingLeft, stockingRight);
    }

    /// <summary>A skirt flaring to the floor in tiers, and a bodice bent forward with a hump over the shoulders.</summary>
    private static Mesh Dress()
    {
        var tilt = Matrix4x4.CreateFromQuaternion(Maths.Euler(Hunch, 0, 0));
        var parts = new List<(Mesh, Matrix4x4)>();
        // Eight narrowing bands from the hem to the waist read as one flared skirt.
        const int bands = 8;
        for (var i = 0; i < bands; i++)
        {
            var t = i / (float)(bands - 1);
            var height = (HipHeight + 0.05f) / bands;
            parts.Add((MeshFactory.Cylinder(0.62f - 0.23f * t, height + 0.02f, 20), Matrix4x4.CreateTranslation(0, 0.04f - HipHeight + height * (i + 0.5f), 0.03f * t)));
        }
        parts.AddRange(new List<(Mesh, Matrix4x4)>
        {
            (MeshFactory.Cylinder(0.33f, 0.98f, 16), tilt * Matrix4x4.CreateTranslation(0, 0.43f, 0.23f)),
            (MeshFactory.Sphere(0.36f, 14, 10), Matrix4x4.CreateScale(1.05f, 0.8f, 0.9f) * Matrix4x4.CreateTranslation(0, 0.84f, 0.34f)),
            // A shawl's collar round the base of the neck.
            (MeshFactory.Cylinder(0.2f, 0.14f, 14), tilt * Matrix4x4.CreateTranslation(0, 0.9f, 0.52f)),
        });
        return MeshFactory.Combine(parts, "vorna dress");
    }

    /// <summary>Grey hair drawn tight over the skull, parted over the brow, and a bun at the back of the crown.</summary>
    private static Mesh Hair() => MeshFactory.Combine(new List<(Mesh, Matrix4x4)>
    {
        (MeshFactory.Sphere(0.255f, 14, 10), Matrix4x4.CreateScale(0.95f, 0.95f, 0.97f) * Matrix4x4.CreateTranslation(0, 0.38f, -0.04f)),
        (MeshFactory.Sphere(0.13f, 12, 8), Matrix4x4.CreateTranslation(0, 0.5f, -0.19f)),
    }, "vorna hair");

    private static Mesh Pair(float radius, Vector3 right) => MeshFactory.Combine(new List<(Mesh, Matrix4x4)>
    {
        (MeshFactory.Sphere(radius, 10, 8), Matrix4x4.CreateTranslation(right)),
        (MeshFactory.Sphere(radius, 10, 8), Matrix4x4.CreateTranslation(right with { X = -right.X })),
    }, "vorna eyes");

    /// <summary>A thin sleeved arm hanging from the shoulder, a bony hand with long fingers at its end.</summary>
    private static GameObject Arm(SceneKit kit, string name, Transform body, int side, VornaLook look)
    {
        var arm = kit.Group(name, body, new Vector3(side * 0.34f, 0.82f, 0.42f));
        Shapes.Cylinder(kit, "sleeve", arm.Transform, new Vector3(0, -0.43f, 0), 0.075f, 0.86f, look.Dress, isStatic: false, segments: 10);
        Shapes.Sphere(kit, "hand", arm.Transform, new Vector3(0, -0.9f, 0.01f), 0.075f, look.Skin, isStatic: false);
        for (var f = -1; f <= 1; f++)
            Shapes.Box(kit, "finger", arm.Transform, new Vector3(f * 0.035f, -1.01f, 0.03f), new Vector3(0.022f, 0.17f, 0.022f), look.Skin,
                new Vector3(-10, 0, 0), isStatic: false);
        return arm;
    }

    /// <summary>A leg in a dark stocking, mostly under the dress, with a black shoe showing below the hem.</summary>
    private static (GameObject Leg, GameObject Stocking) Leg(SceneKit kit, string name, Transform bone, int side, VornaLook look)
    {
        var leg = kit.Group(name, bone, new Vector3(side * 0.17f, HipHeight, 0));
        var stocking = Shapes.Cylinder(kit, "leg", leg.Transform, new Vector3(0, -0.62f, 0), 0.08f, 1.2f, look.Shoe, isStatic: false, segments: 10);
        Shapes.Box(kit, "shoe", leg.Transform, new Vector3(0, -1.25f, 0.08f), new Vector3(0.17f, 0.1f, 0.34f), look.Shoe, isStatic: false);
        return (leg, stocking);
    }

    private static GameObject Drawn(SceneKit kit, string name, Transform parent, Vector3 at, Mesh mesh, Material material)
    {
        var go = kit.Group(name, parent, at);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        return go;
    }
}
