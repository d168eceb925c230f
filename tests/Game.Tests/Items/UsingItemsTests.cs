/*
 * Tries items on the exit door's locks and checks the hints, the flags and counter in
 * CheckExitDoor, and the words on the take button. Using goes through the same Take call as
 * picking up: what the player looks at and what he holds decide the outcome. Give puts an item
 * straight in his hand, so no test has to find it first.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Items;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Items;

public sealed class UsingItemsTests
{
    [Theory]
    [InlineData("ExitPlanks", "NeedhammerText")]
    [InlineData("ExitPadlock", "NeedhangLockKeyText")]
    [InlineData("ExitDoor", "NeedHusnyckelText")]
    public void An_empty_hand_on_a_lock_shows_what_it_needs(string target, string hint)
    {
        using var run = ItemRuns.Awake();
        run.Take(run.Object(target));
        Assert.True(run.Object(hint).ActiveSelf);
        // The hint has to clear by itself, with no further press, within 3.5 seconds.
        run.Until("the hint to go", () => !run.Object(hint).ActiveSelf, 3.5);
    }

    [Theory]
    [InlineData("bluekabel", "avbitare", nameof(CheckExitDoor.lampa1ok), 1)]
    [InlineData("bluekabelcellar", "avbitare", nameof(CheckExitDoor.lampa2ok), 1)]
    [InlineData("hanglock", "hanglockkey", nameof(CheckExitDoor.hangLockBort), 1)]
    [InlineData("dpadlock", "dpadlockCode", nameof(CheckExitDoor.DpadlockBort), 0)]
    [InlineData("batteryholder", "battery", nameof(CheckExitDoor.batteryLockOk), 0)]
    [InlineData("spak", "", nameof(CheckExitDoor.extremeLockOk), 0)]
    public void The_right_item_on_an_exit_door_lock_sets_its_flag(string tag, string item, string flag, int counted)
    {
        using var run = ItemRuns.Awake();
        // All three groups are switched on, so the rows do not depend on which of them the run
        // starts with.
        foreach (var extra in new[] { "extraLock", "extraLockHard", "extraLockExtreme" }) run.Object(extra).SetActive(true);
        // The outside cable lies behind the screwed plate: as if its four screws were out and it had fallen.
        if (tag == "bluekabel") run.Object("skruvPlattaOutside").SetActive(false);
        run.Frames(1);
        var target = run.World.FindAllWithTag(tag).First();
        // An empty item means the target is worked with a bare hand.
        if (item.Length > 0) run.Give(item);
        run.Take(target);
        var door = run.Component<CheckExitDoor>("GameController");
        // GetField finds public fields only, so turning a flag into a property or hiding it makes
        // this lookup return null.
        Assert.True((bool)typeof(CheckExitDoor).GetField(flag)!.GetValue(door)!);
        // Not every lock adds to the counter: the two cables and the hanglock row raise it to 1,
        // the other three rows set their flag and leave it at 0.
        Assert.Equal(counted, door.counter);
    }

    [Fact]
    public void Two_hammer_blows_take_the_planks_down_and_count_one_lock()
    {
        using var run = ItemRuns.Awake();
        run.Give("hammer");
        var planks = run.Object("ExitPlanks");
        run.Take(planks);
        var door = run.Component<CheckExitDoor>("GameController");
        Assert.True(door.planka1Bort);
        Assert.False(door.planka2Bort);
        run.Take(planks);
        Assert.True(door.planka2Bort);
        // Both blows set a flag of their own, but together they count once.
        Assert.Equal(1, door.counter);
        // The planks object is still there after the second blow; losing its tag is what stops it
        // being found as a lock by tag.
        Assert.Equal(Tags.Untagged, planks.Tag);
    }

    [Theory]
    [InlineData("ExitPadlock", "hanglockkey", PickUp.UseWords)]
    [InlineData("ExitPlanks", "hammer", PickUp.UseWords)]
    [InlineData("ExitDoor", "exitkey", PickUp.OpenWords)]
    public void The_take_button_names_what_a_press_does_on_a_lock_and_says_take_again_on_an_item(string target, string held, string words)
    {
        using var run = ItemRuns.Awake(layout: 2);
        var button = run.Object("pickUpButton");
        // Read anew on each call, because the same button changes its words with the view.
        string Label() => button.Transform.Find("label")!.GameObject.GetComponent<Text>()!.Value;
        run.Give(held);
        run.LookAt(run.Object(target));
        Assert.True(button.ActiveInHierarchy);
        // Only the ending is compared, so whatever the prompt puts before the gap does not matter.
        Assert.EndsWith(KeyPrompt.Gap + words, Label());
        run.LookAt(run.Tagged("vas"));
        Assert.True(button.ActiveInHierarchy);
        // The tool is still in his hand here, so the words must follow what he looks at and not
        // what he holds.
        Assert.EndsWith(KeyPrompt.Gap + PickUp.TakeWords, Label());
    }
}
