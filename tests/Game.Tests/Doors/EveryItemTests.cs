using System.Numerics;
using FiveDays.Game.Items;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using Xunit;

namespace FiveDays.Game.Tests.Doors;

/// <summary>
/// A tour of every item shown in a layout group, done as a player does it: first everything that lies open or
/// behind a door, drawer or cabinet that opens; then, in the order the keys lead from one to the next, what lies
/// behind a lock (taking its key or tool and using it there) or behind a puzzle device.
/// </summary>
public sealed class EveryItemTests
{
    /// <summary>Doors, drawers and cabinets that an item may lie behind: a closed one this near is opened first.</summary>
    private const float BehindDoor = 2.5f;

    /// <summary>Long enough to wind the bucket up from the bottom of the well.</summary>
    private const int WindingSeconds = 14;

    /// <summary>
    /// What stands between the player and an item, by the item's tag, and what opens it. A way in fetches the
    /// keys and tools it needs (opening their own ways first), so the tour walks them in this order: the
    /// ends of the longest chains first, each key taken from where it lies just before its lock.
    /// </summary>
    private static readonly (string Item, Action<GameRun, Tour> Open)[] WaysIn =
    [
        ("carbattery", (run, tour) => { tour.Fetch("carkey"); OpenWithButton(run, "Baklucka"); }),
        ("shotgunp1", SendCrowOut),
        ("exitkey", (run, tour) => UseOn(run, tour, "safekey", "safeDoor")),
        ("armborst", (run, tour) => UseOn(run, tour, "weaponkey", "vapenskopDoor")),
        ("remotecontrol", (run, tour) => UseOn(run, tour, "book", "bookGap")),
        ("carkey", OpenToyBox),
        ("playhousekey", WindWell),
        ("kugg1", (run, _) => OpenWithButton(run, "microwaveDoor")),
        ("kugg2", (run, _) => SlideTileBoard(run)),
    ];

