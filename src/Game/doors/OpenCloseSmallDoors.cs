using FiveDays.Platform.Audio;
using FiveDays.Platform.Navigation;

namespace FiveDays.Game.Doors;

/// <summary>
/// A small door (mirror cabinet, low storage door, crypt cupboard, the closet under the stairs):
/// always the plain opening sound, and only the player is let through while it swings.
/// </summary>
public sealed class OpenCloseSmallDoors : LockableDoor
{
    public NavMeshObstacle? obs;

    protected override string OpenClip => "SmallDoorOpen";
    protected override string CloseClip => "SmallDoorClose";
    protected override string LockedClip => "SmallDoorLocked";
    protected override string ClosedTag => "smalldoorClosed";
    protected override string OpenTag => "smalldoorOpen";
    protected override bool ClosingEndsRattle => false;
    protected override bool PassesPlayerOnly => true;

    protected override void Start() => obs = DoorParts.PractiseOff(this) ?? obs;

    protected override AudioClip? OpeningSound(bool wasLocked) => doorOpen;
}
