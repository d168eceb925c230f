using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The items that lie in the garage and the yard, each a tagged object with one solid collider a
/// ray can read and a look of a few primitives, so that it reads at a glance what it is. Items move
/// and hide, so none of their parts is merged.
/// </summary>
public sealed class YardItems
{
    private readonly SceneKit kit;

    public YardItems(SceneKit kit) => this.kit = kit;

    private Material Own(string name, Color color) => Shapes.Tint(name, color);

    /// <summary>The item root: tag and a box collider round the whole look; the look hangs below it.</summary>
    public GameObject Root(string name, string tag, Transform? parent, Vector3 worldPosition, Vector3 colliderSize, float yaw = 0f) =>
        WorldItem.Root(kit, name, tag, parent, worldPosition, yaw, colliderSize);

    private void Part(GameObject root, Vector3 centre, Vector3 size, string material) =>
        kit.Decor(root.Name + " part", root.Transform, centre, size, material, isStatic: false);

    public GameObject WireCutters(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, "avbitare", parent, at, new Vector3(0.3f, 0.08f, 0.55f), yaw);
        Part(go, new Vector3(0, 0.03f, 0.18f), new Vector3(0.1f, 0.05f, 0.18f), Palette.Metal);
        foreach (var x in new[] { -0.06f, 0.06f })
            kit.Decor("handle", go.Transform, new Vector3(x, 0.03f, -0.08f), new Vector3(0.05f, 0.05f, 0.34f), Palette.Red, yaw: x * 120, isStatic: false);
        return go;
    }

    public GameObject Hammer(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, "hammer", parent, at, new Vector3(0.35f, 0.1f, 0.65f), yaw);
        Part(go, new Vector3(0, 0.04f, -0.05f), new Vector3(0.06f, 0.06f, 0.55f), Palette.Wood);
        Part(go, new Vector3(0, 0.05f, 0.24f), new Vector3(0.3f, 0.09f, 0.09f), Palette.Metal);
        return go;
    }

    /// <summary>The well's crank handle: a bent bar with a wooden grip.</summary>
    public GameObject Crank(string name, string tag, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, tag, parent, at, new Vector3(0.7f, 0.12f, 0.5f), yaw);
        Part(go, new Vector3(0, 0.04f, -0.2f), new Vector3(0.6f, 0.05f, 0.05f), Palette.Rust);
        Part(go, new Vector3(0.28f, 0.04f, 0), new Vector3(0.05f, 0.05f, 0.4f), Palette.Rust);
        Part(go, new Vector3(-0.28f, 0.06f, 0.05f), new Vector3(0.08f, 0.08f, 0.25f), Palette.Wood);
        return go;
    }

    /// <summary>A folded note with the lock's code on it.</summary>
    public GameObject CodeNote(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, "dpadlockCode", parent, at, new Vector3(0.35f, 0.05f, 0.28f), yaw);
        Part(go, new Vector3(0, 0.01f, 0), new Vector3(0.32f, 0.01f, 0.25f), Palette.Paper);
        Part(go, new Vector3(0, 0.02f, 0), new Vector3(0.2f, 0.005f, 0.03f), Palette.Black);
        return go;
    }

    public GameObject Cartridge(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, "ammo", parent, at, new Vector3(0.12f, 0.25f, 0.12f), yaw);
        Shapes.Cylinder(kit, "shell", go.Transform, new Vector3(0, 0.11f, 0), 0.045f, 0.2f, kit.Palette[Palette.Red], isStatic: false, segments: 8);
        Shapes.Cylinder(kit, "brass", go.Transform, new Vector3(0, 0.02f, 0), 0.05f, 0.04f, kit.Palette[Palette.Brass], isStatic: false, segments: 8);
        return go;
    }

    /// <summary>A double-barrelled shotgun lying on its side.</summary>
    public GameObject Shotgun(string name, string tag, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, tag, parent, at, new Vector3(0.25f, 0.15f, 1.6f), yaw);
        Part(go, new Vector3(0, 0.06f, -0.5f), new Vector3(0.1f, 0.12f, 0.6f), Palette.DarkWood);
        Part(go, new Vector3(-0.03f, 0.09f, 0.3f), new Vector3(0.045f, 0.045f, 1.0f), Palette.Black);
        Part(go, new Vector3(0.03f, 0.09f, 0.3f), new Vector3(0.045f, 0.045f, 1.0f), Palette.Black);
        Part(go, new Vector3(0, 0.07f, -0.15f), new Vector3(0.09f, 0.09f, 0.2f), Palette.Metal);
        return go;
    }

    /// <summary>A piece of the shotgun: the stock (1), the barrels (2) or the action (3).</summary>
    public GameObject ShotgunPart(string name, string tag, int part, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var size = part switch { 1 => new Vector3(0.14f, 0.14f, 0.65f), 2 => new Vector3(0.12f, 0.08f, 1.0f), _ => new Vector3(0.16f, 0.14f, 0.3f) };
        var go = tag == Tags.Untagged ? DisplayRoot(name, parent, at, yaw) : Root(name, tag, parent, at, size, yaw);
        switch (part)
        {
            case 1: Part(go, new Vector3(0, 0.06f, 0), new Vector3(0.1f, 0.12f, 0.6f), Palette.DarkWood); break;
            case 2:
                Part(go, new Vector3(-0.03f, 0.03f, 0), new Vector3(0.045f, 0.045f, 1.0f), Palette.Black);
                Part(go, new Vector3(0.03f, 0.03f, 0), new Vector3(0.045f, 0.045f, 1.0f), Palette.Black);
                break;
            default: Part(go, new Vector3(0, 0.06f, 0), new Vector3(0.12f, 0.12f, 0.25f), Palette.Metal); break;
        }
        return go;
    }

    private GameObject DisplayRoot(string name, Transform? parent, Vector3 at, float yaw)
    {
        var go = kit.Group(name, parent);
        go.Transform.Position = at;
        go.Transform.Rotation = Maths.Euler(0, yaw, 0);
        return go;
    }

    public GameObject CarBattery(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, "carbattery", parent, at, new Vector3(0.6f, 0.4f, 0.4f), yaw);
        Part(go, new Vector3(0, 0.18f, 0), new Vector3(0.6f, 0.36f, 0.4f), Palette.Black);
        Part(go, new Vector3(-0.2f, 0.38f, 0), new Vector3(0.07f, 0.05f, 0.07f), Palette.Red);
        Part(go, new Vector3(0.2f, 0.38f, 0), new Vector3(0.07f, 0.05f, 0.07f), Palette.Metal);
        return go;
    }

    /// <summary>A key: a ring bow and a toothed blade, big enough to see on a floor.</summary>
    public GameObject Key(string name, string tag, Transform? parent, Vector3 at, string material, float yaw = 0f)
    {
        var go = Root(name, tag, parent, at, new Vector3(0.2f, 0.06f, 0.4f), yaw);
        Part(go, new Vector3(0, 0.02f, -0.12f), new Vector3(0.14f, 0.03f, 0.12f), material);
        Part(go, new Vector3(0, 0.02f, 0.06f), new Vector3(0.035f, 0.03f, 0.26f), material);
        Part(go, new Vector3(0.03f, 0.02f, 0.15f), new Vector3(0.04f, 0.03f, 0.03f), material);
        Part(go, new Vector3(0.03f, 0.02f, 0.08f), new Vector3(0.04f, 0.03f, 0.03f), material);
        return go;
    }

    public GameObject SparkPlug(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, "sparkplug", parent, at, new Vector3(0.12f, 0.12f, 0.3f), yaw);
        Shapes.Cylinder(kit, "porcelain", go.Transform, new Vector3(0, 0.05f, -0.05f), 0.035f, 0.16f, kit.Palette[Palette.White],
            new Vector3(90, 0, 0), isStatic: false, segments: 8);
        Shapes.Cylinder(kit, "thread", go.Transform, new Vector3(0, 0.05f, 0.08f), 0.03f, 0.1f, kit.Palette[Palette.Metal],
            new Vector3(90, 0, 0), isStatic: false, segments: 8);
        return go;
    }

    /// <summary>A red jerrycan with its spout.</summary>
    public GameObject PetrolCan(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root(name, "gascan", parent, at, new Vector3(0.3f, 0.7f, 0.55f), yaw);
        Part(go, new Vector3(0, 0.28f, 0), new Vector3(0.28f, 0.56f, 0.5f), Palette.Red);
        Part(go, new Vector3(0, 0.6f, -0.05f), new Vector3(0.06f, 0.08f, 0.3f), Palette.Red);
        Part(go, new Vector3(0, 0.62f, 0.18f), new Vector3(0.07f, 0.12f, 0.07f), Palette.Metal);
        return go;
    }

    /// <summary>A painting piece: a quarter of a canvas with a bit of gilt frame.</summary>
    public GameObject PaintingPiece(string tag, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var go = Root("painting piece " + tag[2..], tag, parent, at, new Vector3(0.5f, 0.06f, 0.4f), yaw);
        Part(go, new Vector3(0, 0.02f, 0), new Vector3(0.48f, 0.02f, 0.38f), Palette.WallpaperGreen);
        Part(go, new Vector3(-0.22f, 0.03f, 0), new Vector3(0.05f, 0.04f, 0.38f), Palette.Brass);
        Part(go, new Vector3(0, 0.03f, 0.17f), new Vector3(0.48f, 0.04f, 0.05f), Palette.Brass);
        return go;
    }

    /// <summary>An item's look-alike that only shows a state (a part laid on the bench, a fitted part): drawn, no collider.</summary>
    public GameObject Shown(string name, Transform? parent, Vector3 localCentre, Vector3 size, string material) =>
        kit.Decor(name, parent, localCentre, size, material, isStatic: false);
}
