using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>The annex run headlessly, with the maniac and the player at hand.</summary>
public sealed class AnnexRun : IDisposable
{
    public AnnexRun(int seed = 1)
    {
        Run = GameRun.Start("Annex", seed);
        Run.Frames(2);
    }

    public GameRun Run { get; }
    public AIfollow Maniac => Run.Component<AIfollow>("Maniac");
    public NavMeshAgent Agent => Run.Component<NavMeshAgent>("Maniac");
    public Transform Player => Run.Object("Player").Transform;
    public Vector3 ManiacAt => Maniac.Transform.Position;

    /// <summary>Puts the maniac at a point of the walkable mesh, facing along yaw.</summary>
    public void PutManiac(Vector3 at, float yaw = 0)
    {
        Agent.Warp(at);
        Maniac.Transform.Rotation = Maths.Euler(0, yaw, 0);
    }

    /// <summary>The bats' way of setting him on the player.</summary>
    public void StartChase() => (Maniac.seePlayer, Maniac.FollowPlayer) = (true, true);

    public void PlayerTo(float x, float z)
    {
        Xunit.Assert.Empty(Run.Console(FormattableString.Invariant($"teleport {x} 0 {z}")));
        Run.Frames(1);
    }

    public double Until(string what, Func<bool> condition, double seconds, Func<string>? state = null) => Run.Until(what, condition, seconds, state);

    public void Dispose() => Run.Dispose();
}
