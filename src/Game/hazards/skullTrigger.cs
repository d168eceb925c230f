using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The crypt's skull: the first time the player walks up to its shelf it tips off and falls.</summary>
public sealed class skullTrigger : Behaviour
{
    public GameObject? skull;
    public bool skullFallen;

    protected override void OnTriggerEnter(Collider other)
    {
        if (skullFallen || other.GameObject.Tag != "Player") return;
        skullFallen = true;
        if (skull?.GetComponent<Rigidbody>() is { } body) body.IsKinematic = false;
    }
}
