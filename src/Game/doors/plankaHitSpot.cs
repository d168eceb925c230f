using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Doors;

/// <summary>Over the hole: the player passes through its collider, anything else is stopped by it.</summary>
public sealed class plankaHitSpot : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (GameObject.GetComponent<Collider>() is not { } own) return;
        Physics.IgnoreCollision(own, other, other.GameObject.Tag == "Player");
    }
}
