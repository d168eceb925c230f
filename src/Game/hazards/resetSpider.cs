using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The nest: the spider coming home settles, and the loft's first detection area is live again.</summary>
public sealed class resetSpider : Behaviour
{
    public GameObject? Spider, SpiderTrigger1, SpiderTrigger2, spiderbackOfPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Spider" || spiderTrigger.SpiderOf(Spider) is not { } spider) return;
        spider.spiderInNest = true;
        (spider.spiderRunToNest, spider.foodTime) = (false, false);
        spider.idle();
        SpiderTrigger1?.SetActive(true);
        SpiderTrigger2?.SetActive(false);
        spiderbackOfPoint?.SetActive(false);
    }
}
