/*
 * Describes a chair and a side table as standing falling pieces: each pairs a bounding size with a
 * callback that hangs non-static decor under the transform it receives, and nothing is positioned
 * in a room until the caller places the piece.
 */
using System.Numerics;
using FiveDays.Game.Scenes.Kit;

namespace FiveDays.Game.Scenes.House;

/// <summary>The upper floor's light chairs and side tables, which tip over when bumped.</summary>
internal static class UpperPieces
{
    public static FallingPiece Piece(House house, string name) =>
        new(house.Kit, name, new Vector3(0.7f, 1.6f, 0.7f), PieceStance.Standing, (kit, t) =>
        {
            kit.Decor("chair seat", t, new Vector3(0, 0.65f, 0), new Vector3(0.7f, 0.08f, 0.7f), Palette.Wood, isStatic: false);
            // Reaches the box's limits: top 1.15 + 0.45 = 1.6, rear 0.31 + 0.04 = 0.35, half the
            // depth; enlarging it means enlarging the size above.
            kit.Decor("chair back", t, new Vector3(0, 1.15f, 0.31f), new Vector3(0.7f, 0.9f, 0.08f), Palette.Wood, isStatic: false);
            foreach (var (x, z) in new[] { (-0.3f, -0.3f), (0.3f, -0.3f), (-0.3f, 0.3f), (0.3f, 0.3f) })
                kit.Decor("chair leg", t, new Vector3(x, 0.31f, z), new Vector3(0.07f, 0.62f, 0.07f), Palette.Wood, isStatic: false);
        });

    public static FallingPiece SideTable(House house, string name) =>
        new(house.Kit, name, new Vector3(0.9f, 1.0f, 0.9f), PieceStance.Standing, (kit, t) =>
        {
            kit.Decor("table top", t, new Vector3(0, 0.95f, 0), new Vector3(0.9f, 0.08f, 0.9f), Palette.PaleWood, isStatic: false);
            // Spans y 0.03 to 0.93, overlapping the foot (up to 0.06) and the top (from 0.91), so
            // no gap shows.
            kit.Decor("table stem", t, new Vector3(0, 0.48f, 0), new Vector3(0.12f, 0.9f, 0.12f), Palette.PaleWood, isStatic: false);
            kit.Decor("table foot", t, new Vector3(0, 0.03f, 0), new Vector3(0.6f, 0.06f, 0.6f), Palette.PaleWood, isStatic: false);
        });
}
