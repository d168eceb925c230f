using FiveDays.Game.Flow;
using FiveDays.Game.Items;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Flow;

/// <summary>
/// A door escape played through the player's own input: he is teleported from room to room, but
/// takes each item and works each lock with the pick-up key, as a player would.
/// </summary>
internal static class EscapeRuns
{
    /// <summary>The house from a fresh store at that level, the player awake and his controls shown (the command line's seed: its item layout).</summary>
    public static GameRun Awake(int level, bool twoLocks = false, bool teddy = false, bool keepVorna = false, int seed = 0, int layout = 0)
    {
        var run = PauseTests.Playing(seed: seed, prefs: p =>
        {
            if (layout != 0) p.SetInt("randomNR", layout);
            p.SetInt("DiffData", level);
            p.SetInt("fogOnExtreme", level == GameModes.Extreme ? 1 : 0);
            if (twoLocks) p.SetInt("twoLocksOnOff", 1);
            if (teddy) p.SetInt("teddyInPlace", 1);
        });
        // The locks are worked on their own here: Vorna would end the day wherever she caught him.
        if (!keepVorna) run.Object("VornaParent").SetActive(false);
        return run;
    }

    public static CheckExitDoor Door(this GameRun run) => run.Component<CheckExitDoor>("GameController");

    /// <summary>Takes the first item lying shown with that tag, opening what it is shut in first.</summary>
    public static void TakeItem(this GameRun run, string tag)
    {
        var item = run.World.FindAllWithTag(tag).FirstOrDefault(o => o.GetComponentInParent<PickUp>() == null)
            ?? throw new Xunit.Sdk.XunitException($"nothing shown is tagged '{tag}'");
        run.Reach(item);
        run.PressTake();
        Xunit.Assert.True(InventoryItems.WithTag(tag)!.Flag(run.Inventory()), $"the player did not get the '{tag}'");
    }

    /// <summary>
    /// Opens the drawer, cupboard or fridge the item lies shut in (with the open key), or the safe
    /// (with its key, fetched first), until he can stand where he sees it.
    /// </summary>
    private static void Reach(this GameRun run, GameObject item)
    {
        if (run.CanSee(item)) return;
        var at = item.Transform.Position;
        var shut = run.World.AllObjects
            .Where(o => EngineObject.Alive(o) && o.ActiveInHierarchy && (o.Tag.EndsWith("closed", StringComparison.OrdinalIgnoreCase) || o.Tag == "safedoor"))
            .Where(o => System.Numerics.Vector3.Distance(o.Transform.Position, at) < 1.6f)
            // Its own drawer first (an item in a drawer rides in it), then the nearest.
            .OrderBy(o => item.Transform.IsChildOf(o.Transform) ? 0 : 1)
            .ThenBy(o => System.Numerics.Vector3.Distance(o.Transform.Position, at)).ToList();
        foreach (var lid in shut)
        {
            if (lid.Tag == "safedoor")
            {
                run.TakeItem("safekey");
                run.Take(lid);
            }
            else
            {
                run.LookAt(lid);
                run.Console("key F");
            }
            run.Seconds(1.5);
            if (run.CanSee(item)) return;
            // Not this one: shut it again, so an open drawer above does not hide the one below.
            if (lid.Tag.EndsWith("open", StringComparison.OrdinalIgnoreCase))
            {
                run.LookAt(lid);
                run.Console("key F");
                run.Seconds(1.5);
            }
        }
        var around = run.World.AllObjects.Where(o => EngineObject.Alive(o) && o.Tag != "Untagged" && System.Numerics.Vector3.Distance(o.Transform.Position, at) < 2.5f);
        throw new Xunit.Sdk.XunitException($"'{item.Name}' at {at} cannot be reached: nothing near it opens ({string.Join(", ", shut.Select(o => $"{o.Name}[{o.Tag}]"))}); around: {string.Join(", ", around.Select(o => $"{o.Name}[{o.Tag}]"))}");
    }

