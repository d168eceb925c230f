using System.Numerics;
using FiveDays.Game.Tests.Devices;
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

    [Theory]
    [InlineData("two hammer blows", "hammer", new[] { "ExitPlanks", "ExitPlanks" }, new[] { "ExitPlanks" })]
    [InlineData("the padlock key on the bar", "hanglockkey", new[] { "ExitPadlock" }, new[] { "ExitPadlock", "Bom" })]
    [InlineData("the code on the code padlock", "dpadlockCode", new[] { "codePadlock" }, new[] { "codePadlock" })]
    [InlineData("the playhouse key", "playhousekey", new[] { "phpadlock" }, new[] { "phpadlock" })]
    [InlineData("the padlock key on the garage door", "hanglockkey", new[] { "hanglockgarage" }, new[] { "hanglockgarage" })]
    [InlineData("the electrical box's four screws", "screwdriver", new[] { "screwout1", "screwout2", "screwout3", "screwout4" },
        new[] { "skruvPlattaOutside" })]
    public void A_freed_body_lies_on_the_floor_a_few_seconds_later(string how, string item, string[] uses, string[] fallers)
    {
        using var run = ItemRuns.Awake();
        run.Object("extraLock").SetActive(true);
        run.Frames(1);
        var hung = fallers.ToDictionary(name => name, name => run.Object(name).Transform.Position.Y);
        UsingItemsTests.Give(run, item);
        foreach (var target in uses) run.Use(target);
        run.Seconds(6);
        foreach (var name in fallers)
        {
            var go = run.Object(name);
            var body = go.GetComponent<Rigidbody>()!;
            Assert.False(body.IsKinematic, $"{how}: '{name}' is still held");
            Assert.True(go.Transform.Position.Y < hung[name] - 0.1f, $"{how}: '{name}' hangs where it was ({go.Transform.Position})");
            Assert.True(body.Velocity.Length() < 0.05f, $"{how}: '{name}' is still moving at {body.Velocity}");
            var floor = FloorUnder(run, go);
            Assert.True(floor != null, $"{how}: '{name}' does not lie on a floor ({go.Transform.Position})");
        }
    }

    /// <summary>The floor the object rests on: the surface straight below its lowest point, within a few centimetres.</summary>
    private static string? FloorUnder(GameRun run, GameObject go)
    {
        var solids = new List<Collider>();
        go.GetComponentsInChildren(solids);
        var body = go.GetComponent<Rigidbody>();
        solids.RemoveAll(c => c.IsTrigger || c.GameObject.GetComponentInParent<Rigidbody>() != body);
        var min = solids.Select(c => c.Bounds.Min).Aggregate(Vector3.Min);
        var max = solids.Select(c => c.Bounds.Max).Aggregate(Vector3.Max);
        var centre = (min + max) / 2;
        var physics = run.World.GetSystem<PhysicsSystem>();
        if (!physics.Raycast(centre, -Vector3.UnitY, (max.Y - min.Y) / 2 + 0.5f, Layers.DefaultRaycastMask, out var hit)) return null;
        var gap = min.Y - hit.Point.Y;
        return Floors.Contains(hit.Tag) && gap < 0.06f ? hit.GameObject.Name : null;
    }
}
