/*
 * Holds the values FurnitureDoor works from for this leaf, and leaves all behaviour to that base
 * class.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>The living-room display cabinet, left door.</summary>
public sealed class openCloseVitrindoorVRL : FurnitureDoor
{
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorLjud;

    protected override string OpenClip => "VitrindoorVRLOpen";
    protected override string CloseClip => "VitrindoorVRLClose";
    /// <summary>
    /// Clip and tag differ in case at the start and in the last word, so keep "closed" in lower
    /// case here.
    /// </summary>
    protected override string ClosedTag => "vitrindoorVRLclosed";
    protected override string OpenTag => "vitrindoorVRLopen";
    protected override float RestSeconds => 1f;
    protected override AudioClip? OpenSound => doorLjud;
    protected override AudioClip? CloseSound => doorLjud;
    protected override NavMeshObstacle? Obstacle => Innerdoor;
}
