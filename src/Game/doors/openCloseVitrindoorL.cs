/*
 * Feeds FurnitureDoor the clips, tags, sound, obstacle and rest time of one cabinet leaf; the
 * swing itself is handled by the base class.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>The hall display cabinet, left door.</summary>
public sealed class openCloseVitrindoorL : FurnitureDoor
{
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorLjud;

    protected override string OpenClip => "VitrindoorHallLOpen";
    protected override string CloseClip => "VitrindoorHallLClose";
    /// <summary>
    /// Tags carry only the side letter, while the clips also say "Hall", so neither can be derived
    /// from the other.
    /// </summary>
    protected override string ClosedTag => "vitrindoorLclosed";
    protected override string OpenTag => "vitrindoorLopen";
    protected override float RestSeconds => 1f;
    protected override AudioClip? OpenSound => doorLjud;
    protected override AudioClip? CloseSound => doorLjud;
    protected override NavMeshObstacle? Obstacle => Innerdoor;
}
