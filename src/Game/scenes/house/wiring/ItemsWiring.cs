using FiveDays.Game.Car;
using FiveDays.Game.Doors;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Game.Items;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The inventory on "GameController" (with the exit-door and car checks it writes to), the pick-up
/// ray on "PickUpHolder" with every object its items and targets reach, the take and drop buttons,
/// and the devices' own components where the items set their flags.
/// </summary>
public sealed class ItemsWiring(PlayerParts player, HandParts hand, VornaParts vorna, GameControllerParts controller, HudButtons buttons,
    HudHintParts hints, HudNameTextParts names, SoundHolderParts sounds, SpiderLoftParts loft, CrowParts crow, GuillotineCut cut, DeviceParts devices, ItemTargetParts targets) : IHouseArea
{
    public void Build(House house)
    {
        var holder = player.PickUpHolder;
        HoldWeaponsAsOne(hand);

        var inventory = controller.Inventory;
        ItemsInventoryWiring.Wire(inventory, controller.Root, hand, vorna.Root, hints, buttons, names, player);
        var ray = holder.AddComponent<PickUp>();
        holder.AddComponent<AudioSource>();
        ItemsPickUpWiring.Wire(ray, inventory, player, hand, vorna, sounds, loft, devices, crow, cut, targets);

        if (inventory.pickUpButton is { } take) take.AddComponent<SeeObjects>().handHolder = holder;
        if (inventory.dropObjectButton is { } drop) drop.AddComponent<dropObjects>().gameController = controller.Root;
        WireDevices();
        // The melon laid on the block is the cut's to know: the volume under the blade carries it.
        ray.giljotin = WireGuillotine();
        WireBolts();
    }

    /// <summary>
    /// The crossbow's two looks and its dart, and the shotgun's animated model, ride on the held
    /// crossbow and shotgun, so showing the held model shows the weapon once, in the look its state asks for.
    /// </summary>
    private static void HoldWeaponsAsOne(HandParts hand)
    {
        static void Under(GameObject weapon, params GameObject[] parts)
        {
            foreach (var look in weapon.Transform.Children.ToArray()) look.GameObject.SetActive(false);
            foreach (var part in parts) part.Transform.SetParent(weapon.Transform, worldPositionStays: true);
        }
        Under(hand.Crossbow, hand.CrossbowUnloaded, hand.CrossbowLoaded, hand.Dart);
        Under(hand.Shotgun, hand.AnimatedShotgun, hand.Ammo);
        hand.AnimatedShotgun.SetActive(true);
    }

    /// <summary>The behaviours the items set flags on, added here, before the steps that fill them.</summary>
    private void WireDevices()
    {
        crow.Holder.AddComponent<CrowControl>();
        buttons.Spray.AddComponent<sprayPepper>();
        loft.Spider.Body.AddComponent<spiderControll>();
        player.Root.AddComponent<openDoors>();
    }

    /// <summary>The volume under the guillotine's blade: the melon and its halves, the key inside, the lever it locks while the blade is down.</summary>
    private GameObject WireGuillotine()
    {
        var volume = cut.Volume;
        var blade = volume.AddComponent<giljotinTrigger>();
        (blade.melon, blade.deladMelon, blade.keyShow, blade.spak, blade.Vorna) = (cut.Melon, cut.Halves, cut.Key, cut.Lever, vorna.Root);
        blade.ObjectLjud = Scenes.Kit.SharedContent.Sounds.Get(Content.SoundNames.Smack);
        volume.AddComponent<AudioSource>().SpatialBlend = 1f;
        return volume;
    }

    /// <summary>
    /// The cell door's two loose bolts, each with its glint. They stay untagged until the door shuts
    /// and locks: its closing timer tags them so the ray can pull them.
    /// </summary>
    private void WireBolts()
    {
        foreach (var bolt in devices.Prison.Bolts) bolt.Bar.AddComponent<sprintScript>().sparcle1 = bolt.Glint;
    }
}
