using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The loose things the player finds in the cellar: each a tagged object with one solid box for
/// the pick-up ray and a look of a few primitives, lying a hair above the surface at a world position.
/// A world item is named "&lt;stem&gt; pickup", so a lookup of the hand model by its plain stem finds
/// the hand model and not the thing lying in the cellar.
/// </summary>
internal sealed class CellarItems
{
    private readonly SceneKit kit;

    public CellarItems(SceneKit kit) => this.kit = kit;

    public GameObject Hammer(Transform parent, Vector3 at, float yaw) =>
        Item("hammare pickup", "hammer", parent, at, yaw, new Vector3(0.34f, 0.12f, 0.8f), t =>
        {
            Part(t, new Vector3(0, 0.04f, -0.05f), new Vector3(0.07f, 0.07f, 0.7f), Palette.Wood);
            Part(t, new Vector3(0, 0.05f, 0.33f), new Vector3(0.34f, 0.1f, 0.1f), Palette.Metal);
        });

    public GameObject Screwdriver(Transform parent, Vector3 at, float yaw) =>
        Item("screwdriver pickup", "screwdriver", parent, at, yaw, new Vector3(0.1f, 0.1f, 0.55f), t =>
        {
            Round(t, new Vector3(0, 0.05f, -0.14f), MeshFactory.Cylinder(0.045f, 0.22f), Palette.Red, 90f);
            Part(t, new Vector3(0, 0.05f, 0.12f), new Vector3(0.025f, 0.025f, 0.32f), Palette.Metal);
        });

    public GameObject SafeKey(Transform parent, Vector3 at, float yaw) =>
        Item("safeKey pickup", "safekey", parent, at, yaw, new Vector3(0.16f, 0.05f, 0.4f), t =>
        {
            Part(t, new Vector3(0, 0.015f, -0.12f), new Vector3(0.16f, 0.03f, 0.14f), Palette.Brass);
            Part(t, new Vector3(0, 0.015f, 0.06f), new Vector3(0.035f, 0.03f, 0.24f), Palette.Brass);
            Part(t, new Vector3(0.04f, 0.015f, 0.15f), new Vector3(0.06f, 0.03f, 0.05f), Palette.Brass);
        });

    /// <summary>The padlock key the guillotine cuts out of the melon: a small steel key.</summary>
    public GameObject PadlockKey(string name, Transform parent, Vector3 at, float yaw) =>
        Item(name, "hanglockkey", parent, at, yaw, new Vector3(0.12f, 0.04f, 0.3f), t =>
        {
            Round(t, new Vector3(0, 0.015f, -0.09f), MeshFactory.Cylinder(0.06f, 0.03f), Palette.Metal, 0f);
            Part(t, new Vector3(0, 0.015f, 0.05f), new Vector3(0.03f, 0.03f, 0.2f), Palette.Metal);
            Part(t, new Vector3(0.03f, 0.015f, 0.12f), new Vector3(0.05f, 0.03f, 0.04f), Palette.Metal);
        });

    public GameObject Crank(Transform parent, Vector3 at, float yaw) =>
        Item("brunnsvev pickup", "brunnsvevpickup", parent, at, yaw, new Vector3(0.5f, 0.1f, 0.7f), t =>
        {
            Part(t, new Vector3(0, 0.04f, 0), new Vector3(0.06f, 0.06f, 0.7f), Palette.Rust);
            Part(t, new Vector3(0.2f, 0.04f, 0.32f), new Vector3(0.4f, 0.06f, 0.06f), Palette.Rust);
            Part(t, new Vector3(0.38f, 0.05f, 0.32f), new Vector3(0.1f, 0.09f, 0.1f), Palette.Wood);
        });

    public GameObject CodeNote(Transform parent, Vector3 at, float yaw) =>
        Item("padlockCode pickup", "dpadlockCode", parent, at, yaw, new Vector3(0.4f, 0.03f, 0.3f), t =>
        {
            Part(t, new Vector3(0, 0.005f, 0), new Vector3(0.4f, 0.01f, 0.3f), Palette.Paper);
            Part(t, new Vector3(0, 0.012f, 0.05f), new Vector3(0.3f, 0.004f, 0.03f), Palette.Black);
            Part(t, new Vector3(-0.03f, 0.012f, -0.04f), new Vector3(0.24f, 0.004f, 0.03f), Palette.Black);
        });

