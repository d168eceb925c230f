using System.Numerics;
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

    /// <summary>The first shown object with that tag, outside the hand, that the player can stand in front of.</summary>
    /// Items still shut in cabinets (their doors open in a later build) are brought out onto the hall floor.
    public static GameObject Tagged(this GameRun run, string tag)
    {
        var shown = run.World.FindAllWithTag(tag).Where(o => o.GetComponentInParent<PickUp>() == null).ToList();
        var reachable = shown.FirstOrDefault(run.CanStandBefore);
        if (reachable != null) return reachable;
        var item = shown.FirstOrDefault() ?? throw new Xunit.Sdk.XunitException($"nothing shown is tagged '{tag}'");
        run.CanStandBefore(run.World.FindWithTag("vas")!);
        var eye = run.Object("SeeRay").Transform;
        item.Transform.Position = eye.Position + Vector3.Normalize(eye.Forward with { Y = 0 }) * 1.6f;
        run.Frames(60);
        return item;
    }

    private static bool CanStandBefore(this GameRun run, GameObject target)
    {
        Rename(run, target);
        return !run.Console($"teleport {Quoted(target.Name)}").Any(line => line.Contains("\"error\""));
    }

    // Teleport and face find by name: give a look-alike its own.
    private static void Rename(GameRun run, GameObject target)
    {
        if (run.World.FindAny(target.Name) != target) target.Name = $"{target.Name}#{target.Id}";
    }

    /// <summary>Stands in front of the object and looks straight at it.</summary>
    public static void LookAt(this GameRun run, GameObject target)
    {
        Rename(run, target);
        run.CanStandBefore(target);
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

    /// <summary>Puts the item in hand as taking it would leave it.</summary>
    public static void Give(this GameRun run, string tag)
    {
        var inventory = run.Inventory();
        var item = InventoryItems.WithTag(tag)!;
        item.Flag(inventory) = true;
        item.Hand(inventory)!.SetActive(true);
    }

    private static string Quoted(string name) => name.Contains(' ') ? $"\"{name}\"" : name;
}
