/*
 * Gives the pick-up ray everything it acts on, taking the shared references from the inventory and
 * the rest from the player, the hand and the areas' parts. Wire copies the inventory's values
 * first, then calls two target overloads for locks, sockets and devices, and finally loads the
 * clips. Because the inventory's references are copied as they stand, the inventory must be wired
 * beforehand, and a later change to one of its fields does not reach the ray.
 */
using FiveDays.Game.Content;
using FiveDays.Game.Items;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The pick-up ray's references: the weapons in hand, the HUD it shares with the inventory, its own
/// pick-up and use clips, and every lock, socket and device object from the parts of the area that built it.
/// </summary>
internal static class ItemsPickUpWiring
{
    /// <summary>
    /// The inventory must already have been through ItemsInventoryWiring.Wire. Its Vorna, drop
    /// point, arrow, weapons and buttons are read here once, and a field still empty at that moment
    /// would be copied empty.
    /// </summary>
    public static void Wire(PickUp ray, InventoryController inventory, PlayerParts player, HandParts hand, VornaParts vorna, SoundHolderParts sounds,
        SpiderLoftParts loft, DeviceParts devices, CrowParts crow, GuillotineCut cut,
        ItemTargetParts targets)
    {
        // This is the object the inventory component sits on, not the inventory's own
        // gameController field, which was set separately from an argument.
        ray.gameController = inventory.GameObject;
        ray.Vorna = inventory.Vorna;
        // The same home position is given to the cradle's teddy check in GameOverWiring, so moving
        // that start point affects both.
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
        // The hide buttons get this same spray object as their sprayParticle, so the ray and the
        // hiding places act on one effect.
        ray.sprayParticle = player.Spray;
        // The ray receives the player's root here, the object on which FallWiring asks for the
        // openDoors component.
        ray.doorRayHolder = player.Root;
        ray.spider = loft.Spider.Body;
        // The two calls pick different overloads by their arguments. They set separate fields, so
        // their order is free, but a new target belongs in the overload that already receives its
        // part.
        WireTargets(ray, player, loft, devices, crow, cut);
        WireTargets(ray, targets, devices.Landing.LockedRoom);
        WireClips(ray);
    }

    /// <summary>The locks, sockets and devices the items in hand work on, from the areas that built them.</summary>
    private static void WireTargets(PickUp ray, PlayerParts player, SpiderLoftParts loft, DeviceParts devices, CrowParts crow, GuillotineCut cut)
    {
        // Some targets pair pieces from different owners: the crank's holder comes from the player
        // but the crank in place from the well, and the guillotine cut supplies both its block and
        // the melon.
        var prison = devices.Prison;
        (ray.kameraSeeTrigger, ray.galler, ray.gallerColliders, ray.prisonDoor) = (prison.CameraTrigger, prison.Bars, prison.BarColliders, prison.Door);
        (ray.kamera, ray.kameraBroken, ray.giljoCutArea) = (prison.CameraLens, prison.CameraBroken, cut.Block);
        (ray.spiderTrigger, ray.meatOnPlate, ray.crow, ray.melonInPlace) = (loft.Volumes.Start, loft.Meat, crow.Holder, cut.Melon);
        (ray.skruvPlatta, ray.skruvPlattaOutside) = (devices.VentPlate.Plate, devices.ElectricalPlate.Plate);
        (ray.brunnsvevsHolder, ray.brunnsvevInPlace) = (player.CrankHolder, devices.Well.CrankInPlace);
    }

    /// <summary>The exit door, the cables, the book and panel, the engine's parts, the playhouse and the locked room, from the areas that built them.</summary>
    private static void WireTargets(PickUp ray, ItemTargetParts t, LockedRoomDoor lockedRoom)
    {
        // The locked room is the one target here that does not come from the item targets: Wire
        // passes it in from the devices' landing.
        var exit = t.ExitDoor;
        (ray.Bom, ray.DdoorLock, ray.LampaDoor1, ray.LampaDoor2) = (exit.Bar, exit.CodeHasp, exit.Lamp1, exit.Lamp2);
        (ray.batteryOnPlace, ray.batterySpak, ray.extremeLockOn, ray.extremeLockOff) = (exit.BatteryInPlace, exit.BatteryLever, exit.LeverLockOn, exit.LeverLockOff);
        (ray.fan, ray.fanCollider, ray.KabelVind, ray.avklipptKabelVind) = (t.VentDuct.Fan, t.VentDuct.FanCollider, t.VentDuct.Cable, t.VentDuct.CutCable);
        (ray.avklipptKabel, ray.avklipptKabelCellar) = (t.ElectricalBox.CutCable, t.BoilerRoom.CutCable);
        (ray.bookInPlace, ray.secretWall) = (t.Study.BookInPlace, t.Study.SecretWall);
        (ray.topplockInPlace, ray.carbatteryInPlace, ray.sparkPlugInPlace, ray.sparkPlugCable) = (t.Car.HeadInPlace, t.Car.BatteryInPlace, t.Car.SparkPlugInPlace, t.Car.SparkPlugCable);
        (ray.playhouseDoor, ray.playHouseLucka, ray.kugg1inPlace, ray.kugg2inPlace) = (t.Playhouse.Door, t.Playhouse.ToyBoxLid, t.Playhouse.Cog1InPlace, t.Playhouse.Cog2InPlace);
        (ray.specialkeyDoor, ray.specialkeyLock, ray.specialkeyInPlace) = (lockedRoom.Door, lockedRoom.Lock, lockedRoom.KeyInPlace);
    }

    /// <summary>
    /// Some clips are named by SoundNames constants and others by literal strings. A literal has to
    /// match the content's name exactly, since the compiler cannot check it.
    /// </summary>
    private static void WireClips(PickUp ray)
    {
        // Find may return null, so a name with no clip leaves that field null and wiring goes on;
        // a missing sound shows up only where the ray uses the field.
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
