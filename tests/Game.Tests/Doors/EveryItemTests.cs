using FiveDays.Game.Items;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using Xunit;

namespace FiveDays.Game.Tests.Doors;

public sealed class EveryItemTests
{
    /// <summary>Doors, drawers and cabinets that an item may lie behind: a closed one this near is opened first.</summary>
    private const float BehindDoor = 2.5f;

    [Theory(Skip = "items behind item locks (safe, weapon cabinet, trunk, toy box, cage, secret wall) and some lower drawers are not reached yet")]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_item_shown_in_a_layout_group_can_be_reached_and_taken(int group)
    {
        using var run = DoorRuns.Awake(p => p.SetInt("randomNR", group));
        // Vorna would end the day before the tour is done.
        run.Object("VornaParent").SetActive(false);
        var tags = ItemCatalogue.Items.Select(i => i.Tag).ToHashSet();
        var items = run.World.AllObjects.Where(o => o.ActiveInHierarchy && tags.Contains(o.Tag) && o.GetComponentInParent<PickUp>() == null).ToList();
        Assert.NotEmpty(items);
        var failed = new List<string>();
        foreach (var item in items)
        {
            var name = item.Name;
            if (!TryTake(run, item)) failed.Add($"{name} ({item.Tag}) at {item.Transform.Position}");
            run.Component<InventoryController>("GameController").CheckInventory();
        }
        Assert.True(failed.Count == 0, string.Join("; ", failed));
    }

    private static bool TryTake(GameRun run, GameObject item)
    {
        if (!EngineObject.Alive(item)) return true;
        if (Take(run, item)) return true;
        var at = item.Transform.Position;
        foreach (var door in ClosedContainersNear(run, at))
        {
            run.LookAt(door.Name);
            run.PressOpen();
            run.Seconds(1.2);
            if (Take(run, item)) return true;
        }
        return false;
    }

    private static bool Take(GameRun run, GameObject item)
    {
        if (run.World.FindAny(item.Name) != item) item.Name = $"{item.Name}#{item.Id}";
        if (run.Console($"teleport \"{item.Name}\"").Count > 0) return false;
        run.Console($"face \"{item.Name}\"");
        run.Frames(2);
        run.Console("key E");
        run.Frames(3);
        return !EngineObject.Alive(item);
    }

    private static IEnumerable<GameObject> ClosedContainersNear(GameRun run, System.Numerics.Vector3 at) =>
        run.World.AllObjects
            .Where(o => o.ActiveInHierarchy && (o.Tag.EndsWith("Closed") || o.Tag.EndsWith("closed"))
                && System.Numerics.Vector3.Distance(o.Transform.Position, at) < BehindDoor)
            .OrderBy(o => System.Numerics.Vector3.Distance(o.Transform.Position, at))
            .ToList();
}
