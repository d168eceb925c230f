/*
 * Provides FurnitureDoor with this leaf's clips, tags, sound, obstacle and one-second rest, and
 * runs no code of its own beyond that.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>The living-room display cabinet, right door.</summary>
public sealed class openCloseVitrindoorVRR : FurnitureDoor
{
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorLjud;

    /// <summary>
    /// One letter separates these names from the left leaf's VRL set, so clips and tags must be
    /// changed together.
    /// </summary>
    protected override string OpenClip => "VitrindoorVRROpen";
    protected override string CloseClip => "VitrindoorVRRClose";
    protected override string ClosedTag => "vitrindoorVRRclosed";
    protected override string OpenTag => "vitrindoorVRRopen";
    protected override float RestSeconds => 1f;
    protected override AudioClip? OpenSound => doorLjud;
    protected override AudioClip? CloseSound => doorLjud;
    protected override NavMeshObstacle? Obstacle => Innerdoor;
}
