using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>
/// A volume carried by something that falls (the crypt's skull): the moment it strikes the floor
/// the clatter starts the bats out of the vault, and the volume is gone, so it happens once.
/// </summary>
public sealed class TriggerBats : Behaviour
{
    public GameObject? bats, triggerHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "golv") return;
        bats?.SetActive(true);
        Destroy(triggerHolder);
    }
}
