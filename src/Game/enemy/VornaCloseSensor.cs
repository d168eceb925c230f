using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>The reach round her while she is blinded: the player bumping into her gives her back her eye.</summary>
public sealed class VornaCloseSensor : Behaviour
{
    public GameObject? Vorna;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        Vorna?.GetComponent<EnemyAIVorna>()?.TouchedWhileBlind();
        GameObject.SetActive(false);
    }
}
