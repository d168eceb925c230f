using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The loose things of the upper floor and the attic as the player finds them: each a tagged
/// object with one solid box for the pick-up ray and a look built from a few primitives, lying
/// with its origin on the surface under it (a hair above it, so it never touches a floor).
/// </summary>
internal sealed class UpperItems
{
    private readonly SceneKit kit;

    public UpperItems(SceneKit kit) => this.kit = kit;

    public GameObject Hammer(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "hammer", parent, at, yaw, new Vector3(0.34f, 0.12f, 0.8f), t =>
        {
            Part(t, new Vector3(0, 0.04f, -0.05f), new Vector3(0.07f, 0.07f, 0.7f), Palette.Wood);
            Part(t, new Vector3(0, 0.05f, 0.33f), new Vector3(0.34f, 0.1f, 0.1f), Palette.Metal);
        });

    public GameObject WireCutters(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "avbitare", parent, at, yaw, new Vector3(0.26f, 0.06f, 0.5f), t =>
        {
            Part(t, new Vector3(-0.06f, 0.03f, -0.08f), new Vector3(0.05f, 0.05f, 0.32f), Palette.Red, yaw: 8f);
            Part(t, new Vector3(0.06f, 0.03f, -0.08f), new Vector3(0.05f, 0.05f, 0.32f), Palette.Red, yaw: -8f);
            Part(t, new Vector3(0, 0.03f, 0.15f), new Vector3(0.09f, 0.05f, 0.18f), Palette.Metal);
        });

    public GameObject Screwdriver(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "screwdriver", parent, at, yaw, new Vector3(0.1f, 0.1f, 0.55f), t =>
        {
            Round(t, new Vector3(0, 0.05f, -0.14f), MeshFactory.Cylinder(0.045f, 0.22f), Palette.Red, pitch: 90f);
            Part(t, new Vector3(0, 0.05f, 0.12f), new Vector3(0.025f, 0.025f, 0.32f), Palette.Metal);
        });

    public GameObject Key(string name, string tag, Transform parent, Vector3 at, float yaw = 0f, string material = Palette.Brass) =>
        Item(name, tag, parent, at, yaw, new Vector3(0.16f, 0.05f, 0.4f), t =>
        {
            Part(t, new Vector3(0, 0.015f, -0.12f), new Vector3(0.16f, 0.03f, 0.14f), material);
            Part(t, new Vector3(0, 0.015f, 0.06f), new Vector3(0.035f, 0.03f, 0.24f), material);
            Part(t, new Vector3(0.04f, 0.015f, 0.15f), new Vector3(0.06f, 0.03f, 0.05f), material);
        });

    public GameObject Book(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "book", parent, at, yaw, new Vector3(0.45f, 0.13f, 0.62f), t =>
        {
            Part(t, new Vector3(0, 0.065f, 0), new Vector3(0.45f, 0.13f, 0.62f), Palette.FabricRed);
            Part(t, new Vector3(0.02f, 0.065f, 0), new Vector3(0.43f, 0.1f, 0.6f), Palette.Paper);
        });

    /// <summary>The well's crank handle: an L of iron with a wooden grip.</summary>
    public GameObject Crank(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "brunnsvevpickup", parent, at, yaw, new Vector3(0.5f, 0.1f, 0.7f), t =>
        {
            Part(t, new Vector3(0, 0.04f, 0), new Vector3(0.06f, 0.06f, 0.7f), Palette.Rust);
            Part(t, new Vector3(0.2f, 0.04f, 0.32f), new Vector3(0.4f, 0.06f, 0.06f), Palette.Rust);
            Part(t, new Vector3(0.38f, 0.05f, 0.32f), new Vector3(0.1f, 0.09f, 0.1f), Palette.Wood);
        });

