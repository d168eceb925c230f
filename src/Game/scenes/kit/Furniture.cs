/*
 * Assembles furniture out of plain boxes through a SceneKit. A builder first makes an empty root
 * at the given place and yaw, then hangs boxes on it in the root's own space, so moving or turning
 * the root carries the whole piece. Boxes are given by centre and full size, which is why a box
 * resting on the floor has half its height as its y. Solid is used for the main bodies and Decor
 * for trimmings such as pillows, flames and rugs. The class holds no state but the kit, so
 * builders can be called in any order.
 */
using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// The house's common furniture, built from boxes. Every piece stands with its origin on the floor
/// at its centre, its front toward its local -z, so yaw turns it to face the room. Each returns its
/// root; parts that things rest on are solid and never tagged as floor.
/// </summary>
public sealed class Furniture
{
    private readonly SceneKit kit;

    public Furniture(SceneKit kit) => this.kit = kit;

    private GameObject Root(string name, Transform? parent, Vector3 floorPosition, float yaw) =>
        kit.Group(name, parent, floorPosition, yaw);

    /// <summary>
    /// Height is measured to the upper face of the top. At 1.1 the top is centred at 1.05 and spans
    /// 1.0 to 1.1, while the legs are 1.0 tall and centred at 0.5, so they end exactly at its
    /// underside.
    /// </summary>
    public GameObject Table(string name, Transform? parent, Vector3 at, float yaw, float width = 2.2f, float depth = 1.2f,
        float height = 1.1f, string material = Palette.Wood)
    {
        var root = Root(name, parent, at, yaw);
        kit.Solid("table top", root.Transform, new Vector3(0, height - 0.05f, 0), new Vector3(width, 0.1f, depth), material);
        // Leg centres sit 0.1 in from the edges: a width of 2.2 gives lx = 1.0, and a leg 0.12
        // thick then stops at 1.06, just inside the edge at 1.1. A width or depth under 0.2 would
        // turn the offset negative and swap the legs over.
        var lx = width / 2 - 0.1f;
        var lz = depth / 2 - 0.1f;
        foreach (var (x, z) in new[] { (-lx, -lz), (lx, -lz), (-lx, lz), (lx, lz) })
            kit.Solid("table leg", root.Transform, new Vector3(x, (height - 0.1f) / 2, z), new Vector3(0.12f, height - 0.1f, 0.12f), material);
        return root;
    }

    public GameObject Chair(string name, Transform? parent, Vector3 at, float yaw, string material = Palette.Wood)
    {
        var root = Root(name, parent, at, yaw);
        // The seat spans 0.61 to 0.69 and the legs reach 0.62, so they run slightly into it and no
        // gap shows. The back stands at +z, flush with the seat's rear edge at 0.35, which leaves
        // the front toward -z.
        kit.Solid("chair seat", root.Transform, new Vector3(0, 0.65f, 0), new Vector3(0.7f, 0.08f, 0.7f), material);
        kit.Solid("chair back", root.Transform, new Vector3(0, 1.15f, 0.31f), new Vector3(0.7f, 0.9f, 0.08f), material);
        foreach (var (x, z) in new[] { (-0.3f, -0.3f), (0.3f, -0.3f), (-0.3f, 0.3f), (0.3f, 0.3f) })
            kit.Decor("chair leg", root.Transform, new Vector3(x, 0.31f, z), new Vector3(0.07f, 0.62f, 0.07f), material);
        return root;
    }