    [Theory]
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
        var tour = new Tour(run, items);
        foreach (var (tag, _) in WaysIn)
            if (items.Any(i => EngineObject.Alive(i) && i.Tag == tag)) tour.Fetch(tag);
        var failed = items.Where(item => EngineObject.Alive(item) && !TakeAndDrop(run, item, TryTake)).ToList();
        Assert.True(failed.Count == 0, string.Join("; ", failed.Select(i => $"{i.Name} ({i.Tag}) at {i.Transform.Position}")));
    }

    /// <summary>The tour's items and the ways in already opened.</summary>
    private sealed class Tour(GameRun run, List<GameObject> items)
    {
        private readonly HashSet<string> opened = new();

        /// <summary>Opens the way to an item of that tag if one stands before it, then takes the item in hand.</summary>
        public void Fetch(string tag)
        {
            var inventory = run.Component<InventoryController>("GameController");
            if (InventoryItems.WithTag(tag) is { } held && held.Flag(inventory)) return;
            if (opened.Add(tag) && WaysIn.FirstOrDefault(w => w.Item == tag).Open is { } open) open(run, this);
            var lying = items.Where(i => EngineObject.Alive(i) && i.Tag == tag)
                .Concat(run.World.FindAllWithTag(tag).Where(o => o.GetComponentInParent<PickUp>() == null)).ToList();
            Assert.True(lying.Any(o => TryTake(run, o)), $"no '{tag}' in the house could be reached and taken");
        }
    }

    private static bool TakeAndDrop(GameRun run, GameObject item, Func<GameRun, GameObject, bool> take)
    {
        var taken = take(run, item);
        run.Component<InventoryController>("GameController").CheckInventory();
        run.Frames(2);
        return taken;
    }

    private static bool TryTake(GameRun run, GameObject item)
    {
        if (!EngineObject.Alive(item)) return true;
        if (Take(run, item)) return true;
        var at = item.Transform.Position;
        foreach (var door in ClosedContainersNear(run, at))
        {
            Face(run, door);
            run.PressOpen();
            run.Seconds(1.2);
            if (Take(run, item)) return true;
        }
        return false;
    }

    /// <summary>Stands before the item (or, where no spot sees it, stays where he stands), looks at it and presses take.</summary>
    private static bool Take(GameRun run, GameObject item)
    {
        Face(run, item);
        run.Console("key E");
        run.Frames(3);
        return !EngineObject.Alive(item);
    }

    /// <summary>Stands before the object where a spot sees it (else stays where he stands) and looks at it.</summary>
    private static void Face(GameRun run, GameObject target)
    {
        // Teleport and face find by name: give a look-alike its own.
        if (run.World.FindAny(target.Name) != target) target.Name = $"{target.Name}#{target.Id}";
        run.Console($"teleport \"{target.Name}\"");
        run.Console($"face \"{target.Name}\"");
        run.Frames(2);
    }

    /// <summary>Fetches the key or tool and uses it on the lock or socket.</summary>
    private static void UseOn(GameRun run, Tour tour, string tool, string target)
    {
        tour.Fetch(tool);
        Face(run, run.Object(target));
        run.Console("key E");
        run.Frames(3);
        run.Seconds(1.5);
    }

    private static void OpenWithButton(GameRun run, string device)
    {
        Face(run, run.Object(device));
        run.PressOpen();
        run.Seconds(1.5);
    }

    /// <summary>The second cogwheel sits in the niche behind the board's bottom-right tile: tapping tiles slides the gap round to it.</summary>
    private static void SlideTileBoard(GameRun run)
    {
        Assert.False(Take(run, run.World.FindWithTag("kugg2")!));
        Face(run, run.Object("platta5"));
        foreach (var tile in new[] { "platta1", "platta2", "platta5", "platta8" })
        {
            Assert.Empty(run.Console($"tap {tile}"));
            run.Frames(3);
        }
    }

    /// <summary>The playhouse key hangs on the rope deep in the well: the crank goes on the well, and the rope is wound up to its stop.</summary>
    private static void WindWell(GameRun run, Tour tour)
    {
        var key = run.World.FindWithTag("playhousekey")!;
        var kerb = run.Object("brunn").Transform.Position;
        Assert.True(key.Transform.Position.Y < kerb.Y - 3 && Vector2.Distance(new(key.Transform.Position.X, key.Transform.Position.Z), new(kerb.X, kerb.Z)) < 1,
            $"the playhouse key is not down the well: {key.Transform.Position}");
        UseOn(run, tour, "brunnsvevpickup", "brunn");
        Assert.True(run.Component<FiveDays.Game.Doors.playerVevar>("brunnsvevsHolder").vevInPlace);
        Face(run, run.Object("brunnsvevInPlace"));
        run.Console($"key B {WindingSeconds}");
        run.Seconds(WindingSeconds + 0.5);
        Assert.True(run.Component<FiveDays.Game.Doors.playerVevar>("brunnsvevsHolder").noMoreVev, "the bucket never came up to its stop");
    }

    /// <summary>The car key lies in the toy box of the padlocked playhouse: the key opens the padlock, both cogwheels open the box.</summary>
    private static void OpenToyBox(GameRun run, Tour tour)
    {
        UseOn(run, tour, "playhousekey", "phpadlock");
        Assert.Equal("innerdoorClosed", run.Tag("playhouseDoor"));
        OpenWithButton(run, "playhouseDoor");
        UseOn(run, tour, "kugg1", "stortkugg");
        UseOn(run, tour, "kugg2", "stortkugg");
    }

    /// <summary>The crow guards the shotgun part: seed in its bowl and its cage door open send it out to eat.</summary>
    /// The crow flying out is its own behaviour (it comes later): here its guard is lifted as it leaves.
    private static void SendCrowOut(GameRun run, Tour tour)
    {
        // Seed on its plate sends the crow out to eat, and its guard before the part goes with it for seven seconds.
        UseOn(run, tour, "birdseed", "seedPlate");
        var guard = run.Object("crowGone");
        Assert.Equal("playersteal", guard.Tag);
        Assert.False(guard.ActiveSelf);
    }

    private static IEnumerable<GameObject> ClosedContainersNear(GameRun run, Vector3 at) =>
        run.World.AllObjects
            .Where(o => o.ActiveInHierarchy && (o.Tag.EndsWith("Closed") || o.Tag.EndsWith("closed"))
                && Vector3.Distance(o.Transform.Position, at) < BehindDoor)
            .OrderBy(o => Vector3.Distance(o.Transform.Position, at))
            .ToList();
}
