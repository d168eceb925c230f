/*
 * Arms the player's eye object with the shotgun and crossbow behaviours and hands them the
 * animals, hand models, buttons and sounds they work with. Build does the gun itself, then
 * WireCrossbow and WireBench do the rest. Each HUD fire button gets a small behaviour that points
 * back at the eye object, so a press can reach the weapon there. Darts and reset copies of
 * furniture do not exist yet at this point, so their behaviours are hung on templates instead. The
 * falling pieces must already be placed in the kit, because the crossbow step walks that list
 * once.
 */
using FiveDays.Game.Content;
using FiveDays.Game.Items;
using FiveDays.Game.Weapons;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The shotgun's shot and the crossbow's on "Main Camera" with everything they reach, their buttons,
/// the flying dart and the volumes that wait for it, and the workbench where the gun's three parts are
/// put together.
/// </summary>
public sealed class WeaponsWiring(WorkbenchParts workbench, CellarDoorParts cellarDoors, SpiderBodyParts spider, CellarRatsParts rats, CrowParts crow, HandParts hand, PlayerParts player, VornaParts vorna,
    GameControllerParts controller, HudButtons buttons, SoundHolderParts sounds) : IHouseArea
{
    public void Build(House house)
    {
        // The eye object plays three parts below: it carries both weapon behaviours, it is the
        // gun's playerShootAnim, and it is the shootHolder of both buttons.
        var (view, holder) = (player.Eye, player.PickUpHolder);

        var gun = view.AddComponent<shootGun>();
        (gun.SeeRay1, gun.Vorna, gun.playerShootAnim) = (player.SeeRay, vorna.Root, view);
        gun.shotgunAnim = hand.AnimatedShotgun;
        (gun.shootButton, gun.ammoCheckHolder, gun.soundHolder) = (buttons.Shoot, holder, sounds.Effects);
        (gun.vornaHearSound, gun.noiceDP) = (NoiseTemplates.NoiseVolume, player.NoiseSpot);
        (gun.Spider, gun.rat1, gun.rat2) = (spider.Body, rats.Rat1.Body, rats.Rat2.Body);
        (gun.crow, gun.crowBurDead, gun.crowEatDead, gun.Skjutplatta) = (crow.Holder, crow.PerchedDead, crow.EatingDead, cellarDoors.TargetPlate);
        // The button's own behaviour is added to the button object, so btn1 can be read back from
        // that same object; it relies on a Button already being there.
        var fire = buttons.Shoot.AddComponent<shootGunButton>();
        (fire.shootHolder, fire.btn1) = (view, fire.GameObject.GetComponent<Button>());

        WireCrossbow(house, view);
        WireBench(controller);
    }

    private void WireCrossbow(House house, GameObject view)
    {
        var bow = view.AddComponent<ShootArrow>();
        (bow.SeeRay, bow.arrow, bow.bulletSpawn) = (player.SeeRay, ArrowTemplates.Flying, player.BulletSpawn);
        (bow.shootButton, bow.gameController, bow.soundHolder, bow.shootArrowRay) = (buttons.Arrow, controller.Root, sounds.Effects, player.ShootArrowRay);
        (bow.laddad, bow.Oladdad, bow.Arrow) = (hand.CrossbowLoaded, hand.CrossbowUnloaded, hand.Dart);
        var fire = buttons.Arrow.AddComponent<shootArrowButton>();
        (fire.shootHolder, fire.btn1) = (view, fire.GameObject.GetComponent<Button>());
        // Darts are made from a template, so the hit behaviour and the gravity setting go in
        // through Extend and are applied to the dart handed to the callback. A dart without a
        // Rigidbody is left as it is.
        house.World.Templates.Extend(ArrowTemplates.Flying, dart =>
        {
            dart.AddComponent<arrowHit>().arrow = ArrowTemplates.Falling;
            // A dart flies straight to the ring's point; once it glances off something it falls.
            if (dart.GetComponent<FiveDays.Platform.Physics.Rigidbody>() is { } body) body.UseGravity = false;
        });
        // Only pieces built with KnockVolume have a knock volume; for the others it is null and
        // the ?. calls do nothing. The template check matters because a piece can be built without
        // being registered: FallingPiece.Place does both, its public Build only the first.
        foreach (var (piece, _, knock) in house.Kit.FallingPieces)
        {
            knock?.AddComponent<rivNerTavla>();
            // A copy the evening reset makes is built afresh: its volume is found on the copy.
            if (house.World.Templates.Contains(piece.Name))
                house.World.Templates.Extend(piece.Name, copy => copy.Transform.Find("knockTrigger")?.GameObject.AddComponent<rivNerTavla>());
        }
        // The crow has two arrow volumes with different behaviours: the one in the cage is given
        // the crow's holder, the one at the plate a sound and its own positional source to play it
        // from.
        crow.ArrowInCage.AddComponent<crowArrowShot>().crow = crow.Holder;
        var eating = crow.ArrowAtPlate;
        eating.AddComponent<crowArrowShotEat>().crowShootLjud = SharedContent.Sounds.Get(SoundNames.CrowShootLjud);
        eating.AddComponent<AudioSource>().SpatialBlend = 1f;
    }

    private void WireBench(GameControllerParts controller)
    {
        // Index and number must stay paired: laidOut[0], gunDel1 and the fields for part 1 are the
        // same gun part, on the table and in the hand. LaidOutParts therefore needs at least three
        // entries in that order.
        var (bench, laidOut, inventory) = (workbench.Delivery, workbench.LaidOutParts, controller.Inventory);
        var parts = bench.AddComponent<DeliverShotgunParts>();
        parts.gameController = controller.Root;
        (parts.shotgunPart1Table, parts.shotgunPart2Table, parts.shotgunPart3Table) = (laidOut[0], laidOut[1], laidOut[2]);
        (parts.shotgunPart1Hand, parts.shotgunPart2Hand, parts.shotgunPart3Hand) = (inventory.gunDel1, inventory.gunDel2, inventory.gunDel3);
        (parts.dropObjectButton, parts.Shotgun, parts.moreAmmo) = (buttons.Drop, workbench.Shotgun, workbench.MoreAmmo);
        parts.placeObjectSound = SharedContent.Sounds.Get(SoundNames.PlaceObjectSound);
        bench.AddComponent<AudioSource>().SpatialBlend = 1f;
    }
}
