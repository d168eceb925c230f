using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>Falling pieces that several ground-floor rooms have in their own sizes: framed paintings and plates.</summary>
internal static class GroundPieces
{
    /// <summary>A ground-floor piece: also knocked over through the wider volume round it, by the player or an arrow.</summary>
    public static FallingPiece Piece(House house, string name, Vector3 size, PieceStance stance, Action<LookParts> look) =>
        new(house.Kit, name, size, stance, look) { KnockVolume = true };

    /// <summary>A framed picture hanging on a wall; its origin at the middle of its back, its face toward local -z.</summary>
    public static FallingPiece Painting(House house, string name, float width, float height, string canvas) =>
        Piece(house, name, new Vector3(width, height, 0.07f), PieceStance.Hanging, p =>
        {
            p.Box(new Vector3(0, 0, -0.035f), new Vector3(width, height, 0.06f), Palette.Brass);
            p.Box(new Vector3(0, 0, -0.07f), new Vector3(width - 0.14f, height - 0.14f, 0.01f), canvas);
            p.Box(new Vector3(-width * 0.12f, -height * 0.1f, -0.077f), new Vector3(width * 0.3f, height * 0.4f, 0.005f), Palette.DarkWood);
        });

    /// <summary>A plate standing on edge in the kitchen's rack, held there until knocked; it breaks when it lands.</summary>
    public static FallingPiece Plate(House house, string name) =>
        Piece(house, name, new Vector3(0.46f, 0.46f, 0.06f), PieceStance.Held, p =>
        {
            p.Cylinder(new Vector3(0, 0.23f, 0), 0.22f, 0.03f, Palette.White, new Vector3(90, 0, 0));
            p.Cylinder(new Vector3(0, 0.23f, -0.018f), 0.14f, 0.005f, Shapes.Tint("plate rim blue", new Color(0.3f, 0.4f, 0.75f)), new Vector3(90, 0, 0));
        });
}
