/*
 * Links the spider, the volumes of its loft and the hatch button by handing them references to one
 * another. The spider's own component must be on its body before Build runs, because Build only
 * fills it, whereas the volume, bite and hatch behaviours are added here. Nearly all of those
 * behaviours point back at the same spider body, and several share the start and second volumes,
 * so replacing one of these objects means replacing it for each holder.
 */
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
public sealed class SpiderWiring(SpiderLoftParts loft, PlayerParts parts, VornaParts vorna, GameControllerParts controller, HudParts controls,
    SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        var (body, frame, nest, volumes) = (loft.Spider.Body, loft.Frame, loft.Nest, loft.Volumes);
        // Looks up a component that ItemsWiring adds in WireDevices, so the items step has to
        // build before this one.
        var spider = House.Has<spiderControll>("spider", body);
        var player = parts.Root;
        var (start, large, second, leave, backOff) = (volumes.Start, volumes.Large, volumes.Second, volumes.Leave, loft.BackOff);
        (spider.gameController, spider.spiderParent, spider.Player, spider.PlayerPos, spider.Vorna) =
            (controller.Root, loft.Spider.Parent, player, player.Transform, vorna.Root);
        (spider.spiderStartPosition, spider.spiderPlayerPosition, spider.FoodPlate) =
            (nest.Start.Transform, parts.SpiderPosition.Transform, frame.Food.Transform);
        (spider.spiderNestPosition, spider.spiderNotHuntPosition) = (nest.Home.Transform, loft.BackOffSpot.Transform);
        (spider.foodCollider, spider.playerCollider) = (loft.Spider.FoodCollider, loft.Spider.Bite);
        spider.soundEffectHolder = sounds.Spider;
        (spider.playerHukaKnapp, spider.playerHukaKnappParent) = (controls.Crouch, controls.CrouchParent);
        (spider.inactivateSpider, spider.inactivateSpiderTrigger, spider.spiderTrigger2) = (body, start, second);
        (spider.meatOnPlate, spider.leavetrigger) = (loft.Meat, leave);
        // The bite object starts switched off. It is the same object that gets spiderHitPlayer
        // below, so the behaviour is added while the object is inactive.
        spider.playerCollider.SetActive(false);
        // Meat laid on the plate shows on it and takes the way in off the spider's watch.
        if (world.FindObjectOfType<FiveDays.Game.Items.PickUp>() is { } hands) (hands.meatOnPlate, hands.spiderTrigger) = (spider.meatOnPlate, start);

        // The tuple's left side is evaluated in order, so AddComponent has run by the time
        // GetComponent looks for the component, and both fields land on the same new
        // spiderTrigger. The leave and hunt volumes are left out because they get behaviours of
        // their own.
        foreach (var volume in new[] { start, large, second })
            (volume.AddComponent<spiderTrigger>().Spider, volume.GetComponent<spiderTrigger>()!.spiderbackOfPoint) = (body, backOff);
        var leaving = leave.AddComponent<playerLeaveSpider>();
        (leaving.Spider, leaving.SpiderTrigger1, leaving.SpiderTrigger2, leaving.spiderbackOfPoint) = (body, start, second, backOff);
        var home = nest.Reset.AddComponent<resetSpider>();
        (home.Spider, home.SpiderTrigger1, home.SpiderTrigger2, home.spiderbackOfPoint) = (body, start, second, backOff);
        // The hunt volume gets the large and start volumes, not the second one that the leave and
        // reset behaviours receive.
        var threshold = volumes.Hunt.AddComponent<spiderHuntPlayer>();
        (threshold.Spider, threshold.largeTrigger, threshold.startTrigger) = (body, large, start);
        var bite = spider.playerCollider.AddComponent<spiderHitPlayer>();
        (bite.Spider, bite.Player) = (body, player);
        loft.FoodTrigger.AddComponent<spiderFoodTrigger>().Spider = body;
        backOff.AddComponent<SpiderBackoff>().Spider = body;

        var hatchButton = loft.HatchButton;
        // The hatch takes its food, nest and start places from the loft's frame, while the spider
        // took its start and nest places from the nest part. When moving either set, check the
        // other.
        var hatch = hatchButton.AddComponent<shootSpiderButton>();
        (hatch.luckaAnim, hatch.spider, hatch.spiderTrigger1, hatch.spiderTrigger2, hatch.leaveTrigger, hatch.shootbutton) =
            (nest.Hatch, body, start, second, leave, hatchButton);
        (hatch.foodPos, hatch.spiderNestpos, hatch.spiderStartpos) = (frame.Food, frame.Nest, frame.Start);
        hatch.luckaFaller = SharedContent.Sounds.Get(SoundNames.Smack);
    }
}
