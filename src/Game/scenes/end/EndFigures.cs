using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.End;

/// <summary>
/// The figures of the endings: Vorna in the doorway (she walks toward the camera), the second
/// ending's Vorna and her going, Vorna with the teddy, Vorna at home in the window (practise), the
/// teddy on the porch, and the pale apparition upstairs. All but the first are hidden until chosen.
/// </summary>
public static class EndFigures
{
    private static Material Dress => Shapes.Tint("vornaDress", new Color(0.28f, 0.26f, 0.24f));

    public static EndFigureParts Build(SceneKit kit, Transform parent)
    {
        var doorway = new Vector3(9f, 0f, 15.6f);
        // Her walk moves the whole figure; her sway, on the figure inside, goes on while she walks.
        var vorna1 = kit.Group("vorna1", parent, doorway);
        var walk = vorna1.AddComponent<Animation>();
        walk.PlayAutomatically = false;
        walk.AddClip(AnimationClip.Build("VornaMoveCamera", 6f).Move("", doorway, new Vector3(9.4f, 0f, 22.8f)));
        var figure = Figure(kit, "vornaAnim", vorna1.Transform, Vector3.Zero, Dress);
        var sway = figure.AddComponent<Animation>();
        sway.PlayAutomatically = false;
        sway.AddClip(AnimationClip.Build("idle", 3f).Looping()
            .Rotate("", (0f, Vector3.Zero), (1.5f, new Vector3(0, 6f, 0)), (3f, Vector3.Zero)));

        var vorna2 = Figure(kit, "vorna2", parent, doorway + new Vector3(0, 0, -0.6f), Dress);
        var vorna2Gone = Figure(kit, "vorna2Gone", parent, doorway + new Vector3(0, 0, -2f), Dress);
        var vorna3Home = Figure(kit, "vorna3Home", parent, new Vector3(11.8f, 4.1f, 15.3f), Dress);
        var hidden = new List<GameObject> { vorna2, vorna2Gone, vorna3Home };
        var withTeddy = Figure(kit, "VornaGoneTeddy", parent, doorway + new Vector3(0, 0, -0.4f), Dress);
        Teddy(kit, "teddy in arms", withTeddy.Transform, new Vector3(0, 1.3f, 0.35f));
        hidden.Add(withTeddy);
        var teddy = Teddy(kit, "teddy", parent, new Vector3(10.6f, 0f, 17.8f));
        hidden.Add(teddy);

        // The apparition is one translucent renderer the ending fades.
        var quelith = Shapes.Box(kit, "quelithTexture", parent, new Vector3(2.8f, 5.6f, 15.7f), new Vector3(0.7f, 2.2f, 0.05f),
            Shapes.Tint("quelith", new Color(0.85f, 0.9f, 1f, 0.45f)), isStatic: false);
        hidden.Add(quelith);
        foreach (var go in hidden) go.SetActive(false);
        return new EndFigureParts(vorna1, figure, vorna2, vorna2Gone, vorna3Home, withTeddy, teddy, quelith);
    }

    /// <summary>Vorna: a tall woman in a grey dress with long black hair, facing +z (out of the house).</summary>
    private static GameObject Figure(SceneKit kit, string name, Transform parent, Vector3 at, Material dress)
    {
        var root = kit.Group(name, parent, at);
        Shapes.Box(kit, "dress", root.Transform, new Vector3(0, 0.9f, 0), new Vector3(0.75f, 1.8f, 0.45f), dress, isStatic: false);
        Shapes.Box(kit, "torso", root.Transform, new Vector3(0, 2.05f, 0), new Vector3(0.6f, 0.6f, 0.38f), dress, isStatic: false);
        Shapes.Sphere(kit, "head", root.Transform, new Vector3(0, 2.6f, 0.02f), 0.22f, kit.Palette[Palette.Skin], isStatic: false);
        Shapes.Box(kit, "hair", root.Transform, new Vector3(0, 2.35f, -0.12f), new Vector3(0.5f, 0.9f, 0.18f), kit.Palette[Palette.Black], isStatic: false);
        foreach (var x in new[] { -0.38f, 0.38f })
        {
            Shapes.Box(kit, "arm", root.Transform, new Vector3(x, 1.75f, 0.02f), new Vector3(0.13f, 0.95f, 0.13f), dress, isStatic: false);
            Shapes.Box(kit, "hand", root.Transform, new Vector3(x, 1.22f, 0.02f), new Vector3(0.1f, 0.14f, 0.1f), kit.Palette[Palette.Skin], isStatic: false);
        }
        foreach (var x in new[] { -0.08f, 0.08f })
            Shapes.Box(kit, "eye", root.Transform, new Vector3(x, 2.64f, 0.22f), new Vector3(0.06f, 0.03f, 0.02f), kit.Palette[Palette.Black], isStatic: false);
        return root;
    }

    private static GameObject Teddy(SceneKit kit, string name, Transform parent, Vector3 at)
    {
        var fur = Shapes.Tint("teddyFur", new Color(0.55f, 0.38f, 0.22f));
        var root = kit.Group(name, parent, at);
        Shapes.Sphere(kit, "teddy body", root.Transform, new Vector3(0, 0.22f, 0), 0.2f, fur, isStatic: false);
        Shapes.Sphere(kit, "teddy head", root.Transform, new Vector3(0, 0.52f, 0), 0.14f, fur, isStatic: false);
        foreach (var x in new[] { -0.1f, 0.1f })
            Shapes.Sphere(kit, "teddy ear", root.Transform, new Vector3(x, 0.65f, 0), 0.05f, fur, isStatic: false);
        return root;
    }
}
