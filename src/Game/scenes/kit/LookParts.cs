using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Draws the primitives of one small look under its parent: boxes, cylinders (axis y unless
/// turned) and balls, in palette materials or tints, never merged (the things they make move).
/// Positions and Euler angles (degrees) are in the parent's space.
/// </summary>
public sealed class LookParts
{
    private readonly SceneKit kit;

    public LookParts(SceneKit kit, Transform parent)
    {
        this.kit = kit;
        Parent = parent;
    }

    public Transform Parent { get; }

    public Material this[string paletteName] => kit.Palette[paletteName];

    public GameObject Box(Vector3 centre, Vector3 size, Material material, Vector3 euler = default) =>
        Shapes.Box(kit, "part", Parent, centre, size, material, euler, isStatic: false);

    public GameObject Box(Vector3 centre, Vector3 size, string material, Vector3 euler = default) => Box(centre, size, this[material], euler);

    public GameObject Cylinder(Vector3 centre, float radius, float height, Material material, Vector3 euler = default) =>
        Shapes.Cylinder(kit, "part", Parent, centre, radius, height, material, euler, isStatic: false, segments: 12);

    public GameObject Cylinder(Vector3 centre, float radius, float height, string material, Vector3 euler = default) =>
        Cylinder(centre, radius, height, this[material], euler);

    public GameObject Ball(Vector3 centre, float radius, Material material, Vector3? scale = null)
    {
        var ball = Shapes.Sphere(kit, "part", Parent, centre, radius, material, isStatic: false);
        if (scale is { } s) ball.Transform.LocalScale = s;
        return ball;
    }

    public GameObject Ball(Vector3 centre, float radius, string material, Vector3? scale = null) => Ball(centre, radius, this[material], scale);

    /// <summary>The same look again under a child (a moving part of the look, like a shotgun's barrels).</summary>
    public LookParts Child(string name, Vector3 position) => new(kit, kit.Group(name, Parent, position).Transform);
}
