using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// Round and odd-coloured parts the boxes of <see cref="SceneKit"/> cannot make: wheels, drums, a
/// well's kerb, a bird's head, and boxes in a colour of their own (a car's paint). Euler angles are
/// degrees in the parent's space; a cylinder's axis is its local y.
/// </summary>
public static class Shapes
{
    private static readonly Dictionary<string, Material> tints = new();

    /// <summary>One shared material per name, so parts of one colour still merge.</summary>
    public static Material Tint(string name, Color color)
    {
        lock (tints)
        {
            if (!tints.TryGetValue(name, out var material))
                tints[name] = material = new Material(name, color, null, color.A < 1f ? ShaderTable.Transparent : ShaderTable.Standard);
            return material;
        }
    }

    /// <summary>A drawn cylinder, with a box collider round it when solid.</summary>
    public static GameObject Cylinder(SceneKit kit, string name, Transform? parent, Vector3 centre, float radius, float height,
        Material material, Vector3 euler = default, bool solid = false, bool isStatic = true, int segments = 16)
    {
        var go = Place(kit, name, parent, centre, euler);
        Draw(go, MeshFactory.Cylinder(radius, height, segments), material, isStatic);
        if (solid) go.AddComponent<BoxCollider>().Size = new Vector3(radius * 2, height, radius * 2);
        return go;
    }

    /// <summary>A drawn sphere, with a sphere collider when solid.</summary>
    public static GameObject Sphere(SceneKit kit, string name, Transform? parent, Vector3 centre, float radius, Material material,
        bool solid = false, bool isStatic = true)
    {
        var go = Place(kit, name, parent, centre, default);
        Draw(go, MeshFactory.Sphere(radius, 12, 8), material, isStatic);
        if (solid) go.AddComponent<SphereCollider>().Radius = radius;
        return go;
    }

    /// <summary>A box in a material that is not in the palette; solid adds its box collider.</summary>
    public static GameObject Box(SceneKit kit, string name, Transform? parent, Vector3 centre, Vector3 size, Material material,
        Vector3 euler = default, bool solid = false, bool isStatic = true)
    {
        var go = Place(kit, name, parent, centre, euler);
        Draw(go, KitMeshes.Box(size), material, isStatic);
        if (solid) go.AddComponent<BoxCollider>().Size = size;
        return go;
    }

    private static GameObject Place(SceneKit kit, string name, Transform? parent, Vector3 centre, Vector3 euler)
    {
        var go = kit.Group(name, parent, centre);
        go.Transform.LocalRotation = Maths.Euler(euler.X, euler.Y, euler.Z);
        return go;
    }

    private static void Draw(GameObject go, Mesh mesh, Material material, bool isStatic)
    {
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        renderer.Static = isStatic;
    }
}