    public GameObject Note(string name, string tag, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, tag, parent, at, yaw, new Vector3(0.4f, 0.03f, 0.3f), t =>
        {
            Part(t, new Vector3(0, 0.005f, 0), new Vector3(0.4f, 0.01f, 0.3f), Palette.Paper);
            Part(t, new Vector3(0, 0.012f, 0.05f), new Vector3(0.3f, 0.004f, 0.03f), Palette.Black);
            Part(t, new Vector3(-0.03f, 0.012f, -0.04f), new Vector3(0.24f, 0.004f, 0.03f), Palette.Black);
        });

    public GameObject Battery(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "battery", parent, at, yaw, new Vector3(0.14f, 0.32f, 0.14f), t =>
        {
            Round(t, new Vector3(0, 0.14f, 0), MeshFactory.Cylinder(0.07f, 0.28f), Palette.Black);
            Round(t, new Vector3(0, 0.3f, 0), MeshFactory.Cylinder(0.03f, 0.04f), Palette.Brass);
        });

    public GameObject Crossbow(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "armborst", parent, at, yaw, new Vector3(1.0f, 0.15f, 1.1f), t =>
        {
            Part(t, new Vector3(0, 0.06f, -0.1f), new Vector3(0.12f, 0.1f, 0.95f), Palette.DarkWood);
            Part(t, new Vector3(0, 0.06f, 0.38f), new Vector3(1.0f, 0.06f, 0.08f), Palette.Metal);
            Part(t, new Vector3(0, 0.08f, 0.3f), new Vector3(0.96f, 0.015f, 0.015f), Palette.White);
        });

    public GameObject Arrow(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "arrow", parent, at, yaw, new Vector3(0.1f, 0.06f, 0.7f), t =>
        {
            Part(t, new Vector3(0, 0.02f, 0), new Vector3(0.025f, 0.025f, 0.62f), Palette.PaleWood);
            Part(t, new Vector3(0, 0.02f, 0.33f), new Vector3(0.05f, 0.04f, 0.08f), Palette.Metal);
            Part(t, new Vector3(0, 0.03f, -0.28f), new Vector3(0.09f, 0.005f, 0.1f), Palette.Red);
        });

    public GameObject Cartridge(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "ammo", parent, at, yaw, new Vector3(0.08f, 0.2f, 0.08f), t =>
        {
            Round(t, new Vector3(0, 0.1f, 0), MeshFactory.Cylinder(0.035f, 0.17f), Palette.Red);
            Round(t, new Vector3(0, 0.02f, 0), MeshFactory.Cylinder(0.038f, 0.04f), Palette.Brass);
        });

    public GameObject Remote(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "remotecontrol", parent, at, yaw, new Vector3(0.16f, 0.06f, 0.4f), t =>
        {
            Part(t, new Vector3(0, 0.025f, 0), new Vector3(0.16f, 0.05f, 0.4f), Palette.Black);
            Part(t, new Vector3(0, 0.055f, 0.1f), new Vector3(0.06f, 0.02f, 0.06f), Palette.Red);
            Part(t, new Vector3(0, 0.17f, 0.18f), new Vector3(0.015f, 0.25f, 0.015f), Palette.Metal);
        });

    public GameObject PepperSpray(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "pepperspray", parent, at, yaw, new Vector3(0.12f, 0.38f, 0.12f), t =>
        {
            Round(t, new Vector3(0, 0.15f, 0), MeshFactory.Cylinder(0.055f, 0.3f), Palette.Red);
            Part(t, new Vector3(0, 0.33f, 0.01f), new Vector3(0.06f, 0.06f, 0.09f), Palette.Black);
        });

