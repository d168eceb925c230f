/*
 * Fills the inventory controller's references in one pass: hand models and drop templates by a
 * loop over the item catalogue, everything else by named assignments. The loop relies on the
 * catalogue and the inventory's own item list having the same order, and checks this row by row.
 * Wire has to run before the pick-up ray is wired, because ItemsPickUpWiring copies many of these
 * references from the inventory. The hints and item names are split off into two helpers that only
 * assign.
 */
using FiveDays.Game.Items;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The inventory's references: the hand models under "PickUpHolder" and the drop templates by the
/// catalogue, the HUD's buttons, hints and item names, and the player's drop points and aiming beams.
/// </summary>
internal static class ItemsInventoryWiring
{
    /// <summary>
    /// Most groups are tuple assignments matched by position. Many neighbours have the same type,
    /// so a name moved on one side must be moved on the other; the compiler will not notice a swap
    /// between two buttons.
    /// </summary>
    public static void Wire(InventoryController inventory, GameObject controller, HandParts hand, GameObject vorna, HudHintParts hints, HudButtons buttons,
        HudNameTextParts names, PlayerParts player)
    {
        // The catalogue's count sets the range and the same index reads the inventory's list, so a
        // new item needs a row in both, at the same place.
        for (var i = 0; i < ItemCatalogue.Items.Count; i++)
        {
            var (entry, item) = (ItemCatalogue.Items[i], InventoryItems.All[i]);
            // Without this check a shifted row would give an item another one's model and
            // template. If rows 4 and 5 were swapped in one list, rows 0 to 3 would be wired and
            // the loop would throw at row 4, naming both tags.
            if (entry.Tag != item.Tag) throw new InvalidOperationException($"items: catalogue row {i} is '{entry.Tag}', the inventory's '{item.Tag}'");
            // Hand and DropTemplate return references to storage, which is why a call can stand on
            // the left of an assignment. The model is looked up by the row's Stem, not by the Tag
            // compared above, so the Stem must match a key in the hand's models.
            item.Hand(inventory) = hand.Models[entry.Stem];
            item.DropTemplate(inventory) = entry.DropTemplate;
        }
        // The pick-up ray later takes this same template from the inventory, so changing it here
        // changes it for both.
        inventory.newArrow = ArrowTemplates.Falling;
        inventory.gameController = controller;
        inventory.Vorna = vorna;
        // Only the animated shotgun is set by name. The pick-up ray also reads armborst and
        // oldShotgun from the inventory, which no named assignment here fills; the loop above is
        // the only part of this method that could write them.
        inventory.oldShotgunAnim = hand.AnimatedShotgun;
        WireHints(inventory, hints);
        (inventory.pickUpButton, inventory.mittenRing, inventory.dropObjectButton, inventory.placeObjectButton) = (buttons.PickUp, buttons.MittenRing, buttons.Drop, buttons.Place);
        (inventory.shootButton, inventory.arrowButton, inventory.sprayButton, inventory.useRemoteButton) = (buttons.Shoot, buttons.Arrow, buttons.Spray, buttons.Remote);
        (inventory.shootArrowRay, inventory.shootRay, inventory.dropPoint, inventory.dropPointFreezeTrap) = (player.ShootArrowRay, player.ShootRay, player.DropPoint, player.FreezeTrapDrop);
        // The names are looked up by string, so renaming an inventory field does not rename its
        // key; the text's key has to be changed separately.
        WireNames(inventory, names);
    }

    /// <summary>The hints the inventory shows when an item or a lock does not work yet.</summary>
    private static void WireHints(InventoryController i, HudHintParts h)
    {
        (i.NeedShotgunText, i.NeedhangLockKeyText, i.NeedpadlockCodeText, i.NeedhammerText, i.NeedsafeKeyText) =
            (h.NeedShotgunText, h.NeedhangLockKeyText, h.NeedpadlockCodeText, h.NeedhammerText, h.NeedsafeKeyText);
        (i.NeedAvbitarTongText, i.NeedHusnyckelText, i.NeedCrossbowText, i.NeedweaponKeyText, i.NeedscrewdriverText) =
            (h.NeedAvbitarTongText, h.NeedHusnyckelText, h.NeedCrossbowText, h.NeedweaponKeyText, h.NeedscrewdriverText);
        (i.NeedbatteryText, i.NeedplayhouseKeyText, i.cutThingsHereText, i.NeedWinchhandleText, i.NeedFindSwitchText) =
            (h.NeedbatteryText, h.NeedplayhouseKeyText, h.cutThingsHereText, h.NeedWinchhandleText, h.NeedFindSwitchText);
        (i.missinTavelbitarText, i.NeedcarKeyText, i.NeedCarBatteryText, i.NeedSparkPlugText, i.emptyPlateText, i.emptyBowlText) =
            (h.missinTavelbitarText, h.NeedcarKeyText, h.NeedCarBatteryText, h.NeedSparkPlugText, h.emptyPlateText, h.emptyBowlText);
        (i.NeedEnginePartText, i.NeedWrenchText, i.NeedGasolineText, i.NeedSpecialKeyText, i.NeedRemoteControlText) =
            (h.NeedEnginePartText, h.NeedWrenchText, h.NeedGasolineText, h.NeedSpecialKeyText, h.NeedRemoteControlText);
        (i.CantopenDoorYetText, i.SomethingMissingHereText, i.somethingInsideMelonText, i.ShotgunLoadedText) =
            (h.CantopenDoorYetText, h.SomethingMissingHereText, h.somethingInsideMelonText, h.ShotgunLoadedText);
        (i.MaybePutSomethingHereText, i.MaybeUsePlanksText) = (h.MaybePutSomethingHereText, h.MaybeUsePlanksText);
    }

    /// <summary>The item names shown under the aiming dot, one text per catalogue name.</summary>
    private static void WireNames(InventoryController i, HudNameTextParts t)
    {
        (i.AvbitarTongText, i.hammerText, i.safeKeyText, i.HusnyckelText, i.hangLockKeyText) =
            (t["AvbitarTongText"], t["hammerText"], t["safeKeyText"], t["HusnyckelText"], t["hangLockKeyText"]);
        (i.padlockCodeText, i.CrossbowText, i.weaponKeyText, i.screwdriverText, i.plankText) =
            (t["padlockCodeText"], t["CrossbowText"], t["weaponKeyText"], t["screwdriverText"], t["plankText"]);
        (i.batteryText, i.tavelbitText, i.playhouseKeyText, i.melonText, i.teddyText) =
            (t["batteryText"], t["tavelbitText"], t["playhouseKeyText"], t["melonText"], t["teddyText"]);
        (i.cogwheelText, i.winchhandleText, i.ShotgunText, i.PartOfShotgunText, i.carKeyText) =
            (t["cogwheelText"], t["winchhandleText"], t["ShotgunText"], t["PartOfShotgunText"], t["carKeyText"]);
        (i.EnginePartText, i.CarBatteryText, i.GasolineCanText, i.WrenchText, i.SparkPlugText) =
            (t["EnginePartText"], t["CarBatteryText"], t["GasolineCanText"], t["WrenchText"], t["SparkPlugText"]);
        (i.MeatText, i.specialKeyText, i.bookText, i.peppersprayText, i.RemoteControlText) =
            (t["MeatText"], t["specialKeyText"], t["bookText"], t["peppersprayText"], t["RemoteControlText"]);
        (i.BirdSeedText, i.freezeTrapText, i.TranquilizerDartText, i.AmmoText) =
            (t["BirdSeedText"], t["freezeTrapText"], t["TranquilizerDartText"], t["AmmoText"]);
    }
}
