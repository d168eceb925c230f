using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>A crawl hole: while the player is inside, Vorna cannot see or catch him and he cannot stand up.</summary>
public sealed class crawlHoleTrigger : Behaviour
{
    public GameObject? vorna;
    public GameObject? vornaEyes;
    public GameObject? crouchButton;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        vorna?.GetComponent<EnemyAIVorna>()?.PlayerInCrawlSpace(true);
        crouchButton?.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        vorna?.GetComponent<EnemyAIVorna>()?.PlayerInCrawlSpace(false);
        crouchButton?.SetActive(true);
    }
}
