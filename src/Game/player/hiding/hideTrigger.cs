using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>A low, dark spot where the player counts as hidden, without a button, as long as he stays in it.</summary>
public sealed class hideTrigger : Behaviour
{
    public GameObject? vorna, vornaEye;

    protected override void OnTriggerStay(Collider other) => Set(other, true);

    protected override void OnTriggerExit(Collider other) => Set(other, false);

    private void Set(Collider other, bool inside)
    {
        if (other.GameObject.Tag != "Player" || vorna?.GetComponent<EnemyAIVorna>() is not { } brain) return;
        (brain.playerHiding, brain.playerInHole) = (inside, inside);
    }
}
