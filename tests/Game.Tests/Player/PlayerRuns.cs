using System.Numerics;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.Player;

/// <summary>Runs of the house with the player out of bed and his controls shown, as the day start leaves him.</summary>
internal static class PlayerRuns
{
    public static GameRun Awake(Action<IPreferenceStore>? prefs = null)
    {
        var run = GameRun.Start("Scene", prefs: prefs);
        for (var s = 0; s < WakeUpSeconds && !Awake(run); s++) run.Seconds(1);
        if (!Awake(run))
        {
            run.Dispose();
            Xunit.Assert.Fail($"the first morning did not get the player up within {WakeUpSeconds} s");
        }
        // Movement is tested on its own: Vorna would catch him wherever a test stands him near her.
        run.Object("VornaParent").SetActive(false);
        run.Seconds(2);
        return run;
    }

    /// <summary>Longer than the first morning's wake-up.</summary>
    private const int WakeUpSeconds = 30;

    private static bool Awake(GameRun run) =>
        run.Object("Player").ActiveInHierarchy && run.Object("JoystickParent").ActiveInHierarchy;

    /// <summary>Stands his feet at a point facing a yaw, and lets him settle on the floor.</summary>
    public static void StandAt(this GameRun run, float x, float y, float z, float yaw)
    {
        Xunit.Assert.Empty(run.Console(FormattableString.Invariant($"teleport {x} {y} {z}")));
        run.Object("Player").Transform.Rotation = Maths.Euler(0, yaw, 0);
        run.Frames(5);
    }

    public static FPSControllerNEW Walker(this GameRun run) => run.Component<FPSControllerNEW>("Player");

    public static Vector3 Feet(this GameRun run) => run.Object("Player").Transform.Position;
}
