using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Player;

/// <summary>The ventilation duct: inside it the player is hidden, Vorna's eye is switched off and he cannot stand up.</summary>
public sealed class crawlVentilTrumma : Behaviour
{
    public GameObject? vorna;
    public GameObject? vornaEyes;
    public GameObject? crouchButton;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        vorna?.GetComponent<EnemyAIVorna>()?.PlayerInCrawlSpace(true);
        vornaEyes?.SetActive(false);
        crouchButton?.SetActive(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        vorna?.GetComponent<EnemyAIVorna>()?.PlayerInCrawlSpace(false);
        vornaEyes?.SetActive(true);
        crouchButton?.SetActive(true);
    }
}
