using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Items;

/// <summary>The flag of one item, read and written in place on the inventory.</summary>
public delegate ref bool ItemFlag(InventoryController inventory);

/// <summary>One row of the item catalogue: its world tag and where the inventory and the pick-up ray keep its parts.</summary>
public sealed record InventoryItem(
    string Tag,
    ItemFlag Flag,
    Func<InventoryController, GameObject?> Hand,
    Func<InventoryController, string> DropTemplate,
    Func<InventoryController, GameObject?> NameText,
    Func<PickUp, AudioClip?> Sound);
