using FiveDays.Game.Content;
using FiveDays.Game.Items;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The pick-up ray's references: the weapons in hand, the HUD it shares with the inventory, its own
/// pick-up and use clips, and every lock, socket and device object by the name of its field.
/// </summary>
internal static class ItemsPickUpWiring
{
    public static void Wire(PickUp ray, InventoryController inventory, PlayerParts player, HandParts hand, VornaParts vorna, SoundHolderParts sounds,
        SpiderLoftParts loft, PrisonParts prison, Func<string, GameObject> need)
    {
        ray.gameController = inventory.GameObject;
        ray.Vorna = inventory.Vorna;
        ray.VornaStartPos = vorna.Starts.Home.Transform;
        ray.SeeRay = player.SeeRay;
        ray.dropPoint = inventory.dropPoint;
        ray.newArrow = inventory.newArrow;
        ray.soundHolder = sounds.Effects;
        (ray.armborst, ray.ArmborstOladdad, ray.Armborstladdad, ray.arrowArmborst) =
            (inventory.armborst, hand.CrossbowUnloaded, hand.CrossbowLoaded, hand.Dart);
        (ray.oldShotgun, ray.oldShotgunAnim, ray.ammo) = (inventory.oldShotgun, inventory.oldShotgunAnim, hand.Ammo);
        (ray.pickUpButton, ray.mittenRing, ray.dropObjectButton, ray.placeObjectButton) =
            (inventory.pickUpButton, inventory.mittenRing, inventory.dropObjectButton, inventory.placeObjectButton);
        (ray.arrowButton, ray.shootButton, ray.sprayButton, ray.useRemoteButton, ray.shootRay, ray.shootArrowRay) =
            (inventory.arrowButton, inventory.shootButton, inventory.sprayButton, inventory.useRemoteButton, inventory.shootRay, inventory.shootArrowRay);
        ray.sprayParticle = player.Spray;
        ray.doorRayHolder = player.Root;
        ray.spider = loft.Spider.Body;
        ray.kameraSeeTrigger = prison.CameraTrigger;
        WireClips(ray);
        ItemsInventoryWiring.ByName(ray, need, skip: new HashSet<string>());
    }

    private static void WireClips(PickUp ray)
    {
        AudioClip? Clip(string name) => SharedContent.Sounds.Find(name);
        (ray.plockaUppObject, ray.plockaUppNyckel, ray.plockaUppCrossbow, ray.pickUpTeddy, ray.pickUpGascan) =
            (Clip(SoundNames.PlockaUppObject), Clip(SoundNames.PlockaUppNyckel), Clip(SoundNames.PlockaUppCrossbow), Clip(SoundNames.PickUpTeddy),
                Clip("pickUpGascan"));
        (ray.klippKabel, ray.taBortPlanka, ray.doorLocked, ray.safeDoordoorLocked, ray.safeDoorOpen, ray.vapenDoorOpen) =
            (Clip("klippKabel"), Clip("taBortPlanka"), Clip("doorLocked"), Clip("safeDoordoorLocked"), Clip("safeDoorOpen"), Clip("vapenDoorOpen"));
        (ray.hitCam, ray.placeBattery, ray.placebrunnsvev, ray.placeMelon, ray.drarIspak, ray.meatPlate) =
            (Clip("hitCam"), Clip("placeBattery"), Clip("placebrunnsvev"), Clip("placeMelon"), Clip("drarIspak"), Clip("meatPlate"));
        (ray.vind2Dooropen, ray.vind2Lockopen, ray.skruva, ray.fillSeed) = (Clip("vind2Dooropen"), Clip("vind2Lockopen"), Clip("skruva"), Clip("fillSeed"));
    }
}
