using System.Numerics;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Devices;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using Xunit;

namespace FiveDays.Game.Tests.Items;

/// <summary>
/// What a lock, plank or plate does once the player's tool frees it: it drops under gravity and
/// comes to rest on the floor below, where it was hung in the air before.
/// </summary>
public sealed class FreedBodiesFallTests
{
    private static readonly string[] Floors = ["golv", "grus", "Terrain"];

    /// <summary>
    /// Each use is "item:target": the item put in hand, then used on the target as the player does.
    /// Where nothing is left hanging in front of them, the planks tip over and lie flat.
    /// </summary>
    [Theory]
    [InlineData("the padlock key on the bar", new[] { "hanglockkey:ExitPadlock" }, new[] { "ExitPadlock", "Bom" }, true)]
    [InlineData("the bar off, then two hammer blows", new[] { "hanglockkey:ExitPadlock", "hammer:ExitPlanks", "hammer:ExitPlanks" },
        new[] { "ExitPlanks", "ExitPadlock", "Bom" }, true)]
    [InlineData("two hammer blows behind the bar, then the bar off", new[] { "hammer:ExitPlanks", "hammer:ExitPlanks", "hanglockkey:ExitPadlock" },
        new[] { "ExitPlanks", "ExitPadlock", "Bom" }, false)]
    [InlineData("the bar and the code padlock off, then two hammer blows",
        new[] { "dpadlockCode:codePadlock", "hanglockkey:ExitPadlock", "hammer:ExitPlanks", "hammer:ExitPlanks" },
        new[] { "ExitPlanks", "codePadlock" }, false)]
    [InlineData("the code on the code padlock", new[] { "dpadlockCode:codePadlock" }, new[] { "codePadlock" }, true)]
    [InlineData("the playhouse key", new[] { "playhousekey:phpadlock" }, new[] { "phpadlock" }, true)]
    [InlineData("the padlock key on the garage door", new[] { "hanglockkey:hanglockgarage" }, new[] { "hanglockgarage" }, true)]
    public void A_freed_lock_or_plank_drops_to_the_floor_a_few_seconds_later(string how, string[] uses, string[] fallers, bool flat)
    {
        // Easy hangs no code padlock over the planks; the harder levels do.
        var codeLock = uses.Any(u => u.EndsWith(":codePadlock", StringComparison.Ordinal));
        using var run = PlayerRuns.Awake(p => p.SetInt("DiffData", codeLock ? 0 : 1));
        var hung = Use(run, uses, fallers);
        foreach (var name in fallers)
        {
            var go = Fallen(run, how, name, hung[name]);
            var (floor, height) = FloorUnder(run, go);
            if (flat) Assert.True(height < 0.4f, $"{how}: '{name}' stands {height:0.00} m tall on '{floor}' instead of lying there");
        }
    }

    /// <summary>
    /// The door escape's order: both blows while the bar still hangs and he stands before the planks;
    /// they drop behind the bar, and when it falls they tip onto him. Once he walks off they must go
    /// on falling, not stay propped where he stood.
    /// </summary>
    [Fact]
    public void Planks_that_tipped_onto_the_player_fall_on_when_he_walks_away()
    {
        using var run = PlayerRuns.Awake(p => p.SetInt("DiffData", 1));
        var planks = run.Object("ExitPlanks");
        var hungAt = planks.Transform.Position.Y;
        run.Give("hammer");
        run.Use("ExitPlanks");
        run.Use("ExitPlanks");
        Assert.True(run.Component<CheckExitDoor>("GameController").planka2Bort, "the second blow did not take the planks down");
        run.Frames(100);
        run.Seconds(4);
        run.Give("hanglockkey");
        run.Use("ExitPadlock");
        run.Seconds(3);
        var (_, propped) = FloorUnder(run, planks);
        Assert.True(propped > 2f, $"the planks did not come to rest against him ({propped:0.00} m tall): the case is not set up");
        // Pinned, he tries to step back a few times.
        for (var i = 0; i < 6; i++)
        {
            run.Console("key S 0.5");
            run.Seconds(0.5);
        }

        Assert.Empty(run.Console("teleport PlayerStartPos"));
        run.Frames(150);
        run.Seconds(4);

        Fallen(run, "walked away from the planks", "ExitPlanks", hungAt);
        var (_, height) = FloorUnder(run, planks);
        Assert.True(height < 1.6f, $"the planks stand {height:0.00} m tall where he left them");
    }

