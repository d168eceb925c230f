using FiveDays.Platform.Audio;

namespace FiveDays.Game.Doors;

/// <summary>The back door: like the attic door on its own clips, and it keeps its walkable-mesh cut even in Practise.</summary>
public sealed class OpenCloseBackdoor : LockableDoor
{
    public AudioClip? doorUnLockedLjud;

    protected override string OpenClip => "BackDoorOpen";
    protected override string CloseClip => "BackDoorClose";
    protected override string LockedClip => "BackDoorLocked";
    protected override string ClosedTag => "innerdoorLocked";
    protected override string? SelfCloseClip => CloseClip;
    protected override float LockoutSeconds => 1.3f;

    protected override AudioClip? OpeningSound(bool wasLocked) => wasLocked ? doorUnLockedLjud : doorOpen;
}
