using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>Beside a hiding place: its hide button shows while the player stands here.</summary>
public sealed class bedTrigger : Behaviour
{
    public GameObject? button;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") button?.SetActive(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag == "Player") button?.SetActive(false);
    }
}
