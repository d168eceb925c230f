using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>
/// The volume close round Vorna: a player in it who is also in her near volume is seen, unless the
/// pepper has blinded her (then only his touch gives her back her eye).
/// </summary>
public sealed class vornaSeePlayerTrigger : Behaviour
{
    public GameObject? vorna;

    protected override void OnTriggerStay(Collider other) => Sees(other);

    protected override void OnTriggerExit(Collider other) => Sees(other);

    private void Sees(Collider other)
    {
        if (other.GameObject.Tag != "Player" || vorna?.GetComponent<EnemyAIVorna>() is not { } brain) return;
        if (brain.playerNearVorna && !brain.hitByPepper) brain.seePlayer = true;
    }
}
