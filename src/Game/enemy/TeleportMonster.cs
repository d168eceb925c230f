using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>The player walking in sends the maniac, if he is not chasing, to `teleportPoint`.</summary>
public sealed class TeleportMonster : Behaviour
{
    public GameObject? monster;
    public Transform? teleportPoint;

    protected override void OnTriggerEnter(Collider other) => Teleport.WhenNotChasing(other, monster, teleportPoint);
}
