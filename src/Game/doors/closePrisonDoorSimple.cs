using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Inside the locked cell the player counts as hidden for Vorna.</summary>
public sealed class closePrisonDoorSimple : Behaviour
{
    public GameObject? vorna;

    protected override void OnTriggerStay(Collider other) => Hiding(other, true);

    protected override void OnTriggerExit(Collider other) => Hiding(other, false);

    private void Hiding(Collider other, bool inside)
    {
        if (other.GameObject.Tag == "Player" && vorna?.GetComponent<EnemyAIVorna>() is { } brain) brain.playerHiding = inside;
    }
}
