using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>
/// The house run headlessly with Vorna's brain switched on at once (instead of after the first
/// morning) and the player put out of her way unless a test brings him to her.
/// </summary>
public sealed class VornaRun : IDisposable
{
    public const float Step = 0.02f;

    public VornaRun(int seed = 1, int difficulty = 0, bool eyeOn = false, bool awake = false, int layout = 0)
    {
        Run = GameRun.Start("Scene", seed, p =>
        {
            p.SetInt("DiffData", difficulty);
            if (layout > 0) p.SetInt("randomNR", layout);
        });
        Run.Frames(2);
        Brain = Run.Component<EnemyAIVorna>("VornaParent");
        // The first morning carries the player back to bed: a test that needs him on his feet waits for the wake-up.
        for (var t = 0f; awake && t < WakeUpSeconds && !PlayerUp; t += 0.5f) Run.Seconds(0.5);
        if (awake) Xunit.Assert.True(PlayerUp, "the first morning never gave the player control");
        Agent = Run.Component<NavMeshAgent>("VornaParent");
        Eye = Run.Component<EnemyEye>("VornaEyes");
        Eye.Enabled = eyeOn;
        Brain.Enabled = true;
        Run.Frames(1);
    }

    private const float WakeUpSeconds = 30;

    // Up and in control: the morning has given back his crouch button and woken her brain itself.
    private bool PlayerUp => Run.Object("Player").ActiveInHierarchy && Run.Object("JoystickParent").ActiveInHierarchy
        && Run.Object("CrouchButtonParent").ActiveInHierarchy && Brain.Enabled;

    public GameRun Run { get; }
    public EnemyAIVorna Brain { get; }
    public NavMeshAgent Agent { get; }
    public EnemyEye Eye { get; }
    public Transform Vorna => Brain.Transform;
    public Transform Player => Run.Object("Player").Transform;

    /// <summary>Puts her at a point of the walkable mesh, facing along yaw.</summary>
    public void PutVorna(Vector3 at, float yaw = 0)
    {
        Agent.Warp(at);
        Vorna.Rotation = Maths.Euler(0, yaw, 0);
    }

    /// <summary>Puts the player there and keeps him there (the first morning would take him back to bed).</summary>
    public void PutPlayer(Vector3 at)
    {
        held = at;
        Run.Console($"teleport {at.X} {at.Y} {at.Z}");
    }

    private Vector3? held;

    /// <summary>The run's <see cref="GameRun.Until"/>, keeping the player where he was put.</summary>
    public double Until(string what, Func<bool> done, double seconds, Func<string>? state = null) =>
        Run.Until(what, () => { Hold(); return done(); }, seconds, state);

    /// <summary>Runs that many seconds, keeping the player where he was put.</summary>
    public void Seconds(double seconds)
    {
        for (var end = Run.Host.RunTime + seconds; Run.Host.RunTime + 1e-6 < end;)
        {
            Run.Frames(1);
            Hold();
        }
    }

    /// <summary>The run's <see cref="GameRun.Never"/>, keeping the player where he was put.</summary>
    public void Never(string what, Func<bool> happens, double seconds) => Run.Never(what, () => { Hold(); return happens(); }, seconds);

    /// <summary>
    /// Stands the player on the floor along a level direction from Vorna, where the distance the
    /// measure gives (from her eye to his eye, or to him) is the one wanted, within a centimetre.
    /// </summary>
    public void PutPlayerAt(Vector3 direction, float wanted, Func<float> measure, float within = 0.03f)
    {
        var offset = wanted;
        for (var i = 0; i < 8; i++)
        {
            var at = Vorna.Position + direction * offset;
            PutPlayer(at with { Y = FloorAt(at) });
            Run.Frames(10);
            var error = wanted - measure();
            if (MathF.Abs(error) < within) return;
            offset += error * measure() / MathF.Max(offset, 0.1f);
        }
        Xunit.Assert.Fail($"the player could not be stood {wanted} m from her (he is {measure()} m away)");
    }

    /// <summary>
    /// Her eye to his eye as her brain measured it in its last step (her pose then differs a little
    /// from the drawn pose), checked against where the two eyes stand now.
    /// </summary>
    public float EyeToEye()
    {
        var drawn = Vector3.Distance(Brain.vornaEye!.Position, Brain.playerPos!.Position);
        Xunit.Assert.InRange(Brain.distance, drawn - 0.25f, drawn + 0.25f);
        return Brain.distance;
    }

    /// <summary>Her eye to him: the distance her sight is measured over.</summary>
    public float EyeToPlayer() => Vector3.Distance(Run.Object("VornaEyes").Transform.Position, Player.Position);

    /// <summary>The walking surface under a point (searched from 1.5 m above it, passing through the player).</summary>
    public float FloorAt(Vector3 near)
    {
        var physics = Run.World.GetSystem<FiveDays.Platform.Physics.PhysicsSystem>();
        var from = near + new Vector3(0, 1.5f, 0);
        const int mask = Layers.DefaultRaycastMask & ~(1 << Layers.HiddenFromSight);
        while (physics.Raycast(from, -Vector3.UnitY, 6f, mask, out var hit))
        {
            if (hit.Tag != "Player") return hit.Point.Y;
            from = hit.Point - new Vector3(0, 0.01f, 0);
        }
        throw new Xunit.Sdk.XunitException($"no floor under {near}");
    }

    private void Hold()
    {
        if (held is { } at && Vector3.Distance(Player.Position, at) > 1.5f) Run.Console($"teleport {at.X} {at.Y} {at.Z}");
    }

    public void Dispose() => Run.Dispose();
}
