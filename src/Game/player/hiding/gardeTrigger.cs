using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>Inside a wardrobe the player counts as hidden; Vorna opens it only when she chased him there.</summary>
public sealed class gardeTrigger : Behaviour
{
    public GameObject? vorna;

    protected override void OnTriggerEnter(Collider other) => Set(other, true);

    protected override void OnTriggerExit(Collider other) => Set(other, false);

    private void Set(Collider other, bool inside)
    {
        if (other.GameObject.Tag != "Player" || vorna?.GetComponent<EnemyAIVorna>() is not { } brain) return;
        brain.playerHiding = inside;
    }
}
