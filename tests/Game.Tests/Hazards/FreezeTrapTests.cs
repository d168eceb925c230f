/*
 * Checks that a freeze trap arms once it lies on the floor, then fires on whoever reaches it:
 * Vorna, the player or the spider. Tests either create the trap just above the floor through Drop,
 * or have the player drop it from his inventory. The trap's state shows in its tag and its child
 * objects: it loses its item tag when it fires and gets it back after ResetSeconds. The victim has
 * to arrive after Drop has returned, because the trap needs that second to settle and arm.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>The freeze trap laid in the house: armed by the floor, set off by Vorna, the player or the spider.</summary>
public sealed class FreezeTrapTests
{
    [Fact]
    public void Laid_on_the_floor_the_trap_arms_and_turns_green()
    {
        using var run = PlayerRuns.Awake();
        var trap = Drop(run, HazardRuns.HallFloor);
        Assert.True(trap.GetComponent<freezeTrap>()!.trapActivated);
        Assert.True(trap.Transform.Find("green")!.GameObject.ActiveSelf);
        Assert.False(trap.Transform.Find("red")!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// However far down he looks, standing or crouched, the trap he drops lands ahead of his feet
    /// and waits there armed: it never lies under him, behind him or under the floor.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(-30f, false)]
    [InlineData(-80f, false)]
    [InlineData(-30f, true)]
    public void The_trap_he_drops_lies_armed_ahead_of_his_feet_and_leaves_him_free(float pitch, bool crouched)
    {
        using var run = PlayerRuns.Awake();
        run.StandAt(HazardRuns.HallFloor.X, HazardRuns.HallFloor.Y, HazardRuns.HallFloor.Z, 0);
        if (crouched)
        {
            Assert.Empty(run.Console("key C"));
            // Gives the crouch time to finish before he looks down and drops the trap.
            run.Seconds(0.5);
        }
        // Invariant formatting keeps the decimal point a point whatever the machine's culture, so
        // the console reads the number the same way everywhere.
        Assert.Empty(run.Console(FormattableString.Invariant($"look 0 {pitch}")));
        run.Give(freezeTrap.ItemTag);
        run.Inventory().dropObjectButton!.SetActive(true);
        Assert.Empty(run.Console("key G"));
        run.Seconds(1.5);

        var trap = run.Object("newfreezeTrap(Clone)");
        Assert.True(trap.GetComponent<freezeTrap>()!.trapActivated, "the trap never came to rest on the floor");
        Assert.False(run.Component<PlayerFreeze>("GameController").playerStuckTimer, "his own trap froze him as he laid it");
        var body = run.Object("Player").Transform;
        // The dot product measures how far the trap lies along his facing: zero would be under him
        // and a negative value behind him. It must land 1 to 1.4 m ahead at each pitch.
        Assert.InRange(Vector3.Dot(trap.Transform.Position - body.Position, body.Forward), 1f, 1.4f);
        Assert.InRange(trap.Transform.Position.Y, HazardRuns.HallFloor.Y - 0.05f, HazardRuns.HallFloor.Y + 0.3f);
    }

    [Fact]
    public void Vorna_walking_into_it_stands_frozen_and_the_trap_is_an_item_again_after_three_and_a_half_seconds()
    {
        using var run = PlayerRuns.Awake();
        var vorna = run.Object("VornaParent");
        vorna.SetActive(true);
        var brain = vorna.GetComponent<EnemyAIVorna>()!;
        var agent = run.Component<FiveDays.Platform.Navigation.NavMeshAgent>("VornaParent");
        // She waits three metres off while the trap settles and arms, and is then warped onto it.
        // Standing there from the start, she would be in its way as it fell.
        agent.Warp(HazardRuns.HallFloor + new Vector3(3f, 0, 0));
        run.Frames(2);
        var trap = Drop(run, HazardRuns.HallFloor);
        agent.Warp(HazardRuns.HallFloor);
        run.Until("the trap to freeze her", () => brain.freeze, 0.083);
        Assert.Equal(Tags.Untagged, trap.Tag);
        Assert.True(trap.Transform.Find("steam")!.GameObject.ActiveSelf);
        Assert.True(trap.Transform.Find("red")!.GameObject.ActiveSelf);
        // Counted from the moment she froze, so the tag must be back as soon as the reset time has
        // passed.
        run.Seconds(freezeTrap.ResetSeconds);
        Assert.Equal(freezeTrap.ItemTag, trap.Tag);
        // Her stun makes her a statue where she stood, and the statue breaks.
        var statue = run.World.Find("vornaFreezedoll(Clone)");
        Assert.NotNull(statue);
        run.Until("the statue to shatter", () => statue.GetComponent<VornaBreak>()!.haveBreaked, 8);
        Assert.False(trap.Transform.Find("steam")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_player_walking_into_his_own_trap_is_frozen_and_draws_Vorna()
    {
        using var run = PlayerRuns.Awake();
        var trap = Drop(run, HazardRuns.HallFloor);
        HazardRuns.StepIn(run, trap);
        var freeze = run.Component<PlayerFreeze>("GameController");
        Assert.True(freeze.playerStuckTimer);
        Assert.Equal(0f, run.Walker().forwardSpeed);
        // Vorna is drawn by a marker left in the world, so the test needs neither her nor her
        // brain to be active.
        Assert.NotNull(run.World.Find(EnemyAIVorna.MarkerName));
        Assert.Equal(Tags.Untagged, trap.Tag);
    }

    [Fact]
    public void The_hunting_spider_running_over_the_trap_sets_it_off_and_is_not_held()
    {
        using var run = PlayerRuns.Awake();
        // On the loft's floor, on the spider's way from its nest to the way in.
        var trap = Drop(run, new Vector3(21.6f, 8.2f, 9.5f));
        Assert.True(trap.GetComponent<freezeTrap>()!.trapActivated);
        // The player is put beyond the trap as bait, so that the spider's run to him crosses it.
        run.Console("teleport 20 8.2 6.5");
        var spider = run.Component<spiderControll>("Spider");
        run.Until("the trap to be used up", () => trap.Tag == Tags.Untagged, 4, () => $"tagged {trap.Tag}");
        // Not held means the spider is still hunting or has already reached him and bitten; either
        // may be true by the time the trap has fired.
        Assert.True(spider.huntPlayer || spider.SpiderBitePlayer);
        Assert.False(run.Component<PlayerFreeze>("GameController").playerStuckTimer);
        Assert.NotNull(run.World.Find(EnemyAIVorna.MarkerName));
    }

    /// <summary>The trap as the drop button lays it, a little over the floor.</summary>
    private static GameObject Drop(GameRun run, Vector3 at)
    {
        var trap = run.World.Instantiate("newfreezeTrap", at + new Vector3(0, 0.4f, 0), Quaternion.Identity);
        // A name with the trap's id in it keeps several traps apart when something is looked up by
        // name.
        trap.Name = $"freezeTrap{trap.Id}";
        // The fall and the arming happen within this second, and callers count on an armed trap
        // when they get it back.
        run.Seconds(1);
        return trap;
    }
}
