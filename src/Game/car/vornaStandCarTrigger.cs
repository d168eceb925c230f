using FiveDays.Game.Enemy;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Car;

/// <summary>The spot beside the driver's door: while Vorna stands in it she can pull the player out of the car, and the car cannot hit her.</summary>
public sealed class vornaStandCarTrigger : Behaviour
{
    public GameObject? vorna;

    protected override void OnTriggerStay(Collider other) => Set(other, true);

    protected override void OnTriggerExit(Collider other) => Set(other, false);

    private void Set(Collider other, bool beside)
    {
        if (other.GameObject.Tag != EnemyAIVorna.VornaTag) return;
        if (vorna?.GetComponent<EnemyAIVorna>() is { } brain) brain.vornaStandBesideCar = beside;
    }
}
