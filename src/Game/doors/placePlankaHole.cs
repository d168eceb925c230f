using FiveDays.Game.Items;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Doors;

/// <summary>The place button: a press lays the carried plank over the hole it is shown at.</summary>
public sealed class placePlankaHole : Behaviour
{
    public GameObject? gameController;
    public Button? btn1;

    protected override void Start() => btn1?.OnClick.AddListener(() => gameController?.GetComponent<InventoryController>()?.placePlankaHole());
}
