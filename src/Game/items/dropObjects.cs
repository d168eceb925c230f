using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Items;

/// <summary>The drop button: the held item goes down at the drop point and the item texts clear.</summary>
public sealed class dropObjects : Behaviour
{
    public GameObject? gameController;

    protected override void Start() => GameObject.GetComponent<Button>()?.OnClick.AddListener(Drop);

    private void Drop()
    {
        if (gameController?.GetComponent<InventoryController>() is not { } inventory) return;
        inventory.CheckInventory();
        inventory.NoObjectText();
    }
}
