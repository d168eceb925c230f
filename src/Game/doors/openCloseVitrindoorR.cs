/*
 * Sets up one cabinet leaf for FurnitureDoor by overrides alone, with its own obstacle and a
 * single sound for both directions.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>The hall display cabinet, right door.</summary>
public sealed class openCloseVitrindoorR : FurnitureDoor
{
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorLjud;

    /// <summary>
    /// Unlike the left leaf's clips, these carry no side letter; only the tags below name the side
    /// with an R.
    /// </summary>
    protected override string OpenClip => "VitrindoorHallOpen";
    protected override string CloseClip => "VitrindoorHallClose";
    protected override string ClosedTag => "vitrindoorRclosed";
    protected override string OpenTag => "vitrindoorRopen";
    protected override float RestSeconds => 1f;
    protected override AudioClip? OpenSound => doorLjud;
    protected override AudioClip? CloseSound => doorLjud;
    protected override NavMeshObstacle? Obstacle => Innerdoor;
}
