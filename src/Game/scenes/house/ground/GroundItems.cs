using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The loose things of the ground floor as the player finds them: each an object named after its
/// hand model, with its tag, one solid box round it for the pick-up ray and a look of a few
/// primitives. Its origin lies on the surface under it, lifted a hair so it never touches a floor.
/// </summary>
internal sealed class GroundItems
{
    private readonly SceneKit kit;

    public GroundItems(SceneKit kit) => this.kit = kit;

    /// <summary>An item at a world position on a surface, turned by yaw, under parent.</summary>
    public GameObject Item(string name, string tag, Transform parent, Vector3 at, float yaw, Vector3 box, Action<LookParts> look) =>
        WorldItem.Lying(kit, name, tag, parent, at, yaw, box, t => look(new LookParts(kit, t)));

    public GameObject Hammer(Transform parent, Vector3 at, float yaw) =>
        Item("hammare", "hammer", parent, at, yaw, new Vector3(0.34f, 0.12f, 0.8f), p =>
        {
            p.Box(new Vector3(0, 0.04f, -0.05f), new Vector3(0.07f, 0.07f, 0.7f), Palette.Wood);
            p.Box(new Vector3(0, 0.05f, 0.33f), new Vector3(0.34f, 0.1f, 0.1f), Palette.Metal);
        });

    public GameObject WireCutters(Transform parent, Vector3 at, float yaw) =>
        Item("avbitare", "avbitare", parent, at, yaw, new Vector3(0.26f, 0.06f, 0.5f), p =>
        {
            p.Box(new Vector3(-0.06f, 0.03f, -0.08f), new Vector3(0.05f, 0.05f, 0.32f), Palette.Red, new Vector3(0, 8, 0));
            p.Box(new Vector3(0.06f, 0.03f, -0.08f), new Vector3(0.05f, 0.05f, 0.32f), Palette.Red, new Vector3(0, -8, 0));
            p.Box(new Vector3(0, 0.03f, 0.15f), new Vector3(0.09f, 0.05f, 0.18f), Palette.Metal);
        });

    public GameObject Screwdriver(Transform parent, Vector3 at, float yaw) =>
        Item("screwdriver", "screwdriver", parent, at, yaw, new Vector3(0.1f, 0.1f, 0.55f), p =>
        {
            p.Cylinder(new Vector3(0, 0.05f, -0.14f), 0.045f, 0.22f, Palette.Red, new Vector3(90, 0, 0));
            p.Box(new Vector3(0, 0.05f, 0.12f), new Vector3(0.025f, 0.025f, 0.32f), Palette.Metal);
        });

    /// <summary>A key: the safe key in brass, the weapon-cabinet key in iron.</summary>
    public GameObject Key(string name, string tag, Transform parent, Vector3 at, float yaw, string material) =>
        Item(name, tag, parent, at, yaw, new Vector3(0.16f, 0.05f, 0.4f), p =>
        {
            p.Box(new Vector3(0, 0.015f, -0.12f), new Vector3(0.16f, 0.03f, 0.14f), material);
            p.Box(new Vector3(0, 0.015f, 0.06f), new Vector3(0.035f, 0.03f, 0.24f), material);
            p.Box(new Vector3(0.04f, 0.015f, 0.15f), new Vector3(0.06f, 0.03f, 0.05f), material);
        });

    public GameObject Book(Transform parent, Vector3 at, float yaw) =>
        Item("book", "book", parent, at, yaw, new Vector3(0.45f, 0.13f, 0.62f), p =>
        {
            p.Box(new Vector3(0, 0.065f, 0), new Vector3(0.45f, 0.13f, 0.62f), Palette.FabricRed);
            p.Box(new Vector3(0.02f, 0.065f, 0), new Vector3(0.43f, 0.1f, 0.6f), Palette.Paper);
        });

    /// <summary>The well's crank handle: an L of iron with a wooden grip.</summary>
    public GameObject Crank(Transform parent, Vector3 at, float yaw) =>
        Item("brunnsvev", "brunnsvevpickup", parent, at, yaw, new Vector3(0.5f, 0.1f, 0.7f), p =>
        {
            p.Box(new Vector3(0, 0.04f, 0), new Vector3(0.06f, 0.06f, 0.7f), Palette.Rust);
            p.Box(new Vector3(0.2f, 0.04f, 0.32f), new Vector3(0.4f, 0.06f, 0.06f), Palette.Rust);
            p.Box(new Vector3(0.38f, 0.05f, 0.32f), new Vector3(0.1f, 0.09f, 0.1f), Palette.Wood);
        });

    public GameObject Wrench(Transform parent, Vector3 at, float yaw) =>
        Item("wrench", "wrench", parent, at, yaw, new Vector3(0.22f, 0.05f, 0.7f), p =>
        {
            p.Box(new Vector3(0, 0.02f, 0), new Vector3(0.07f, 0.035f, 0.55f), Palette.Metal);
            p.Box(new Vector3(0, 0.02f, 0.3f), new Vector3(0.2f, 0.035f, 0.1f), Palette.Metal);
            p.Box(new Vector3(-0.06f, 0.02f, 0.36f), new Vector3(0.06f, 0.035f, 0.1f), Palette.Metal);
            p.Box(new Vector3(0.06f, 0.02f, 0.36f), new Vector3(0.06f, 0.035f, 0.1f), Palette.Metal);
        });

