using FiveDays.Game.Items;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Items;

/// <summary>The house with the player awake, and the moves an item test makes: walk up to a thing, look at it, press take.</summary>
internal static class ItemRuns
{
    public static GameRun Awake() => PlayerRuns.Awake();

    public static InventoryController Inventory(this GameRun run) => run.Component<InventoryController>("GameController");

    public static PickUp Ray(this GameRun run) => run.Component<PickUp>("PickUpHolder");

    /// <summary>The first shown object with that tag, outside the hand.</summary>
    public static GameObject Tagged(this GameRun run, string tag) =>
        run.World.FindAllWithTag(tag).FirstOrDefault(o => o.GetComponentInParent<PickUp>() == null)
        ?? throw new Xunit.Sdk.XunitException($"nothing shown is tagged '{tag}'");

    /// <summary>Stands in front of the object and looks straight at it.</summary>
    public static void LookAt(this GameRun run, GameObject target)
    {
        // Teleport and face find by name: give a look-alike its own.
        if (run.World.FindAny(target.Name) != target) target.Name = $"{target.Name}#{target.Id}";
        run.Console($"teleport {Quoted(target.Name)}");
        run.Console($"face {Quoted(target.Name)}");
        run.Frames(2);
    }

    /// <summary>Looks at the object and presses the take button, letting the press be consumed.</summary>
    public static void Take(this GameRun run, GameObject target)
    {
        run.LookAt(target);
        run.Console("key E");
        run.Frames(3);
    }

    private static string Quoted(string name) => name.Contains(' ') ? $"\"{name}\"" : name;
}
