using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>Once only: the first time the player walks in here the bats fly, and the volume is gone.</summary>
public sealed class resetFloorTrigger : Behaviour
{
    public GameObject? bats, triggerHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        bats?.SetActive(true);
        Destroy(triggerHolder);
    }
}
