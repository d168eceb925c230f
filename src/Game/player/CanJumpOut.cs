using FiveDays.Game.Doors;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>Inside, in front of the climb window: the open button climbs out from here.</summary>
public sealed class CanJumpOut : Behaviour
{
    public GameObject? player;

    protected override void OnTriggerEnter(Collider other) => Set(other, true);

    protected override void OnTriggerExit(Collider other) => Set(other, false);

    private void Set(Collider other, bool inside)
    {
        if (other.GameObject.Tag == "Player" && player?.GetComponent<openDoors>() is { } doors) doors.canJumpOut = inside;
    }
}