    public GameObject Note(Transform parent, Vector3 at, float yaw) =>
        Item("padlockCode", "dpadlockCode", parent, at, yaw, new Vector3(0.4f, 0.03f, 0.3f), p =>
        {
            p.Box(new Vector3(0, 0.005f, 0), new Vector3(0.4f, 0.01f, 0.3f), Palette.Paper);
            p.Box(new Vector3(0, 0.012f, 0.05f), new Vector3(0.3f, 0.004f, 0.03f), Palette.Black);
            p.Box(new Vector3(-0.03f, 0.012f, -0.04f), new Vector3(0.24f, 0.004f, 0.03f), Palette.Black);
        });

    public GameObject Battery(Transform parent, Vector3 at, float yaw) =>
        Item("battery", "battery", parent, at, yaw, new Vector3(0.14f, 0.32f, 0.14f), p =>
        {
            p.Cylinder(new Vector3(0, 0.14f, 0), 0.07f, 0.28f, Palette.Black);
            p.Cylinder(new Vector3(0, 0.3f, 0), 0.03f, 0.04f, Palette.Brass);
        });

    /// <summary>A torn-off piece of the hall painting ("tb1".."tb4").</summary>
    public GameObject PaintingPiece(string tag, Transform parent, Vector3 at, float yaw) =>
        Item(tag, tag, parent, at, yaw, new Vector3(0.45f, 0.05f, 0.4f), p =>
        {
            p.Box(new Vector3(0, 0.012f, 0), new Vector3(0.45f, 0.025f, 0.4f), Palette.Brass);
            p.Box(new Vector3(0.02f, 0.03f, 0.01f), new Vector3(0.36f, 0.01f, 0.3f), Palette.WallpaperGreen);
        });

    /// <summary>A toothed cogwheel lying flat ("kugg1", "kugg2").</summary>
    public GameObject Cogwheel(string name, Transform parent, Vector3 at, float yaw, float radius = 0.22f) =>
        Item(name, name, parent, at, yaw, new Vector3(radius * 2.4f, 0.08f, radius * 2.4f), p =>
        {
            p.Cylinder(new Vector3(0, 0.04f, 0), radius, 0.07f, Palette.Brass);
            p.Cylinder(new Vector3(0, 0.05f, 0), radius * 0.3f, 0.08f, Palette.Black);
            for (var i = 0; i < 8; i++)
            {
                var a = i * MathF.PI / 4;
                p.Box(new Vector3(MathF.Sin(a) * radius, 0.04f, MathF.Cos(a) * radius), new Vector3(0.07f, 0.06f, 0.1f), Palette.Brass,
                    new Vector3(0, i * 45f, 0));
            }
        });

    public GameObject Vase(string name, Transform parent, Vector3 at, Color glaze) =>
        Item(name, name, parent, at, 0, new Vector3(0.34f, 0.6f, 0.34f), p =>
        {
            var paint = Shapes.Tint(name + " glaze", glaze);
            p.Ball(new Vector3(0, 0.2f, 0), 0.17f, paint, new Vector3(1, 1.2f, 1));
            p.Cylinder(new Vector3(0, 0.45f, 0), 0.08f, 0.22f, paint);
            p.Cylinder(new Vector3(0, 0.57f, 0), 0.11f, 0.04f, paint);
        });

    public GameObject Melon(Transform parent, Vector3 at) =>
        Item("melon", "melon", parent, at, 0, new Vector3(0.5f, 0.42f, 0.5f), p =>
        {
            p.Ball(new Vector3(0, 0.21f, 0), 0.23f, Shapes.Tint("melon rind", new Color(0.25f, 0.5f, 0.18f)), new Vector3(1.1f, 0.9f, 1));
            p.Box(new Vector3(0, 0.43f, 0), new Vector3(0.03f, 0.06f, 0.03f), Palette.Wood);
        });

    public GameObject Meat(Transform parent, Vector3 at, float yaw) =>
        Item("meat", "meat", parent, at, yaw, new Vector3(0.5f, 0.16f, 0.36f), p =>
        {
            p.Ball(new Vector3(0, 0.08f, 0), 0.2f, Shapes.Tint("raw meat", new Color(0.62f, 0.12f, 0.12f)), new Vector3(1.2f, 0.4f, 0.85f));
            p.Cylinder(new Vector3(0.26f, 0.06f, 0), 0.035f, 0.2f, Palette.White, new Vector3(0, 0, 90));
        });

    public GameObject BirdSeed(Transform parent, Vector3 at, float yaw) =>
        Item("birdSeed", "birdseed", parent, at, yaw, new Vector3(0.36f, 0.5f, 0.22f), p =>
        {
            p.Box(new Vector3(0, 0.22f, 0), new Vector3(0.34f, 0.44f, 0.2f), Shapes.Tint("seed bag", new Color(0.72f, 0.62f, 0.38f)));
            p.Box(new Vector3(0, 0.47f, 0), new Vector3(0.3f, 0.06f, 0.12f), Shapes.Tint("seed bag", new Color(0.72f, 0.62f, 0.38f)));
            p.Ball(new Vector3(0, 0.25f, -0.105f), 0.07f, Palette.Green, new Vector3(1, 1, 0.15f));
        });

    /// <summary>The special key of the attic room: long, dark, with a ring bow.</summary>
    public GameObject SpecialKey(Transform parent, Vector3 at, float yaw) =>
        Item("specialkey", "specialkey", parent, at, yaw, new Vector3(0.24f, 0.06f, 0.62f), p =>
        {
            p.Cylinder(new Vector3(0, 0.02f, -0.2f), 0.11f, 0.03f, Palette.Black);
            p.Box(new Vector3(0, 0.02f, 0.07f), new Vector3(0.04f, 0.035f, 0.45f), Palette.Black);
            p.Box(new Vector3(0.05f, 0.02f, 0.25f), new Vector3(0.08f, 0.035f, 0.08f), Palette.Black);
        });
}
