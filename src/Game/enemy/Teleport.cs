using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>How the maniac is moved by the annex's volumes: hidden, put at the point, shown again (his agent re-syncs).</summary>
internal static class Teleport
{
    public static void Move(GameObject pursuer, Transform point)
    {
        pursuer.SetActive(false);
        pursuer.Transform.Position = point.Position;
        pursuer.Transform.Rotation = point.Rotation;
        pursuer.SetActive(true);
        pursuer.GetComponent<NavMeshAgent>()?.Warp(point.Position);
    }

    /// <summary>The player walking in moves the pursuer only while no chase is on.</summary>
    public static void WhenNotChasing(Platform.Physics.Collider other, GameObject? pursuer, Transform? point)
    {
        if (other.GameObject.Tag != "Player" || pursuer == null || point == null) return;
        if (pursuer.GetComponent<AIfollow>() is { seePlayer: true }) return;
        Move(pursuer, point);
    }
}
