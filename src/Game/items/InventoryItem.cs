using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Items;

/// <summary>One of an item's fields on the inventory, read and written in place.</summary>
public delegate ref T ItemField<T>(InventoryController inventory);

/// <summary>One row of the item catalogue: its world tag and where the inventory and the pick-up ray keep its parts.</summary>
public sealed record InventoryItem(
    string Tag,
    ItemField<bool> Flag,
    ItemField<GameObject?> Hand,
    ItemField<string> DropTemplate,
    Func<InventoryController, GameObject?> NameText,
    Func<PickUp, AudioClip?> Sound);
