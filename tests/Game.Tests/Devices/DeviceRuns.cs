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
