/*
 * Supplies FurnitureDoor with this door's clips, tags, sounds and mesh obstacle through property
 * overrides, with no logic of its own.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>A wardrobe door in a bedroom: the player can hide behind it.</summary>
public sealed class OpenCloseGarde1 : FurnitureDoor
{
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorLjud;
    public AudioClip? doorLjud2;

    protected override string OpenClip => "Garde1Open";
    protected override string CloseClip => "Garde1Close";
    protected override string ClosedTag => "garde1Closed";
    /// <summary>
    /// Differs from the clip name only in its first letter's case, so the two strings are not
    /// interchangeable.
    /// </summary>
    protected override string OpenTag => "garde1Open";
    protected override AudioClip? OpenSound => doorLjud;
    protected override AudioClip? CloseSound => doorLjud2;
    protected override NavMeshObstacle? Obstacle => Innerdoor;
}
