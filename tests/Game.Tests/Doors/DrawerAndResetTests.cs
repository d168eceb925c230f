/*
 * Checks what moves or resets furniture: a drawer with an item in it, the reset that shuts
 * whatever stands open, and the clean-up that puts a displaced piece back. Doors and drawers are
 * judged by their tags, which name their state, while items and pieces are judged by position. The
 * reset and the clean-up are called directly on GameController's components, so no day has to
 * pass.
 */
using System.Numerics;
using FiveDays.Game.Doors;
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using Xunit;

namespace FiveDays.Game.Tests.Doors;

public sealed class DrawerAndResetTests
{
    [Fact]
    public void A_drawer_carries_the_item_lying_in_it()
    {
        // Layout group 1 puts the hammer in the kitchen's upper drawer.
        using var run = DoorRuns.Awake(p => p.SetInt("randomNR", 1));
        // Single fails the test unless exactly one active movable item hangs somewhere below
        // loda11.
        var item = run.World.AllObjects.Single(o => o.ActiveInHierarchy && o.GetComponent<objectIsMoving>() != null
            && o.Transform.GetComponentInParentNamed("loda11"));
        var before = item.Transform.Position;
        run.LookAt("loda11");
        run.PressOpen();
        run.Until("the drawer to open", () => run.Tag("loda11") == "loda1Open", 1, () => $"now {run.Tag("loda11")}");
        // Opening leaves the item a child of ByroLoda, and it must have travelled with it: about
        // half a metre level, with under 5 cm of rise or fall.
        Assert.Equal("ByroLoda", item.Transform.Parent!.GameObject.Name);
        var moved = item.Transform.Position - before;
        Assert.InRange(new Vector2(moved.X, moved.Z).Length(), 0.4f, 0.6f);
        Assert.InRange(moved.Y, -0.05f, 0.05f);
    }

    [Fact]
    public void The_evening_reset_closes_doors_drawers_wardrobes_and_small_doors_that_stand_open()
    {
        using var run = DoorRuns.Awake();
        var opened = new (string Door, string Clip, string Closed)[]
        {
            ("door1", "InnerdoorOpen", "innerdoorClosed"), ("door5", "SmallDoorOpen", "smalldoorClosed"),
            ("door7", "Garde1Open", "garde1Closed"), ("loda3", "Loda2Open", "loda2Closed"), ("kylDoor", "KylOpen", "kylClosed"),
            ("kitchenDoor5", "KitchenDoor2Open", "kitchenDoor2Closed"), ("vitrinDoor4", "VitrindoorHallOpen", "vitrindoorRclosed"),
        };
        // Each clip is started directly, with no press or reach needed; Play fails if the door
        // lacks the clip.
        foreach (var (door, clip, _) in opened) run.Play(door, clip);
        run.Seconds(1.2);
        // Without this check the test could pass on doors that had never left their closed state.
        Assert.All(opened, d => Assert.NotEqual(d.Closed, run.Tag(d.Door)));

        run.Component<resetDay>("GameController").resetDays();
        run.Seconds(1.5);
        Assert.All(opened, d => Assert.Equal(d.Closed, run.Tag(d.Door)));
        // Doors that were shut all along must come through the reset still closed.
        Assert.Equal("innerdoorClosed", run.Tag("door2"));
        Assert.Equal("garde1Closed", run.Tag("door8"));
    }

    [Fact]
    public void A_fallen_piece_is_replaced_at_home_and_gets_its_plain_name_half_a_second_later()
    {
        using var run = DoorRuns.Awake();
        var piece = run.Object("LampaVR");
        var home = run.Object("LampaVRPos").Transform;
        // The clean-up's copy bears this same name at first, so the wait below must see the old
        // piece gone before Find can be trusted to return the copy. The shift puts the piece about
        // 0.8 m from home.
        piece.Name = "LampaVR(Clone)";
        piece.Transform.Position += new Vector3(0.7f, 0, 0.4f);
        var untouched = run.Object("TavlaVR").Transform.Position;
        var cleanUp = run.Component<furnitureControlls>("GameController");

        cleanUp.StartRoutine(cleanUp.cleanUp());
        run.Until("the clean-up to take the piece away", () => !EngineObject.Alive(piece), 0.033);
        var copy = run.World.Find("LampaVR(Clone)");
        Assert.NotNull(copy);
        Assert.True(Vector3.Distance(home.Position, copy!.Transform.Position) < 0.01f);
        Assert.Null(run.World.Find("LampaVR"));
        // Comparing references makes sure that the very copy found above takes the name, not some
        // further object.
        run.Until("the copy to take the lamp's name", () => ReferenceEquals(copy, run.World.Find("LampaVR")), 0.6);
        Assert.Equal(untouched, run.Object("TavlaVR").Transform.Position);
    }
}
