using System.Numerics;
using FiveDays.Game.Items;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Items;

/// <summary>The house with the player awake, and the moves an item test makes: walk up to a thing, look at it, press take.</summary>
internal static class ItemRuns
{
    /// <summary>The house with the player up; a layout group (1-5) chooses where the loose items lie, 0 leaves it to the day start.</summary>
    public static GameRun Awake(int layout = 0) => PlayerRuns.Awake(layout > 0 ? p => p.SetInt("randomNR", layout) : null);

    public static InventoryController Inventory(this GameRun run) => run.Component<InventoryController>("GameController");

    public static PickUp Ray(this GameRun run) => run.Component<PickUp>("PickUpHolder");

    /// <summary>The first shown object with that tag, outside the hand, that the player can stand in front of; fails when there is none.</summary>
    public static GameObject Tagged(this GameRun run, string tag)
    {
        var shown = run.World.FindAllWithTag(tag).Where(o => o.GetComponentInParent<PickUp>() == null).ToList();
        if (shown.Count == 0) throw new Xunit.Sdk.XunitException($"nothing shown is tagged '{tag}'");
        return shown.FirstOrDefault(run.CanStandBefore)
            ?? throw new Xunit.Sdk.XunitException($"no '{tag}' lies where the player can stand before it and see it");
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

    /// <summary>Takes the weapon key (laid out in layout group 2) and opens the study's weapon cabinet with it, as the player does.</summary>
    public static void OpenWeaponCabinet(this GameRun run)
    {
        run.Take(run.Tagged("weaponkey"));
        Xunit.Assert.True(run.Inventory().haveweaponKey, "the weapon key was not taken");
        var door = run.World.FindWithTag("vapenskopdoor") ?? throw new Xunit.Sdk.XunitException("no weapon cabinet door");
        run.Take(door);
        run.Seconds(2);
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
