using System.Reflection;
using FiveDays.Game.Items;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The inventory's references: the hand models under "PickUpHolder" and the drop templates by the
/// catalogue, and every button, point and text by the name of its field.
/// </summary>
internal static class ItemsInventoryWiring
{
    public static void Wire(InventoryController inventory, GameObject controller, HandParts hand, GameObject vorna, HudHintParts hints, HudButtons buttons,
        GameObject shootArrowRay, Func<string, GameObject> need)
    {
        for (var i = 0; i < ItemCatalogue.Items.Count; i++)
        {
            var (entry, item) = (ItemCatalogue.Items[i], InventoryItems.All[i]);
            if (entry.Tag != item.Tag) throw new InvalidOperationException($"items: catalogue row {i} is '{entry.Tag}', the inventory's '{item.Tag}'");
            item.Hand(inventory) = hand.Models[entry.Stem];
            item.DropTemplate(inventory) = entry.DropTemplate;
        }
        inventory.newArrow = ArrowTemplates.Falling;
        inventory.gameController = controller;
        inventory.Vorna = vorna;
        inventory.oldShotgunAnim = hand.AnimatedShotgun;
        WireHints(inventory, hints);
        (inventory.pickUpButton, inventory.mittenRing, inventory.dropObjectButton, inventory.placeObjectButton) = (buttons.PickUp, buttons.MittenRing, buttons.Drop, buttons.Place);
        (inventory.shootButton, inventory.arrowButton, inventory.sprayButton, inventory.useRemoteButton) = (buttons.Shoot, buttons.Arrow, buttons.Spray, buttons.Remote);
        inventory.shootArrowRay = shootArrowRay;
        ByName(inventory, need, skip: inventory.GetType().GetFields().Where(f => f.Name is "Vorna" or "gameController" or "oldShotgunAnim" or
            "highlightedPlanka" or "highlightedPlankaTrigger" or "plankaHole").Select(f => f.Name)
            .Concat(ItemCatalogue.Items.Select(item => item.Stem)).ToHashSet());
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

    /// <summary>Every unset object field of the component gets the house object named like it.</summary>
    public static void ByName(object component, Func<string, GameObject?> need, ISet<string> skip)
    {
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType != typeof(GameObject) || skip.Contains(field.Name) || field.GetValue(component) != null) continue;
            field.SetValue(component, need(field.Name));
        }
    }
}
