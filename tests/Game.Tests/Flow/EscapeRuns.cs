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
    /// <summary>The house from a fresh store at that level, the player awake and his controls shown.</summary>
    public static GameRun Awake(int level, bool twoLocks = false, bool teddy = false, bool keepVorna = false)
    {
        var run = PauseTests.Playing(p =>
        {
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

    /// <summary>Takes the first item lying shown with that tag.</summary>
    public static void TakeItem(this GameRun run, string tag)
    {
        run.Take(run.Tagged(tag));
        Xunit.Assert.True(InventoryItems.WithTag(tag)!.Flag(run.Inventory()), $"the player did not get the '{tag}'");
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
