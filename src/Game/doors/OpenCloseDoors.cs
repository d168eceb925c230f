using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>A room door (also the steel and sauna doors): closes to "innerdoorClosed", opens from locked with the unlock sound.</summary>
public sealed class OpenCloseDoors : LockableDoor
{
    public AudioClip? doorUnLockedLjud;
    public NavMeshObstacle? obs;

    protected override string OpenClip => "InnerdoorOpen";
    protected override string CloseClip => "InnerdoorClose";
    protected override string LockedClip => "InnerdoorLocked";
    protected override string ClosedTag => "innerdoorClosed";

    protected override void Start() => obs = DoorParts.PractiseOff(this) ?? obs;

    protected override AudioClip? OpeningSound(bool wasLocked) => wasLocked ? doorUnLockedLjud : doorOpen;
}
