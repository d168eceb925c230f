using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The back-off point: the spider waits here a while before it goes home.</summary>
public sealed class SpiderBackoff : Behaviour
{
    public GameObject? Spider;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Spider" || spiderTrigger.SpiderOf(Spider) is not { } spider) return;
        spider.spiderResetNow = false;
        spider.spiderBackoff = true;
        spider.foodTime = false;
        spider.idle();
        GameObject.SetActive(false);
    }
}
