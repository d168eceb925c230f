using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>Where the maniac walks in, he is put elsewhere: `NOS` moves to `teleportPointNOS`.</summary>
public sealed class teleportAwayTrigger : Behaviour
{
    public Transform? teleportPointNOS;
    public GameObject? NOS;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Maniac" || NOS == null || teleportPointNOS == null) return;
        Teleport.Move(NOS, teleportPointNOS);
    }
}
