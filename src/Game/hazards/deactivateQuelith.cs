using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>By the nursery door: the player walking in puts Quelith's apparition away, once.</summary>
public sealed class deactivateQuelith : Behaviour
{
    public GameObject? quelith;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        quelith?.SetActive(false);
        Destroy(GameObject);
    }
}
