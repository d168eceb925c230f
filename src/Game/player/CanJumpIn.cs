using FiveDays.Game.Doors;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>Outside, in front of the climb window: the open button climbs in from here.</summary>
public sealed class CanJumpIn : Behaviour
{
    public GameObject? player;

    protected override void OnTriggerEnter(Collider other) => Set(other, true);

    protected override void OnTriggerExit(Collider other) => Set(other, false);

    private void Set(Collider other, bool inside)
    {
        if (other.GameObject.Tag == "Player" && player?.GetComponent<openDoors>() is { } doors) doors.canJumpIn = inside;
    }
}
