using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>The attic door: swings shut by itself 3 s after it has come to rest open, and locks whenever it closes.</summary>
public sealed class OpenCloseDoorVind : LockableDoor
{
    public AudioClip? doorUnLockedLjud;
    public NavMeshObstacle? obs;

    protected override string OpenClip => "InnerdoorOpen";
    protected override string CloseClip => "InnerdoorClose";
    protected override string LockedClip => "InnerdoorLocked";
    protected override string ClosedTag => "innerdoorLocked";
    protected override string? SelfCloseClip => CloseClip;
    protected override float LockoutSeconds => 1.3f;

    protected override void Start() => obs = DoorParts.PractiseOff(this) ?? obs;

    protected override AudioClip? OpeningSound(bool wasLocked) => wasLocked ? doorUnLockedLjud : doorOpen;
}
