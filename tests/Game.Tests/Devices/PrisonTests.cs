/*
 * Takes the player through the attic cell: being locked in, pulling the bolts, being freed by the
 * end of a day, and Vorna coming to the door. IntoTheCell places him where the camera sees him and
 * PullBolt pulls one bolt. The door takes a moment to lock, so tests that need it locked wait
 * about 1.5 s after the first. Its state is spread over its tag, prisonDoorOpenClose and flags on
 * EnemyAIVorna, and the tests check that these agree as the door locks, opens or falls.
 */
using FiveDays.Game.Doors;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Flow;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class PrisonTests
{
    [Fact]
    public void The_camera_locks_the_player_in_blinks_the_alarm_and_brings_Vorna_up_to_the_cell()
    {
        using var run = ItemRuns.Awake();
        run.Object("VornaParent").SetActive(true);
        run.IntoTheCell();
        var brain = run.Component<EnemyAIVorna>("VornaParent");
        Assert.True(brain.playerInPrison);
        run.Until("the cell door to lock", () => run.Object("prisonDoor").Tag == prisonDoorOpenClose.LockedTag, 1.2, () => $"now {run.Object("prisonDoor").Tag}");
        Assert.Equal("sprint1", run.Object("Sprint1").Tag);
        Assert.True(run.Object("prisonDoorTrigger").ActiveSelf);
        Assert.False(run.Object("PlankaVind").ActiveSelf);

        var red = run.Object("red");
        var looks = new HashSet<bool>();
        // Eight samples 0.25 s apart span 1.75 s. The set reaches two entries only if the red
        // light was seen both alone and not alone, which is how blinking is recognised.
        for (var i = 0; i < 8; i++, run.Seconds(0.25)) looks.Add(red.ActiveSelf && !run.Object("grey").ActiveSelf);
        Assert.Equal(2, looks.Count);

        // She has to walk to the cell from wherever she is, hence the long limit.
        run.Until("Vorna to come and shut the cell", () => brain.prisondoorClosed, 90, () => $"she is at {run.Object("VornaParent").Transform.Position}");
        Assert.Equal(prisonDoorOpenClose.LockedTag, run.Object("prisonDoor").Tag);
        run.Until("the red light to go out", () => !red.ActiveSelf, 2);
    }

    [Fact]
    public void One_bolt_out_holds_the_door_both_out_bring_it_down_and_the_player_walks_out()
    {
        using var run = ItemRuns.Awake();
        run.IntoTheCell();
        run.Seconds(1.5);
        var door = run.Object("prisonDoor");
        run.PullBolt("Sprint1");
        Assert.True(run.Component<prisonDoorOpenClose>("prisonDoor").sprint1Bort, "bolt 1 not pulled");
        // A long wait with one bolt out: the other must still keep the door locked.
        run.Seconds(7);
        Assert.Equal(prisonDoorOpenClose.LockedTag, door.Tag);
        run.PullBolt("Sprint2");
        run.Seconds(1);
        Assert.True(run.Component<prisonDoorOpenClose>("prisonDoor").sprint2Bort, $"bolt 2 not pulled; tag {run.Object("Sprint2").Tag}, player at {run.Feet()}");
        // The release is delayed after the second bolt: the door is still fixed about 1 s later
        // and must be free within the next 1.5 s.
        Assert.True(door.GetComponent<Rigidbody>()!.IsKinematic, "the door drops before it has worked loose");
        run.Until("the cell door to fall free", () => !(door.GetComponent<Rigidbody>()!.IsKinematic), 1.5);
        Assert.Equal(Tags.Untagged, door.Tag);
        Assert.False(run.Component<EnemyAIVorna>("VornaParent").playerInPrison);
        // The cell's volumes go with him still inside: he no longer counts as hidden there.
        Assert.False(run.Component<EnemyAIVorna>("VornaParent").playerHiding);
        Assert.False(run.Object("cameraSeeTrigger").ActiveSelf);
        run.Seconds(prisonDoorOpenClose.GoneSeconds);
        Assert.False(EngineObject.Alive(door));

        // The bars either side of the doorway still hold.
        foreach (var z in new[] { 8.6f, 11.45f })
        {
            // Facing 90 he walks toward +X. The bars must keep him below 5 from a start at 4.2,
            // while the walk through the doorway further down has to pass 6.
            run.StandAt(4.2f, 8.2f, z, 90);
            run.Console("move 0 40 1");
            run.Seconds(1.2);
            Assert.True(run.Feet().X < 5f, $"he walked through the bars at z {z}: {run.Feet()}");
        }
        run.IntoTheCell();
        run.Console("move 0 40 2");
        run.Until("the player to walk out of the cell", () => run.Feet().X > 6f, 2.2, () => $"he is at {run.Feet()}");
    }

    [Fact]
    public void A_day_that_ends_with_the_player_locked_in_frees_the_cell()
    {
        using var days = new DayRun(GameModes.Normal);
        days.UntilInControl();
        var run = days.Run;
        run.IntoTheCell();
        run.Seconds(1.5);
        Assert.True(days.Brain.playerInPrison);
        // Being captured ends the day, so the counter goes to 2 and the cell must be reset for the
        // new one.
        Assert.Empty(run.Console("capture vorna"));
        days.UntilInControl();
        Assert.Equal(2f, days.Day.daysCounter);
        Assert.False(days.Brain.playerInPrison);
        Assert.False(days.Brain.prisondoorClosed);
        Assert.False(run.Object("cameraSeeTrigger").ActiveSelf);
        Assert.False(run.Object("prisonDoorTrigger").ActiveSelf);
        Assert.False(run.Object("gallerColliders").ActiveSelf);
        // The colliders change over: gallerColliders goes off and the box on "galler" itself must
        // be on.
        Assert.True(run.Object("galler").GetComponent<BoxCollider>()!.Enabled);
        Assert.Equal(Tags.Untagged, run.Object("prisonDoor").Tag);
    }

    /// <summary>A bolt pulled out has dropped and is gone when Vorna comes: the opening door untags only the bolt left.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Vorna_at_the_locked_door_opens_it_only_while_she_hunts(bool hearing, bool opens)
    {
        using var run = ItemRuns.Awake();
        run.IntoTheCell();
        run.Seconds(1.5);
        run.PullBolt("Sprint1");
        run.Until("the first bolt to go", () => !run.Alive("Sprint1"), 7);

        var vorna = run.Object("VornaParent");
        var brain = vorna.GetComponent<EnemyAIVorna>()!;
        // She is put at the door before being switched on, so she starts from there.
        vorna.Transform.Position = new System.Numerics.Vector3(5.3f, 8.2f, 10f);
        vorna.SetActive(true);
        // This flag decides the outcome. With it false the door keeps LockedTag and the remaining
        // bolt keeps sprint2; with it true both end up Untagged.
        brain.vornaHearObject = hearing;
        run.Seconds(2);
        Assert.Empty(run.Errors);
        var door = run.Component<prisonDoorOpenClose>("prisonDoor");
        Assert.Equal(opens, door.DoorOpen);
        Assert.Equal(opens, door.doorOpenAgain);
        Assert.Equal(opens ? Tags.Untagged : "sprint2", run.Object("Sprint2").Tag);
        Assert.Equal(opens ? Tags.Untagged : prisonDoorOpenClose.LockedTag, door.GameObject.Tag);
    }
}

internal static class PrisonRuns
{
    /// <summary>Stands the player in the middle of the cell, where the camera sees him.</summary>
    public static void IntoTheCell(this GameRun run)
    {
        var cell = run.Object("closePrisonDoorSimple").Transform.Position;
        run.StandAt(cell.X, 8.2f, cell.Z, 90);
        run.Frames(5);
    }

    /// <summary>From inside the cell, beside the loose bars, looks at one and pulls it.</summary>
    public static void PullBolt(this GameRun run, string bolt)
    {
        var at = run.Object(bolt).Transform.Position;
        // He stands 0.8 short of the bolt on its -X side and then turns to it. The two frames let
        // the new view take hold before the key is pressed.
        run.StandAt(at.X - 0.8f, 8.2f, at.Z, 90);
        Xunit.Assert.Empty(run.Console($"face {bolt}"));
        run.Frames(2);
        run.Console("key E");
        run.Frames(3);
    }
}
