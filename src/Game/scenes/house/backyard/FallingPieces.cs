using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The outhouse's two pieces that fall and give the player away: the metal can on the shelf and
/// the old painting of the house on the back wall. Each is built by one function for the scene and
/// for its template, so the evening reset's copy is the same piece.
/// </summary>
public static class FallingPieces
{
    public const string Can = "MetalCanOuthouse", Painting = "OldHouseTavla";
    private static readonly Vector3 CanAt = new(-3.4f, Outhouse.ShelfTop + 0.02f, -24.05f);
    private static readonly Vector3 PaintingAt = new(-2f, 2.5f, -24.3f);

    public static void Build(House house, Transform parent)
    {
        var palette = house.Kit.Palette;
        BuildCan(house.World, palette, parent).Transform.Position = CanAt;
        BuildPainting(house.World, palette, parent).Transform.Position = PaintingAt;
        house.World.Templates.Register(Can, w => BuildCan(w, palette, null));
        house.World.Templates.Register(Painting, w => BuildPainting(w, palette, null));
    }

    /// <summary>A rusty paint can standing on the shelf; it rolls off when knocked.</summary>
    private static GameObject BuildCan(World world, Palette palette, Transform? parent)
    {
        var kit = new SceneKit(world, palette);
        var can = Piece(kit, Can, parent, new Vector3(0.36f, 0.5f, 0.36f), kinematic: false);
        Shapes.Cylinder(kit, "can", can.Transform, new Vector3(0, 0.25f, 0), 0.18f, 0.5f, palette[Palette.Rust], isStatic: false, segments: 12);
        Shapes.Cylinder(kit, "can lid", can.Transform, new Vector3(0, 0.51f, 0), 0.17f, 0.02f, palette[Palette.Metal], isStatic: false, segments: 12);
        return can;
    }

    /// <summary>A framed picture of an old house on the back wall, facing the room (+z), hanging until something knocks it down.</summary>
    private static GameObject BuildPainting(World world, Palette palette, Transform? parent)
    {
        var kit = new SceneKit(world, palette);
        var painting = Piece(kit, Painting, parent, new Vector3(1.1f, 0.8f, 0.06f), kinematic: true);
        kit.Decor("frame", painting.Transform, new Vector3(0, 0.4f, 0), new Vector3(1.1f, 0.8f, 0.06f), Palette.DarkWood, isStatic: false);
        kit.Decor("canvas", painting.Transform, new Vector3(0, 0.4f, 0.035f), new Vector3(0.95f, 0.65f, 0.01f), Palette.Paper, isStatic: false);
        kit.Decor("painted house", painting.Transform, new Vector3(0, 0.32f, 0.042f), new Vector3(0.5f, 0.3f, 0.01f), Palette.DarkWood, isStatic: false);
        kit.Decor("painted roof", painting.Transform, new Vector3(0, 0.53f, 0.042f), new Vector3(0.6f, 0.12f, 0.01f), Palette.Red, isStatic: false);
        return painting;
    }

    /// <summary>
    /// The falling piece's root: origin at its bottom, a collider, a body (a hanging picture holds still
    /// until it is knocked), a sound, and the fall volume lifted clear of any floor under it.
    /// </summary>
    private static GameObject Piece(SceneKit kit, string name, Transform? parent, Vector3 size, bool kinematic)
    {
        var go = kit.Group(name, parent);
        var collider = go.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, size.Y / 2, 0);
        collider.Size = size;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 2f;
        body.IsKinematic = kinematic;
        go.AddComponent<AudioSource>().SpatialBlend = 1f;
        kit.Volume("fallTrigger", go.Transform, new Vector3(0, size.Y / 2 + 0.05f, 0), size * 0.8f);
        return go;
    }
}
