using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The outhouse's two pieces that fall and give the player away: the metal can on the shelf and
/// the old painting of the house on the back wall, both with their origin at the bottom.
/// </summary>
public static class FallingPieces
{
    public const string Can = "MetalCanOuthouse", Painting = "OldHouseTavla";
    private static readonly Vector3 CanAt = new(-3.4f, Outhouse.ShelfTop + 0.02f, -24.05f);
    private static readonly Vector3 PaintingAt = new(-2f, 2.5f, -24.3f);

    public static void Build(House house, Transform parent)
    {
        var can = CanPiece(house.Kit);
        var painting = PaintingPiece(house.Kit);
        can.Build(parent).Transform.Position = CanAt;
        painting.Build(parent).Transform.Position = PaintingAt;
        can.RegisterTemplate();
        painting.RegisterTemplate();
    }

    /// <summary>A rusty paint can standing on the shelf; it rolls off when knocked.</summary>
    private static FallingPiece CanPiece(SceneKit kit) =>
        Light(kit, Can, new Vector3(0.36f, 0.5f, 0.36f), PieceStance.Standing, (k, t) =>
        {
            Shapes.Cylinder(k, "can", t, new Vector3(0, 0.25f, 0), 0.18f, 0.5f, k.Palette[Palette.Rust], isStatic: false, segments: 12);
            Shapes.Cylinder(k, "can lid", t, new Vector3(0, 0.51f, 0), 0.17f, 0.02f, k.Palette[Palette.Metal], isStatic: false, segments: 12);
        });

    /// <summary>A framed picture of an old house on the back wall, facing the room (+z), held until something knocks it down.</summary>
    private static FallingPiece PaintingPiece(SceneKit kit) =>
        Light(kit, Painting, new Vector3(1.1f, 0.8f, 0.06f), PieceStance.Held, (k, t) =>
        {
            k.Decor("frame", t, new Vector3(0, 0.4f, 0), new Vector3(1.1f, 0.8f, 0.06f), Palette.DarkWood, isStatic: false);
            k.Decor("canvas", t, new Vector3(0, 0.4f, 0.035f), new Vector3(0.95f, 0.65f, 0.01f), Palette.Paper, isStatic: false);
            k.Decor("painted house", t, new Vector3(0, 0.32f, 0.042f), new Vector3(0.5f, 0.3f, 0.01f), Palette.DarkWood, isStatic: false);
            k.Decor("painted roof", t, new Vector3(0, 0.53f, 0.042f), new Vector3(0.6f, 0.12f, 0.01f), Palette.Red, isStatic: false);
        });

    /// <summary>The outhouse's pieces are light, and their fall volume sits inside them, a little above the shelf or the hook.</summary>
    private static FallingPiece Light(SceneKit kit, string name, Vector3 size, PieceStance stance, Action<SceneKit, Transform> look) =>
        new(kit, name, size, stance, look) { Mass = 2f, FallVolume = (new Vector3(0, size.Y / 2 + 0.05f, 0), size * 0.8f) };
}