    /// <summary>A bed with its head against its local +z; the space under it is clear for hiding.</summary>
    public GameObject Bed(string name, Transform? parent, Vector3 at, float yaw, float width = 2.0f, float length = 3.0f)
    {
        var root = Root(name, parent, at, yaw);
        // The frame's underside is at 0.65, and that is the headroom for hiding. Lowering the
        // frame or thickening it shrinks that space; the mattress starts at 0.85, exactly on the
        // frame's top, and must move with it.
        kit.Solid("bed frame", root.Transform, new Vector3(0, 0.75f, 0), new Vector3(width, 0.2f, length), Palette.DarkWood);
        kit.Solid("mattress", root.Transform, new Vector3(0, 0.98f, 0), new Vector3(width - 0.1f, 0.26f, length - 0.1f), Palette.Fabric);
        kit.Decor("pillow", root.Transform, new Vector3(0, 1.18f, length / 2 - 0.4f), new Vector3(width * 0.6f, 0.18f, 0.5f), Palette.White);
        // The blanket is 0.05 wider than the mattress, so it hangs over a little at both sides. At
        // length 3 it covers z from -1.2 to 0.6 and the pillow starts at 0.85; below a length of
        // about 1.75 the two would overlap.
        kit.Decor("blanket", root.Transform, new Vector3(0, 1.13f, -0.3f), new Vector3(width - 0.05f, 0.06f, length * 0.6f), Palette.FabricRed);
        // Both end boards reach down to the floor, so the way under the bed is from the long
        // sides. They are centred on the ends of the frame and stick out by half their thickness,
        // making the bed slightly longer than the length asked for.
        kit.Solid("headboard", root.Transform, new Vector3(0, 1.1f, length / 2), new Vector3(width, 2.2f, 0.12f), Palette.DarkWood);
        kit.Solid("footboard", root.Transform, new Vector3(0, 0.8f, -length / 2), new Vector3(width, 1.6f, 0.1f), Palette.DarkWood);
        foreach (var x in new[] { -width / 2 + 0.06f, width / 2 - 0.06f })
        foreach (var z in new[] { -length / 2 + 0.06f, length / 2 - 0.06f })
            kit.Decor("bed leg", root.Transform, new Vector3(x, 0.33f, z), new Vector3(0.1f, 0.66f, 0.1f), Palette.DarkWood);
        return root;
    }

    /// <summary>A closed cabinet body (wardrobe, dresser, cupboard): back, sides, top, bottom; the front is left open for doors.</summary>
    public GameObject Cabinet(string name, Transform? parent, Vector3 at, float yaw, Vector3 size, string material = Palette.DarkWood)
    {
        var root = Root(name, parent, at, yaw);
        // Panel thickness. Panels are set in by half of it so that their outer faces keep to the
        // given size. Shelves relies on this value too: its boards are 0.12 narrower than the
        // cabinet, two side panels.
        const float t = 0.06f;
        kit.Solid("cabinet back", root.Transform, new Vector3(0, size.Y / 2, size.Z / 2 - t / 2), new Vector3(size.X, size.Y, t), material);
        kit.Solid("cabinet side", root.Transform, new Vector3(-size.X / 2 + t / 2, size.Y / 2, 0), new Vector3(t, size.Y, size.Z), material);
        kit.Solid("cabinet side", root.Transform, new Vector3(size.X / 2 - t / 2, size.Y / 2, 0), new Vector3(t, size.Y, size.Z), material);
        kit.Solid("cabinet top", root.Transform, new Vector3(0, size.Y - t / 2, 0), new Vector3(size.X, t, size.Z), material);
        // The bottom panel is raised 0.1 off the floor while the sides go all the way down, so the
        // usable inside starts at 0.16.
        kit.Solid("cabinet bottom", root.Transform, new Vector3(0, 0.1f + t / 2, 0), new Vector3(size.X, t, size.Z), material);
        return root;
    }

    /// <summary>Open shelves (bookcase, rack): a cabinet body with boards.</summary>
    public GameObject Shelves(string name, Transform? parent, Vector3 at, float yaw, Vector3 size, int boards = 4, string material = Palette.Wood)
    {
        var root = Cabinet(name, parent, at, yaw, size, material);
        // The count is of compartments rather than boards: starting at 1 and stopping before the
        // count, 4 gives three boards. With 1 or less the loop does not run, so there is no
        // division by zero.
        for (var i = 1; i < boards; i++)
        {
            // Boards divide the height between 0.1 above the floor and 0.1 below the top. A height
            // of 2 with 4 gives boards at 0.55, 1.0 and 1.45.
            var y = 0.1f + (size.Y - 0.2f) * i / boards;
            kit.Solid("shelf board", root.Transform, new Vector3(0, y, 0), new Vector3(size.X - 0.12f, 0.05f, size.Z - 0.08f), material);
        }
        return root;
    }

