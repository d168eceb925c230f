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
    public static void Wire(InventoryController inventory, GameObject controller, GameObject holder, GameObject vorna, Func<string, GameObject> need)
    {
        for (var i = 0; i < ItemCatalogue.Items.Count; i++)
        {
            var (entry, item) = (ItemCatalogue.Items[i], InventoryItems.All[i]);
            if (entry.Tag != item.Tag) throw new InvalidOperationException($"items: catalogue row {i} is '{entry.Tag}', the inventory's '{item.Tag}'");
            item.Hand(inventory) = holder.Transform.Find(entry.Stem)?.GameObject ?? holder.Transform.Find($"armborst/{entry.Stem}")?.GameObject;
            item.DropTemplate(inventory) = entry.DropTemplate;
        }
        inventory.newArrow = ArrowTemplates.Falling;
        inventory.gameController = controller;
        inventory.Vorna = vorna;
        inventory.oldShotgunAnim = holder.Transform.Find($"oldShotgun/{HandModels.AnimatedShotgun}")?.GameObject;
        ByName(inventory, need, skip: inventory.GetType().GetFields().Where(f => f.Name is "Vorna" or "gameController" or "oldShotgunAnim" or
            "highlightedPlanka" or "highlightedPlankaTrigger" or "plankaHole").Select(f => f.Name)
            .Concat(ItemCatalogue.Items.Select(item => item.Stem)).ToHashSet());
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
