using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Inside the locked cell the player counts as hidden for Vorna.</summary>
public sealed class closePrisonDoorSimple : Behaviour
{
    public GameObject? vorna;

    private bool playerInside;

    protected override void OnTriggerStay(Collider other) => Hiding(other, true);

    protected override void OnTriggerExit(Collider other) => Hiding(other, false);

    /// <summary>The cell's volumes are put away with him still inside (the door came loose, the day ended): he no longer hides in it.</summary>
    protected override void OnDisable()
    {
        if (!playerInside) return;
        playerInside = false;
        if (vorna?.GetComponent<EnemyAIVorna>() is { } brain) brain.playerHiding = false;
    }

    private void Hiding(Collider other, bool inside)
    {
        if (other.GameObject.Tag != "Player" || vorna?.GetComponent<EnemyAIVorna>() is not { } brain) return;
        playerInside = inside;
        brain.playerHiding = inside;
    }
}
