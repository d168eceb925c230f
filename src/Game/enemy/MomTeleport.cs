using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>As <see cref="TeleportMonster"/>, for the pursuer the scene calls `mom`.</summary>
public sealed class MomTeleport : Behaviour
{
    public GameObject? mom;
    public Transform? teleportPoint;

    protected override void OnTriggerEnter(Collider other) => Teleport.WhenNotChasing(other, mom, teleportPoint);
}
