using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The meat plate: the spider reaching it stops and eats.</summary>
public sealed class spiderFoodTrigger : Behaviour
{
    public GameObject? Spider;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Spider" || spiderTrigger.SpiderOf(Spider) is not { } spider) return;
        spider.foodTime = false;
        spider.idle();
        spider.spiderStartEat = true;
    }
}
