using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The spider's detection area: the player walking in sets it on him; walking out while it is out sends it back.</summary>
public sealed class spiderTrigger : Behaviour
{
    public GameObject? Spider, spiderbackOfPoint;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || SpiderOf(Spider) is not { SpiderBitePlayer: false } spider) return;
        spider.huntPlayer = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        BackOff(SpiderOf(Spider), spiderbackOfPoint);
    }

    internal static spiderControll? SpiderOf(GameObject? spider) => spider?.GetComponent<spiderControll>();

    /// <summary>The player is gone: unless it is biting or at home, the spider turns back toward its back-off point.</summary>
    internal static void BackOff(spiderControll? spider, GameObject? backOffPoint)
    {
        if (spider == null || spider.SpiderBitePlayer || spider.spiderInNest) return;
        spider.huntPlayer = false;
        spider.spiderResetNow = true;
        backOffPoint?.SetActive(true);
    }
}