    public GameObject Battery(Transform parent, Vector3 at, float yaw) =>
        Item("battery pickup", "battery", parent, at, yaw, new Vector3(0.14f, 0.32f, 0.14f), t =>
        {
            Round(t, new Vector3(0, 0.14f, 0), MeshFactory.Cylinder(0.07f, 0.28f), Palette.Black, 0f);
            Round(t, new Vector3(0, 0.3f, 0), MeshFactory.Cylinder(0.03f, 0.04f), Palette.Brass, 0f);
        });

    public GameObject Cartridge(Transform parent, Vector3 at, float yaw) =>
        Item("ammo pickup", "ammo", parent, at, yaw, new Vector3(0.08f, 0.2f, 0.08f), t =>
        {
            Round(t, new Vector3(0, 0.1f, 0), MeshFactory.Cylinder(0.035f, 0.17f), Palette.Red, 0f);
            Round(t, new Vector3(0, 0.02f, 0), MeshFactory.Cylinder(0.038f, 0.04f), Palette.Brass, 0f);
        });

    /// <summary>A torn piece of the hall's painting (tags "tb1".."tb4").</summary>
    public GameObject PaintingPiece(string tag, Transform parent, Vector3 at, float yaw) =>
        Item($"{tag} pickup", tag, parent, at, yaw, new Vector3(0.5f, 0.05f, 0.4f), t =>
        {
            Part(t, new Vector3(0, 0.01f, 0), new Vector3(0.5f, 0.02f, 0.4f), Palette.Brass);
            Part(t, new Vector3(0.03f, 0.025f, 0.02f), new Vector3(0.38f, 0.01f, 0.3f), Palette.WallpaperGreen);
        });

    /// <summary>The car's cylinder head: a flat grey block with its row of bolt holes and spark-plug bosses.</summary>
    public GameObject EnginePart(Transform parent, Vector3 at, float yaw) =>
        Item("topplock pickup", "topplock", parent, at, yaw, new Vector3(0.9f, 0.25f, 0.45f), t =>
        {
            Part(t, new Vector3(0, 0.1f, 0), new Vector3(0.9f, 0.2f, 0.45f), Palette.Metal);
            for (var i = 0; i < 4; i++)
                Round(t, new Vector3(-0.33f + 0.22f * i, 0.22f, 0), MeshFactory.Cylinder(0.05f, 0.06f), Palette.Rust, 0f);
            Part(t, new Vector3(0, 0.205f, 0.17f), new Vector3(0.8f, 0.01f, 0.04f), Palette.Black);
        });

    /// <summary>The freeze trap: a squat canister with a red valve and a frosted nozzle ring.</summary>
    public GameObject FreezeTrap(Transform parent, Vector3 at, float yaw) =>
        Item("freezeTrap pickup", "freezetrap", parent, at, yaw, new Vector3(0.5f, 0.42f, 0.5f), t =>
        {
            Round(t, new Vector3(0, 0.15f, 0), MeshFactory.Cylinder(0.24f, 0.3f), Palette.White, 0f);
            Round(t, new Vector3(0, 0.31f, 0), MeshFactory.Cylinder(0.16f, 0.04f), Palette.Glass, 0f);
            Part(t, new Vector3(0, 0.37f, 0), new Vector3(0.12f, 0.08f, 0.12f), Palette.Red);
            Part(t, new Vector3(0, 0.1f, -0.245f), new Vector3(0.3f, 0.04f, 0.01f), Palette.Metal);
        });

    /// <summary>An item: the tagged object with its solid box, lying on the surface at a world position.</summary>
    public GameObject Item(string name, string tag, Transform parent, Vector3 at, float yaw, Vector3 box, Action<Transform> look) =>
        WorldItem.Lying(kit, name, tag, parent, at, yaw, box, look);

    private void Part(Transform parent, Vector3 centre, Vector3 size, string material) =>
        kit.Decor("part", parent, centre, size, material, isStatic: false);

    private void Round(Transform parent, Vector3 centre, Mesh mesh, string material, float pitch)
    {
        var go = kit.Group("part", parent, centre);
        go.Transform.LocalRotation = Maths.Euler(pitch, 0, 0);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = kit.Palette[material];
    }
}
