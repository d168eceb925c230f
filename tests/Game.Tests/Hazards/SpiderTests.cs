/*
 * Plays the spider's behaviour through a whole run of the house, moving the player with console
 * commands and reading the state flags of spiderControll. Stand is the shared step: it teleports
 * the player and runs a few frames so that the spider's volumes can react. Timed stages are
 * checked twice, once shortly before spiderControll's own constant runs out and once with an Until
 * that waits for the change. Other tests follow the effects outward, into playerCaught,
 * startNewDay and EnemyAIVorna.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Game.Hazards;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>The spider of the attic loft, in the house: fed, biting, backing off and shot.</summary>
public sealed class SpiderTests
{
    private const float Attic = 8.2f;

    /// <summary>In the passage before the loft, out of every volume of the spider's.</summary>
    private static readonly Vector3 Passage = new(16.5f, Attic, 6.5f);

    /// <summary>
    /// The flags hand over in order: foodTime while it runs to the plate, spiderStartEat while it
    /// eats, spiderRunToNest on the way back, and spiderInNest at the end. Each wait depends on the
    /// one before it.
    /// </summary>
    [Fact]
    public void Fed_meat_the_spider_runs_to_the_plate_eats_goes_home_and_the_loft_can_be_crossed()
    {
        using var run = PlayerRuns.Awake();
        var spider = run.Component<spiderControll>("Spider");
        run.Give("meat");
        // Just short of the loft, where the spider does not notice him.
        Stand(run, new Vector3(18.3f, Attic, 5.6f));
        // The console answers only when it has something to report, so an empty reply means the
        // player now faces the plate and the key press below will reach it.
        Assert.Empty(run.Console("face meatPlate"));
        run.Frames(2);
        run.Console("key E");
        run.Frames(3);
        Assert.True(spider.foodTime);
        Assert.True(spider.meatOnPlate!.ActiveSelf);

        run.Until("the spider to reach the plate", () => spider.spiderStartEat, 4);
        Assert.False(spider.foodTime);
        var eating = run.Object("Spider").Transform.Position;
        // Stops one second short of the meal's length, so the spider must still be eating near the
        // same spot. The wait of up to 2 that follows covers the end of the meal.
        run.Seconds(spiderControll.EatSeconds - 1);
        Assert.True(spider.spiderStartEat);
        Assert.True(Vector3.Distance(eating, run.Object("Spider").Transform.Position) < 0.5f);
        run.Until("the spider to run for its nest", () => spider.spiderRunToNest, 2);
        Assert.False(spider.meatOnPlate.ActiveSelf);
        // Both flags are needed: being in the nest counts as home only once the run has been
        // switched off too.
        run.Until("the spider to get home", () => spider.spiderInNest && !spider.spiderRunToNest, 15);

        // Across the loft to the shotgun part by the nest, unhunted.
        Stand(run, new Vector3(21f, Attic, 9f));
        run.Seconds(2);
        Assert.False(spider.huntPlayer);
        run.Take(run.Object("gunDel2 pickup"));
        Assert.False(EngineObject.Alive(run.World.FindAny("gunDel2 pickup")));
        Assert.False(spider.huntPlayer);
        Assert.False(run.Component<playerCaught>("Player").spiderBitePlayer);
    }

    /// <summary>
    /// Follows the bite along its whole path: the hunt, the bite flag, the overlay count, the
    /// capture scene chosen by playerCaught, and then the day counter reaching 2. The last wait
    /// checks that the spider is reset for the new day.
    /// </summary>
    [Fact]
    public void Walking_into_the_loft_sets_the_spider_on_the_player_and_its_bite_ends_the_day()
    {
        using var run = PlayerRuns.Awake();
        var spider = run.Component<spiderControll>("Spider");
        var overlays = run.Component<playerInBeartrap>("GameController");
        Stand(run, new Vector3(20f, Attic, 6.5f));
        Assert.True(spider.huntPlayer);
        run.Until("the spider to reach him", () => spider.SpiderBitePlayer, 8);
        Assert.Equal(1, overlays.bites);
        Assert.True(run.Object("bloodScreenBitenTexture").ActiveSelf);
        // Gives playerCaught two frames to take up the bite before its choice of scene is read.
        run.Frames(2);
        Assert.Equal(playerCaught.SpiderScene, run.Component<playerCaught>("Player").captureScene);
        var day = run.Component<startNewDay>("GameController");
        run.Until("the bite to end the day", () => day.daysCounter >= 2, 30);
        run.Until("the spider back in its nest, done biting", () => spider.spiderInNest && !spider.SpiderBitePlayer, 10);
    }

    [Fact]
    public void Leaving_the_loft_makes_the_spider_back_off_wait_and_go_home()
    {
        using var run = PlayerRuns.Awake();
        var spider = run.Component<spiderControll>("Spider");
        Stand(run, new Vector3(20f, Attic, 6.5f));
        run.Seconds(0.5);
        Assert.False(spider.spiderInNest);
        Stand(run, Passage);
        // Backing off, or already at its back-off point.
        Assert.True(spider.spiderResetNow || spider.spiderBackoff);
        Assert.False(spider.huntPlayer);
        run.Until("the spider to reach its back-off point", () => spider.spiderBackoff, 8);
        // One second short of the back-off time the spider must still be waiting; the next wait
        // then allows it to set off.
        run.Seconds(spiderControll.BackoffSeconds - 1);
        Assert.False(spider.spiderRunToNest);
        run.Until("the spider to run for its nest", () => spider.spiderRunToNest, 2);
        run.Until("the spider to get home", () => spider.spiderInNest, 15);
        Assert.False(spider.SpiderBitePlayer);
    }

    [Fact]
    public void The_shot_spider_dies_lets_Vorna_hunt_and_is_gone_eight_seconds_later()
    {
        using var run = PlayerRuns.Awake();
        var spider = run.Component<spiderControll>("Spider");
        var brain = run.Component<EnemyAIVorna>("VornaParent");
        Stand(run, new Vector3(20f, Attic, 6.5f));
        run.Seconds(0.5);
        // Calls the death directly in place of a shot, so the test depends on neither aim nor
        // ammunition.
        spider.spiderIsDead();
        run.Frames(2);
        Assert.True(run.Component<Animator>("Spider").IsInState("die"));
        Assert.True(brain.spiderIsDead && brain.playerHaveTeddy);
        Assert.False(run.Object("playerCollider").ActiveSelf);
        // The position is taken after the death has begun and compared exactly two seconds later,
        // so even a small drift of the dead spider fails.
        var at = run.Object("Spider").Transform.Position;
        run.Seconds(2);
        Assert.Equal(at, run.Object("Spider").Transform.Position);
        // Two seconds have already passed, so this brings the total to DeadSeconds + 0.5, or 8.5
        // when the constant is 8.
        run.Seconds(spiderControll.DeadSeconds - 1.5);
        Assert.False(run.Object("Spider").ActiveSelf);
        Assert.False(run.Component<playerCaught>("Player").spiderBitePlayer);
    }

    [Fact]
    public void A_dart_at_the_hatch_button_with_the_spider_at_home_shuts_it_in_for_good()
    {
        using var run = PlayerRuns.Awake();
        var button = run.Object("spiderHatchButton");
        // The dart is created at the button's own position, so no flight or aim is involved. The
        // run has only just begun, so the spider is still at home, which this case needs.
        run.World.Instantiate("newArrow", button.Transform.Position, Quaternion.Identity);
        run.Until("the hatch button to be shot", () => run.Component<shootSpiderButton>("spiderHatchButton").buttonShot, 1);
        Assert.False(run.Object("Spider").ActiveSelf);
        Stand(run, new Vector3(20f, Attic, 6.5f));
        run.Seconds(3);
        Assert.False(run.Component<playerCaught>("Player").spiderBitePlayer);
    }

    /// <summary>
    /// Puts the player at a point and lets five frames pass, so callers may assert on the spider's
    /// reaction straight away. A console reply of any kind fails the test and becomes its message.
    /// </summary>
    private static void Stand(GameRun run, Vector3 at)
    {
        // Invariant formatting keeps the decimal point: under a culture that writes 18,3 the
        // command would carry different text.
        var said = run.Console(FormattableString.Invariant($"teleport {at.X} {at.Y} {at.Z}"));
        Assert.True(said.Count == 0, string.Join(" ", said));
        run.Frames(5);
    }
}
