using FiveDays.Game.Flow;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The spider's jaws, live while it hunts: touching the player is the bite.</summary>
public sealed class spiderHitPlayer : Behaviour
{
    public GameObject? Spider, Player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || spiderTrigger.SpiderOf(Spider) is not { } spider) return;
        spider.huntPlayer = false;
        spider.playerDead();
        if (other.GameObject.GetComponentInParent<playerCaught>() is { } caught) caught.spiderBitePlayer = true;
    }
}