    [Fact]
    public void The_electrical_box_plate_drops_off_its_cable_once_the_four_screws_are_out()
    {
        using var run = ItemRuns.Awake();
        var hung = Use(run, ["screwdriver:screwout1", "screwdriver:screwout2", "screwdriver:screwout3", "screwdriver:screwout4"],
            ["skruvPlattaOutside"]);
        Fallen(run, "the four screws out", "skruvPlattaOutside", hung["skruvPlattaOutside"]);
        Use(run, ["avbitare:bluekabel"], []);
        Assert.True(run.Component<CheckExitDoor>("GameController").lampa1ok, "the cable behind the plate could not be cut");
    }

    /// <summary>Makes each use with a moment between (as a player strikes again), walks off; returns where the fallers hung.</summary>
    private static Dictionary<string, float> Use(GameRun run, string[] uses, string[] fallers)
    {
        var hung = fallers.ToDictionary(name => name, name => run.Object(name).Transform.Position.Y);
        for (var i = 0; i < uses.Length; i++)
        {
            if (i > 0) run.Seconds(0.6);
            var (item, target) = (uses[i][..uses[i].IndexOf(':')], uses[i][(uses[i].IndexOf(':') + 1)..]);
            run.Give(item);
            run.Use(target);
        }
        // He steps away at once: planks tipping into the room would come to rest against him.
        Assert.Empty(run.Console("teleport PlayerStartPos"));
        run.Seconds(6);
        return hung;
    }

    /// <summary>The object, checked to be free, lower than it hung, still, and resting on a floor.</summary>
    private static GameObject Fallen(GameRun run, string how, string name, float hungAt)
    {
        var go = run.Object(name);
        var body = go.GetComponent<Rigidbody>()!;
        Assert.False(body.IsKinematic, $"{how}: '{name}' is still held");
        Assert.True(go.Transform.Position.Y < hungAt - 0.1f, $"{how}: '{name}' hangs where it was ({go.Transform.Position})");
        Assert.True(body.Velocity.Length() < 0.05f, $"{how}: '{name}' is still moving at {body.Velocity}");
        var (floor, _) = FloorUnder(run, go);
        Assert.True(floor != null, $"{how}: '{name}' does not lie on a floor ({go.Transform.Position})");
        return go;
    }

    /// <summary>The floor the object rests on (the surface straight below its lowest point, within a few centimetres), and its height there.</summary>
    private static (string? Floor, float Height) FloorUnder(GameRun run, GameObject go)
    {
        var solids = new List<Collider>();
        go.GetComponentsInChildren(solids);
        var body = go.GetComponent<Rigidbody>();
        solids.RemoveAll(c => c.IsTrigger || c.GameObject.GetComponentInParent<Rigidbody>() != body);
        var min = solids.Select(c => c.Bounds.Min).Aggregate(Vector3.Min);
        var max = solids.Select(c => c.Bounds.Max).Aggregate(Vector3.Max);
        var centre = (min + max) / 2;
        var physics = run.World.GetSystem<PhysicsSystem>();
        var height = max.Y - min.Y;
        if (!physics.Raycast(centre, -Vector3.UnitY, height / 2 + 0.5f, Layers.DefaultRaycastMask, out var hit)) return (null, height);
        var gap = min.Y - hit.Point.Y;
        return (Floors.Contains(hit.Tag) && gap < 0.06f ? hit.GameObject.Name : null, height);
    }
}
