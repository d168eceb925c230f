using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>A falling piece standing in the scene: its name (the name of the template a clean-up copies back), the piece, and its home marker.</summary>
public sealed record PlacedPiece(string Name, GameObject Piece, Transform Home);

/// <summary>
/// The falling pieces the areas have placed, kept by the name the evening clean-up copies them back by, so the
/// clean-up takes each one's home from where it was placed. A name placed twice stops the build.
/// </summary>
public sealed class PlacedPieces
{
    private readonly Dictionary<string, PlacedPiece> placed = new(StringComparer.Ordinal);

    /// <summary>Places the piece at home in the parent's space, as <see cref="FallingPiece.Place"/> does, and keeps it.</summary>
    public PlacedPiece Place(FallingPiece piece, Transform parent, Vector3 home, float yaw)
    {
        var made = piece.Place(parent, home, yaw);
        if (!placed.TryAdd(made.Name, made)) throw new InvalidOperationException($"falling pieces: '{made.Name}' is placed twice");
        return made;
    }

    /// <summary>The piece placed under that name; the build stops if no area placed it.</summary>
    public PlacedPiece this[string name] =>
        placed.TryGetValue(name, out var piece) ? piece : throw new InvalidOperationException($"falling pieces: no area placed '{name}'");

    public IReadOnlyCollection<PlacedPiece> All => placed.Values;
}
