using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>The car's front: driving into Vorna knocks her out, once per front, unless she stands beside the car.</summary>
public sealed class carHitVorna : Behaviour
{
    public bool noMoreHit;
    public GameObject? Vorna;

    protected override void Update() => Vorna = World.Find("VornaParent");

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != EnemyAIVorna.VornaTag || noMoreHit) return;
        if (Vorna?.GetComponent<EnemyAIVorna>() is not { vornaStandBesideCar: false } brain) return;
        noMoreHit = true;
        brain.hitByCar = true;
    }
}