    public GameObject Sofa(string name, Transform? parent, Vector3 at, float yaw, float width = 3f)
    {
        var root = Root(name, parent, at, yaw);
        kit.Solid("sofa seat", root.Transform, new Vector3(0, 0.35f, 0), new Vector3(width, 0.7f, 1.2f), Palette.FabricRed);
        kit.Solid("sofa back", root.Transform, new Vector3(0, 0.95f, 0.5f), new Vector3(width, 0.9f, 0.25f), Palette.FabricRed);
        // The arms lie inside the width, flush with the seat's ends, so the room to sit is the
        // width less 0.6: 2.4 at the default.
        kit.Solid("sofa arm", root.Transform, new Vector3(-width / 2 + 0.15f, 0.6f, 0), new Vector3(0.3f, 0.5f, 1.2f), Palette.FabricRed);
        kit.Solid("sofa arm", root.Transform, new Vector3(width / 2 - 0.15f, 0.6f, 0), new Vector3(0.3f, 0.5f, 1.2f), Palette.FabricRed);
        return root;
    }

    /// <summary>A picture in a frame hanging on a wall; its centre at the given height, its face toward local -z.</summary>
    public GameObject Painting(string name, Transform? parent, Vector3 centre, float yaw, float width = 1.2f, float height = 0.9f,
        string canvas = Palette.WallpaperGreen)
    {
        // The origin is the picture's centre rather than a point on the floor, so the height goes
        // into the position passed in.
        var root = kit.Group(name, parent, centre, yaw);
        kit.Solid("frame", root.Transform, Vector3.Zero, new Vector3(width, height, 0.06f), Palette.Brass);
        // The canvas lies right against the frame's front face at z = -0.03 and is 0.14 smaller
        // each way, leaving a brass border of 0.07 all round.
        kit.Decor("canvas", root.Transform, new Vector3(0, 0, -0.035f), new Vector3(width - 0.14f, height - 0.14f, 0.01f), canvas);
        return root;
    }

    public GameObject Candlestick(string name, Transform? parent, Vector3 at, float yaw = 0f)
    {
        var root = Root(name, parent, at, yaw);
        kit.Solid("candlestick base", root.Transform, new Vector3(0, 0.03f, 0), new Vector3(0.22f, 0.06f, 0.22f), Palette.Brass);
        kit.Solid("candlestick stem", root.Transform, new Vector3(0, 0.3f, 0), new Vector3(0.06f, 0.5f, 0.06f), Palette.Brass);
        kit.Decor("candle", root.Transform, new Vector3(0, 0.65f, 0), new Vector3(0.07f, 0.2f, 0.07f), Palette.White);
        // The flame is a box only; unlike TableLamp, no Lamp is added here.
        kit.Decor("flame", root.Transform, new Vector3(0, 0.79f, 0), new Vector3(0.04f, 0.07f, 0.04f), Palette.LampGlow);
        return root;
    }

    /// <summary>A table lamp with a shade and a warm light of its own.</summary>
    public GameObject TableLamp(string name, Transform? parent, Vector3 at, float range = 7f)
    {
        var root = Root(name, parent, at, 0);
        kit.Solid("lamp foot", root.Transform, new Vector3(0, 0.2f, 0), new Vector3(0.2f, 0.4f, 0.2f), Palette.Brass);
        kit.Solid("lamp shade", root.Transform, new Vector3(0, 0.6f, 0), new Vector3(0.5f, 0.35f, 0.5f), Palette.Paper);
        // The light sits at the shade's own centre, 0.6 up, and is made without a bulb. Its name
        // comes from the lamp's, so lamps with different names get lights with different names.
        kit.Lamp(name + " light", root.Transform, new Vector3(0, 0.6f, 0), new Platform.Rendering.Color(1f, 0.78f, 0.5f), 1f, range, bulb: false);
        return root;
    }

    public GameObject Crate(string name, Transform? parent, Vector3 at, float yaw, float size = 1f)
    {
        var root = Root(name, parent, at, yaw);
        // Raising the centre by half the size puts the crate's base on the floor whatever its
        // size.
        kit.Solid("crate", root.Transform, new Vector3(0, size / 2, 0), new Vector3(size, size, size), Palette.PaleWood);
        return root;
    }

    public GameObject Rug(string name, Transform? parent, Vector3 at, float yaw, float width, float length)
    {
        var root = Root(name, parent, at, yaw);
        kit.Decor("rug", root.Transform, new Vector3(0, 0.01f, 0), new Vector3(width, 0.02f, length), Palette.FabricRed);
        return root;
    }
}
