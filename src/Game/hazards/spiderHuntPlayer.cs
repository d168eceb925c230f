using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The loft's threshold: once the player is over it the whole loft counts as the spider's area.</summary>
public sealed class spiderHuntPlayer : Behaviour
{
    public GameObject? Spider, largeTrigger, startTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || spiderTrigger.SpiderOf(Spider) is not { SpiderBitePlayer: false }) return;
        largeTrigger?.SetActive(true);
        startTrigger?.SetActive(false);
    }
}