    /// <summary>One of the three parts of the old shotgun: 1 the barrels, 2 the stock, 3 the action.</summary>
    public GameObject ShotgunPart(string name, int part, Transform parent, Vector3 at, float yaw = 0f) => part switch
    {
        1 => Item(name, "shotgunp1", parent, at, yaw, new Vector3(0.2f, 0.1f, 1.3f), t =>
        {
            Part(t, new Vector3(-0.04f, 0.05f, 0), new Vector3(0.07f, 0.07f, 1.3f), Palette.Metal);
            Part(t, new Vector3(0.04f, 0.05f, 0), new Vector3(0.07f, 0.07f, 1.3f), Palette.Metal);
        }),
        2 => Item(name, "shotgunp2", parent, at, yaw, new Vector3(0.16f, 0.25f, 0.8f), t =>
        {
            Part(t, new Vector3(0, 0.08f, 0.15f), new Vector3(0.1f, 0.12f, 0.5f), Palette.DarkWood);
            Part(t, new Vector3(0, 0.13f, -0.25f), new Vector3(0.14f, 0.24f, 0.3f), Palette.DarkWood);
        }),
        _ => Item(name, "shotgunp3", parent, at, yaw, new Vector3(0.2f, 0.2f, 0.45f), t =>
        {
            Part(t, new Vector3(0, 0.08f, 0), new Vector3(0.18f, 0.16f, 0.4f), Palette.Metal);
            Part(t, new Vector3(0, 0.04f, -0.1f), new Vector3(0.03f, 0.08f, 0.12f), Palette.Black);
        }),
    };

    /// <summary>A torn piece of the hall's painting (tags "tb1".."tb4").</summary>
    public GameObject PaintingPiece(string name, string tag, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, tag, parent, at, yaw, new Vector3(0.5f, 0.05f, 0.4f), t =>
        {
            Part(t, new Vector3(0, 0.01f, 0), new Vector3(0.5f, 0.02f, 0.4f), Palette.Brass);
            Part(t, new Vector3(0, 0.025f, 0), new Vector3(0.42f, 0.01f, 0.32f), Palette.WallpaperGreen);
        });

    /// <summary>A teddy bear sitting up, as the player finds it.</summary>
    public GameObject Teddy(string name, Transform parent, Vector3 at, float yaw = 0f) =>
        Item(name, "teddy", parent, at, yaw, new Vector3(0.6f, 0.85f, 0.5f), TeddyLook);

    /// <summary>The teddy's look alone (body, head, ears, arms, legs, muzzle and button eyes), facing local -z.</summary>
    public void TeddyLook(Transform t)
    {
        (Vector3 At, float Radius, string Material)[] parts =
        [
            (new(0, 0.28f, 0), 0.22f, Palette.Wood), (new(0, 0.6f, 0), 0.17f, Palette.Wood),
            (new(-0.12f, 0.74f, 0), 0.06f, Palette.Wood), (new(0.12f, 0.74f, 0), 0.06f, Palette.Wood),
            (new(0, 0.56f, -0.15f), 0.06f, Palette.PaleWood),
            (new(-0.06f, 0.64f, -0.15f), 0.022f, Palette.Black), (new(0.06f, 0.64f, -0.15f), 0.022f, Palette.Black),
            (new(-0.24f, 0.34f, -0.04f), 0.08f, Palette.Wood), (new(0.24f, 0.34f, -0.04f), 0.08f, Palette.Wood),
            (new(-0.12f, 0.08f, -0.12f), 0.09f, Palette.Wood), (new(0.12f, 0.08f, -0.12f), 0.09f, Palette.Wood),
        ];
        foreach (var (at, radius, material) in parts) Round(t, at, MeshFactory.Sphere(radius, 10, 8), material);
    }

    /// <summary>
    /// An item: the tagged object with its solid box, lying on the surface at <paramref name="at"/>
    /// (world space, whatever the parent: layout groups and piece places may sit anywhere).
    /// </summary>
    public GameObject Item(string name, string tag, Transform parent, Vector3 at, float yaw, Vector3 box, Action<Transform> look) =>
        WorldItem.Lying(kit, name, tag, parent, at, yaw, box, look);

    private void Part(Transform parent, Vector3 centre, Vector3 size, string material, float yaw = 0f) =>
        kit.Decor("part", parent, centre, size, material, yaw, isStatic: false);

    private void Round(Transform parent, Vector3 centre, Mesh mesh, string material, float pitch = 0f)
    {
        var go = kit.Group("part", parent, centre);
        go.Transform.LocalRotation = Maths.Euler(pitch, 0, 0);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = kit.Palette[material];
    }
}
