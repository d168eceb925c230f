using FiveDays.Game.Content;
using FiveDays.Game.Hazards;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The spider loft's behaviours: the spider on "Spider", the volumes that flip its flags, the bite
/// on its jaws and the hatch button. The loft's first detection volume is the one the spider's
/// homecoming and its bite's reset make live again.
/// </summary>
public sealed class SpiderWiring(PlayerParts parts, VornaParts vorna, GameControllerParts controller, HudParts controls) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        GameObject Need(string name) => house.Need("spider", name);
        var body = Need("Spider");
        var spider = House.Has<spiderControll>("spider", body);
        var player = parts.Root;
        var (start, large, second, leave, backOff) = (Need("spiderTrigger"), Need("largeTrigger"), Need("spiderTrigger2"), Need("playerLeaveSpider"), Need("SpiderBackoff"));
        (spider.gameController, spider.spiderParent, spider.Player, spider.PlayerPos, spider.Vorna) =
            (controller.Root, Need("spiderParent"), player, player.Transform, vorna.Root);
        (spider.spiderStartPosition, spider.spiderPlayerPosition, spider.FoodPlate) =
            (Need("spiderStartPosition").Transform, parts.SpiderPosition.Transform, Need("foodPos").Transform);
        (spider.spiderNestPosition, spider.spiderNotHuntPosition) = (Need("spiderNestPosition").Transform, Need("spiderNotHuntPosition").Transform);
        (spider.foodCollider, spider.playerCollider) = (body.Transform.Find("foodCollider")!.GameObject, body.Transform.Find("playerCollider")!.GameObject);
        spider.soundEffectHolder = Need("spiderSoundEffects");
        (spider.playerHukaKnapp, spider.playerHukaKnappParent) = (controls.Crouch, controls.CrouchParent);
        (spider.inactivateSpider, spider.inactivateSpiderTrigger, spider.spiderTrigger2) = (body, start, second);
        (spider.meatOnPlate, spider.leavetrigger) = (Need("meatOnPlate"), leave);
        spider.playerCollider.SetActive(false);
        // Meat laid on the plate shows on it and takes the way in off the spider's watch.
        if (world.FindObjectOfType<FiveDays.Game.Items.PickUp>() is { } hands) (hands.meatOnPlate, hands.spiderTrigger) = (spider.meatOnPlate, start);

        foreach (var volume in new[] { start, large, second })
            (volume.AddComponent<spiderTrigger>().Spider, volume.GetComponent<spiderTrigger>()!.spiderbackOfPoint) = (body, backOff);
        var leaving = leave.AddComponent<playerLeaveSpider>();
        (leaving.Spider, leaving.SpiderTrigger1, leaving.SpiderTrigger2, leaving.spiderbackOfPoint) = (body, start, second, backOff);
        var nest = Need("resetSpider").AddComponent<resetSpider>();
        (nest.Spider, nest.SpiderTrigger1, nest.SpiderTrigger2, nest.spiderbackOfPoint) = (body, start, second, backOff);
        var threshold = Need("spiderHuntPlayer").AddComponent<spiderHuntPlayer>();
        (threshold.Spider, threshold.largeTrigger, threshold.startTrigger) = (body, large, start);
        var bite = spider.playerCollider.AddComponent<spiderHitPlayer>();
        (bite.Spider, bite.Player) = (body, player);
        Need("spiderFoodTrigger").AddComponent<spiderFoodTrigger>().Spider = body;
        backOff.AddComponent<SpiderBackoff>().Spider = body;

        var hatchButton = Need("spiderHatchButton");
        var hatch = hatchButton.AddComponent<shootSpiderButton>();
        (hatch.luckaAnim, hatch.spider, hatch.spiderTrigger1, hatch.spiderTrigger2, hatch.leaveTrigger, hatch.shootbutton) =
            (Need("luckaAnim"), body, start, second, leave, hatchButton);
        (hatch.foodPos, hatch.spiderNestpos, hatch.spiderStartpos) = (Need("foodPos"), Need("spiderNestpos"), Need("spiderStartpos"));
        hatch.luckaFaller = SharedContent.Sounds.Get(SoundNames.Smack);
    }
}