    /// <summary>Whether he can stand where the pick-up ray meets the item: where the teleport puts him, or a step from it on the floor around.</summary>
    private static bool CanSee(this GameRun run, GameObject item)
    {
        if (run.World.FindAny(item.Name) != item) item.Name = $"{item.Name}#{item.Id}";
        var name = item.Name.Contains(' ') ? $"\"{item.Name}\"" : item.Name;
        if (!run.Console($"teleport {name}").Any(line => line.Contains("\"error\"")) && run.RayMeets(item, name)) return true;
        var physics = run.World.GetSystem<FiveDays.Platform.Physics.PhysicsSystem>();
        var at = item.Transform.Position;
        foreach (var distance in new[] { 0.9f, 1.3f })
            for (var step = 0; step < 8; step++)
            {
                var angle = step * MathF.PI / 4;
                var spot = at + new System.Numerics.Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * distance;
                if (!physics.Raycast(spot + new System.Numerics.Vector3(0, 0.8f, 0), -System.Numerics.Vector3.UnitY, 3f, Layers.DefaultRaycastMask, out var floor)) continue;
                var feet = floor.Point;
                if (run.Console(FormattableString.Invariant($"teleport {feet.X} {feet.Y} {feet.Z}")).Any(line => line.Contains("\"error\""))) continue;
                if (run.RayMeets(item, name)) return true;
            }
        return false;
    }

    private static bool RayMeets(this GameRun run, GameObject item, string name)
    {
        run.Console($"face {name}");
        run.Frames(2);
        var eye = run.Object("SeeRay").Transform;
        return run.World.GetSystem<FiveDays.Platform.Physics.PhysicsSystem>().Raycast(eye.Position, eye.Forward, PickUp.Reach, run.Ray().layerMask, out var hit)
            && (hit.GameObject == item || hit.GameObject.Transform.IsChildOf(item.Transform));
    }

    /// <summary>The take button, pressed where he stands, looking where he looks.</summary>
    private static void PressTake(this GameRun run)
    {
        run.Console("key E");
        run.Frames(3);
    }

    /// <summary>Works the lock tagged so with what he holds, walking up to it from the hall's floor.</summary>
    public static void Use(this GameRun run, string lockTag)
    {
        // Teleports find the spot nearest to where he stands: starting before the door keeps him off its fallen bar.
        run.Console("teleport ExitDoor");
        run.Frames(2);
        run.Take(run.World.FindAllWithTag(lockTag).First());
    }

    /// <summary>Opens the locks this game's door shows: the cables, the planks, the padlock and whichever extra locks hang there.</summary>
    public static void OpenEveryLockShown(this GameRun run)
    {
        // The outside cable lies behind the electrical box's screwed plate.
        run.OpenElectricalBox();
        run.TakeItem("avbitare");
        run.Use("bluekabel");
        run.Use("bluekabelcellar");
        run.TakeItem("hammer");
        run.Take(run.Object("ExitPlanks"));
        run.Take(run.Object("ExitPlanks"));
        run.CutTheMelon();
        run.TakeItem("hanglockkey");
        run.Use("hanglock");
        if (run.Object("extraLock").ActiveSelf)
        {
            run.TakeItem("dpadlockCode");
            run.Use("dpadlock");
        }
        if (run.Object("extraLockHard").ActiveSelf)
        {
            run.TakeItem("battery");
            run.Use("batteryholder");
        }
        if (run.Object("extraLockExtreme").ActiveSelf) run.Use("spak");
    }

    /// <summary>The padlock key is in the melon: he lays it on the guillotine's block, and the blade cuts it open.</summary>
    public static void CutTheMelon(this GameRun run)
    {
        run.TakeItem("melon");
        run.Use("giljocutarea");
        Xunit.Assert.True(run.Object("melonInPlace").ActiveSelf);
        run.LookAt(run.Object("spak"));
        run.Console("key F");
        run.Seconds(1);
        Xunit.Assert.True(run.Object("keyShow").ActiveSelf, "the blade did not cut the melon");
    }

    /// <summary>The four screws of the electrical box's plate out with the screwdriver, and the plate fallen off the cable.</summary>
    public static void OpenElectricalBox(this GameRun run)
    {
        run.TakeItem("screwdriver");
        for (var screw = 1; screw <= 4; screw++) run.Take(run.Object($"screwout{screw}"));
        var plate = run.Component<FiveDays.Game.Doors.skruvplattaOutside>("skruvPlattaOutside");
        run.Seconds(3);
        Xunit.Assert.True(plate.skruvBorta, "the plate did not come off");
    }

    /// <summary>Takes the house key and uses it on the door.</summary>
    public static void TryTheDoor(this GameRun run)
    {
        run.TakeItem("exitkey");
        run.Take(run.Object("ExitDoor"));
    }
}
