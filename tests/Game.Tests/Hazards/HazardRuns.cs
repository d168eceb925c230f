using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>The moves the creature and trap tests share: laying a trap, Vorna dropping one, stepping in.</summary>
internal static class HazardRuns
{
    /// <summary>A spot of the front hall's floor, clear of the player's wake-up path.</summary>
    public static readonly Vector3 HallFloor = new(5f, 0f, 11.6f);

    /// <summary>Vorna, standing still in the hall with her brain paused, drops a trap as her search ends.</summary>
    public static GameObject DroppedByVorna(GameRun run)
    {
        var vorna = run.Object("VornaParent");
        vorna.SetActive(true);
        var brain = vorna.GetComponent<EnemyAIVorna>()!;
        run.Component<FiveDays.Platform.Navigation.NavMeshAgent>("VornaParent").Warp(HallFloor + new Vector3(3f, 0, -1f));
        run.Frames(2);
        brain.Enabled = false;
        brain.StartRoutine(brain.dropBearTrap());
        run.Seconds(12.5);
        var trap = run.World.Find("bearTrap(Clone)");
        Assert.NotNull(trap);
        return trap;
    }

    /// <summary>A trap laid on the floor as Vorna lays one, a little above it so it settles.</summary>
    public static GameObject Lay(GameRun run, Vector3 at)
    {
        var trap = run.World.Instantiate("bearTrap", at + new Vector3(0, 0.3f, 0), Quaternion.Identity);
        trap.Name = $"trap{trap.Id}";
        run.Seconds(1);
        return trap;
    }

    /// <summary>The player's feet put down on the trap.</summary>
    public static void StepIn(GameRun run, GameObject trap)
    {
        var at = trap.Transform.Position;
        Assert.Empty(run.Console(FormattableString.Invariant($"teleport {at.X} {at.Y} {at.Z}")));
        run.Frames(5);
    }

}
