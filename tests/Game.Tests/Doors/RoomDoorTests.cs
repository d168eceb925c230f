/*
 * Follows room doors through opening, closing, locking and the reach of the player's open ray. A
 * door's tag is its state: innerdoorClosed, innerdoorOpen or innerdoorLocked at rest, and Untagged
 * while it swings. The tests therefore press the button and wait for the tag to change, with a
 * time limit on each swing. DoorRuns supplies the standing, looking and pressing, and lets frames
 * pass so that button and door can react.
 */
using FiveDays.Game.Doors;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Navigation;
using Xunit;

namespace FiveDays.Game.Tests.Doors;

public sealed class RoomDoorTests
{
    [Fact]
    public void A_tap_opens_a_closed_room_door_through_its_motion_and_a_second_tap_closes_it()
    {
        using var run = DoorRuns.Awake();
        run.LookAt("door3");
        Assert.Equal("innerdoorClosed", run.Tag("door3"));
        Assert.True(run.ButtonShown());

        run.PressOpen();
        Assert.Equal("Untagged", run.Tag("door3"));
        Assert.True(run.Component<OpenCloseDoors>("door3").DoorMoving);
        // The obstacle carves the walkable mesh from the first moment of the swing and goes on
        // while the door stands open; only a shut door stops carving.
        Assert.True(run.Component<NavMeshObstacle>("door3").Carving);
        run.Until("the door to open", () => run.Tag("door3") == "innerdoorOpen", 1.2, () => $"now {run.Tag("door3")}");
        Assert.True(run.Component<NavMeshObstacle>("door3").Carving);

        // The leaf has swung to a new place, so the player must be stood and turned toward it
        // again before the second press.
        run.LookAt("door3");
        run.PressOpen();
        Assert.Equal("Untagged", run.Tag("door3"));
        run.Until("the door to close", () => run.Tag("door3") == "innerdoorClosed", 1.2, () => $"now {run.Tag("door3")}");
        Assert.False(run.Component<NavMeshObstacle>("door3").Carving);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_locked_door_rattles_and_stays_locked()
    {
        using var run = DoorRuns.Awake();
        // Locks the door by its tag alone, set before the press that reads it.
        run.Object("door2").Tag = "innerdoorLocked";
        run.LookAt("door2");
        run.PressOpen();
        var door = run.Component<OpenCloseDoors>("door2");
        Assert.True(door.doorLocked);
        Assert.False(door.DoorOpen);
        run.Seconds(2);
        Assert.Equal("innerdoorLocked", run.Tag("door2"));
        // The doorLocked flag marks the rattle, not the lock: it drops within two seconds while
        // the tag stays innerdoorLocked.
        Assert.False(door.doorLocked);
    }

    [Fact]
    public void The_attic_door_closes_by_itself_after_standing_open_and_then_rests_locked()
    {
        using var run = DoorRuns.Awake();
        run.LookAt("DoorVind");
        run.PressOpen();
        run.Until("the door to open", () => run.Tag("DoorVind") == "innerdoorOpen", 1.2, () => $"now {run.Tag("DoorVind")}");
        // Together with the next wait this brackets the pause: the door still stands open after
        // 2.5 s and must begin to close by 3.3 s.
        run.Seconds(2.5);
        Assert.Equal("innerdoorOpen", run.Tag("DoorVind"));
        run.Until("the door to start closing by itself", () => run.Tag("DoorVind") == "Untagged", 0.8, () => $"now {run.Tag("DoorVind")}");
        run.Until("the door to shut and lock", () => run.Tag("DoorVind") == "innerdoorLocked", 1.2, () => $"now {run.Tag("DoorVind")}");
    }

    /// <summary>His open ray reaches 4 m: at 3.9 m the button shows and a press opens the door, at 4.1 m neither.</summary>
    [Theory]
    [InlineData(3.9f, true)]
    [InlineData(4.1f, false)]
    public void The_open_ray_reaches_a_door_four_metres_away_and_no_farther(float reach, bool opens)
    {
        using var run = DoorRuns.Awake();
        // Sets the distance along the ray itself, correcting his stand until the hit is within 1
        // cm of the asked reach, so that 10 cm either side of the limit is a fair trial.
        run.StandAtReach("DoorSewingRoom", reach);
        Assert.Equal(opens, run.ButtonShown());
        run.PressOpen();
        run.Seconds(1.2);
        Assert.Equal(opens ? "innerdoorOpen" : "innerdoorClosed", run.Tag("DoorSewingRoom"));
    }

    [Fact]
    public void The_open_button_shows_only_while_a_door_is_within_reach()
    {
        using var run = DoorRuns.Awake();
        // Here the distance is from the leaf to his feet, so 3 m and 5.5 m keep well clear of the
        // 4 m limit. Coming back to 3 m shows that the button returns after being hidden.
        run.StandBefore("DoorSewingRoom", 1f, 3f);
        Assert.True(run.ButtonShown());
        run.StandBefore("DoorSewingRoom", 1f, 5.5f);
        Assert.False(run.ButtonShown());
        run.StandBefore("DoorSewingRoom", 1f, 3f);
        Assert.True(run.ButtonShown());
    }
}
