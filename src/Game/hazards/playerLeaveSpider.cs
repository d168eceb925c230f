using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The way out of the loft: the player passing it sends an out-of-nest spider back.</summary>
public sealed class playerLeaveSpider : Behaviour
{
    public GameObject? Spider, SpiderTrigger1, SpiderTrigger2, spiderbackOfPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") spiderTrigger.BackOff(spiderTrigger.SpiderOf(Spider), spiderbackOfPoint);
    }
}
