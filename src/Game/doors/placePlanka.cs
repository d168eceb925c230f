using FiveDays.Game.Items;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>
/// At the rim of the hole in the attic floor: carrying a plank here shows where it would lie and the
/// place button; without one, the first visit after the collapse hints that a plank would do.
/// </summary>
public sealed class placePlanka : Behaviour
{
    public GameObject? gameController;
    public GameObject? highlightPlanka;
    public bool holeOpen;
    public bool startText;
    public GameObject? PlaceButton;

    private InventoryController? Inventory => gameController?.GetComponent<InventoryController>();

    protected override void OnTriggerEnter(Collider other) => PlayerHere(other, mayHint: true);

    protected override void OnTriggerStay(Collider other) => PlayerHere(other, mayHint: false);

    protected override void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        Highlight(false);
        PlaceButton?.SetActive(false);
    }

    private void PlayerHere(Collider other, bool mayHint)
    {
        if (other.GameObject.Tag != "Player" || Inventory is not { } inventory) return;
        if (inventory.haveplanka)
        {
            Highlight(true);
            PlaceButton?.SetActive(true);
            return;
        }
        Highlight(false);
        if (!mayHint || FindWithTag("plankawalk") == null || !holeOpen || startText) return;
        startText = true;
        inventory.PlanktextTimer();
    }

    private void Highlight(bool shown)
    {
        highlightPlanka?.SetActive(shown);
        if (Inventory is { } inventory) inventory.plankaHighlighted = shown;
    }
}
