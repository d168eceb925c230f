using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Flow;

/// <summary>
/// The house played through its days: wait for a morning to hand over control, let Vorna catch the
/// player in the cellar hall, and watch the evening and the next morning.
/// </summary>
public sealed class DayRun : IDisposable
{
    /// <summary>The front hall: she stands by its east end facing west, he a few steps in front of her.</summary>
    public static readonly Vector3 VornaSpot = new(10f, 0f, 11.6f), PlayerSpot = new(7.5f, 0f, 11.6f);

    public DayRun(int difficulty = 0, Action<Platform.Storage.IPreferenceStore>? prefs = null)
    {
        Run = GameRun.Start("Scene", 1, p =>
        {
            p.SetInt("DiffData", difficulty);
            prefs?.Invoke(p);
        });
        Run.Frames(2);
    }

    public GameRun Run { get; }
    public startNewDay Day => Run.Component<startNewDay>("GameController");
    public endDay Evening => Run.Component<endDay>("GameController");
    public playerCaught Capture => Run.Component<playerCaught>("Player");
    public EnemyAIVorna Brain => Run.Component<EnemyAIVorna>("VornaParent");
    public GameObject Player => Run.Object("Player");

    /// <summary>The player walks and Vorna's brain runs: the morning is over.</summary>
    public bool InControl => Player.ActiveSelf && Run.Object("CrouchButtonParent").ActiveInHierarchy && Brain.Enabled;

    public double Until(string what, Func<bool> done, double seconds, Func<string>? state = null) => Run.Until(what, done, seconds, state);

    public void Never(string what, Func<bool> happens, double seconds) => Run.Never(what, happens, seconds);

    public void UntilInControl() => Until("the morning to give the player control", () => InControl, 40, () => $"day {Day.daysCounter}");

    /// <summary>She stands facing west, he a few steps in front of her.</summary>
    public void StandInHerSight()
    {
        Run.Component<NavMeshAgent>("VornaParent").Warp(VornaSpot);
        Brain.Transform.Rotation = Maths.Euler(0, -90, 0);
        Run.Console($"teleport {PlayerSpot.X} {PlayerSpot.Y} {PlayerSpot.Z}");
        Run.Console("face VornaEyes");
    }

    /// <summary>
    /// Stands him before her and waits for her catch. Her eye is told it sees him, as her sight tests
    /// do: how far and how wide she sees is her sight's business, the catch and what follows are ours.
    /// </summary>
    public void CaughtByVorna()
    {
        StandInHerSight();
        // Her eye looks at the head of each of her steps and would overrule what she is told: it stays
        // shut until she has him, and opens again for the rest of the day.
        var eye = Run.Component<EnemyEye>("VornaEyes");
        eye.Enabled = false;
        Until("Vorna to catch the player", () =>
            {
                Brain.seePlayer = true;
                return Brain.playerGetCaught;
            }, 3,
            () => $"day {Day.daysCounter}, sees him: {Brain.seePlayer}, {Brain.distance:0.0} away, in a hole: {Brain.playerInHole}, hiding: {Brain.playerHiding}, stunned: {Brain.Stunned}");
        eye.Enabled = true;
    }

    public void Dispose() => Run.Dispose();
}
