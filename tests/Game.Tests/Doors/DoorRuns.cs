using FiveDays.Game.Doors;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Storage;

namespace FiveDays.Game.Tests.Doors;

/// <summary>The house with the player awake, and the moves a door test makes: stand at a door, look at it, press open.</summary>
internal static class DoorRuns
{
    public static GameRun Awake(Action<IPreferenceStore>? prefs = null) => PlayerRuns.Awake(prefs);

    public static openDoors Doors(this GameRun run) => run.Component<openDoors>("Player");

    public static bool ButtonShown(this GameRun run) => run.Object("openDoorButton").ActiveSelf;

    /// <summary>Stands where the door can be seen and looks at it.</summary>
    public static void LookAt(this GameRun run, string name)
    {
        Xunit.Assert.Empty(run.Console($"teleport {name}"));
        Xunit.Assert.Empty(run.Console($"face {name}"));
        run.Frames(2);
    }

    /// <summary>Presses the open button's key and lets the press reach the door.</summary>
    public static void PressOpen(this GameRun run)
    {
        run.Console("key F");
        run.Frames(3);
    }

    public static void Play(this GameRun run, string door, string clip)
    {
        Xunit.Assert.True(run.Component<Animation>(door).Play(clip), $"{door} has no clip {clip}");
        run.Frames(1);
    }

    public static string Tag(this GameRun run, string name) => run.Object(name).Tag;

    /// <summary>Stands straight in front of the door's leaf, on the given side, that far from it, and looks at it.</summary>
    public static void StandBefore(this GameRun run, string door, float side, float distance)
    {
        var go = run.Object(door);
        var leaf = go.GetComponent<FiveDays.Platform.Physics.BoxCollider>()!;
        var centre = go.Transform.TransformPoint(leaf.Center);
        var normal = go.Transform.Forward * side;
        var feet = centre + normal * distance;
        run.StandAt(feet.X, go.Transform.Position.Y, feet.Z, 0);
        Xunit.Assert.Empty(run.Console($"face {door}"));
        run.Frames(2);
    }

    /// <summary>Stands before the door's leaf so that his open ray meets it that far away, looking at it.</summary>
    public static void StandAtReach(this GameRun run, string door, float reach)
    {
        var feet = reach;
        var met = float.NaN;
        for (var i = 0; i < 6; i++)
        {
            run.StandBefore(door, 1f, feet);
            met = RayToDoor(run, door);
            if (MathF.Abs(met - reach) < 0.01f) return;
            feet += reach - met;
        }
        Xunit.Assert.Fail($"his ray meets '{door}' {met} m away, not {reach} m");
    }

    /// <summary>How far the open ray meets the door, cast without a limit.</summary>
    private static float RayToDoor(GameRun run, string door)
    {
        var ray = run.Doors().doorRay!.Transform;
        var physics = run.World.GetSystem<FiveDays.Platform.Physics.PhysicsSystem>();
        Xunit.Assert.True(physics.Raycast(ray.Position, ray.Forward, 20f, run.Doors().layerMask, out var hit), $"his ray meets nothing on the way to '{door}'");
        Xunit.Assert.Equal(door, hit.GameObject.Name);
        return hit.Distance;
    }
}
