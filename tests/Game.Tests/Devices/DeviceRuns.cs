using FiveDays.Game.Items;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Devices;

/// <summary>The moves a device test makes as the player: fetch a tool from where it lies, use it on a part of a device.</summary>
internal static class DeviceRuns
{
    /// <summary>Walks up to the first item of that tag lying in the house and takes it.</summary>
    public static void Fetch(this GameRun run, string tag)
    {
        run.Take(run.Tagged(tag));
        Xunit.Assert.True(InventoryItems.WithTag(tag)!.Flag(run.Inventory()), $"the '{tag}' was not taken");
    }

    /// <summary>Looks at the object and presses the take/use key.</summary>
    public static void Use(this GameRun run, string name) => run.Take(run.Object(name));

    public static bool Alive(this GameRun run, string name) => EngineObject.Alive(run.World.FindAny(name));
}

internal static class VolumeRuns
{
    /// <summary>Stands his feet at the middle of a volume (or of any object), on the floor at that height, and lets some steps pass.</summary>
    public static void StandIn(this GameRun run, string name, float floorY)
    {
        var at = run.Object(name).Transform.Position;
        Xunit.Assert.Empty(run.Console(FormattableString.Invariant($"teleport {at.X} {floorY} {at.Z}")));
        run.Frames(5);
    }

    /// <summary>Walks him well away, to the front hall.</summary>
    public static void StepAway(this GameRun run)
    {
        Xunit.Assert.Empty(run.Console("teleport 7.5 0 11.6"));
        run.Frames(5);
    }
}
