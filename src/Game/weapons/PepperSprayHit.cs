using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Weapons;

/// <summary>
/// The spray's cloud: each particle that reaches Vorna blinds her for 30 seconds from that moment
/// and makes her claw at her eyes again.
/// </summary>
public sealed class PepperSprayHit : Behaviour
{
    public GameObject? vorna;

    /// <summary>Kept for the scene; the spider does not mind the spray.</summary>
    public GameObject? spider;

    /// <summary>The reach round her through which the player's touch gives her back her eye.</summary>
    public GameObject? VornaClosetrigger;

    protected override void OnParticleCollision(GameObject other)
    {
        if (other.Tag != EnemyAIVorna.VornaTag || vorna?.GetComponent<EnemyAIVorna>() is not { } brain) return;
        (brain.hitByPepper, brain.hitByPepperStart, brain.vornaPepperReact) = (true, true, false);
        VornaClosetrigger?.SetActive(true);
        brain.blindTimer = EnemyAIVorna.BlindSeconds;
    }
}
