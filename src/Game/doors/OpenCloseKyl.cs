/*
 * Gives FurnitureDoor the clips, tags, sound and obstacle it needs for this door, adding no
 * behaviour here.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>The fridge door.</summary>
public sealed class OpenCloseKyl : FurnitureDoor
{
    public NavMeshObstacle? Innerdoor;
    public AudioClip? doorLjud;

    protected override string OpenClip => "KylOpen";
    protected override string CloseClip => "KylClose";
    protected override string ClosedTag => "kylClosed";
    /// <summary>
    /// The tag starts in lower case and the clip in upper case; string comparison tells them apart.
    /// </summary>
    protected override string OpenTag => "kylOpen";
    protected override AudioClip? OpenSound => doorLjud;
    protected override AudioClip? CloseSound => doorLjud;
    protected override NavMeshObstacle? Obstacle => Innerdoor;
}
