/*
 * Lays bear traps in a running house and checks what they hold, what sets them off and when they
 * vanish. A test starts its own run, gets a trap on the hall floor, drives it with console
 * commands or by setting its fields, then lets game time pass before asserting. The waits add up,
 * since laying a trap already spends a second, so moving a step shifts the later time windows. A
 * second class checks the red harm overlays and the trap in the menu.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Hazards;
using FiveDays.Game.Player;
using FiveDays.Game.Tests.Player;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>Bear traps in the house: Vorna's drop holding the player, the release, what else springs a trap, and how long each lies.</summary>
public sealed class BearTrapTests
{
    [Fact]
    public void A_trap_Vorna_drops_holds_the_player_until_two_seconds_of_release_and_a_short_hold_drains()
    {
        using var run = PlayerRuns.Awake();
        var trap = HazardRuns.DroppedByVorna(run);
        var brain = run.Component<EnemyAIVorna>("VornaParent");
        HazardRuns.StepIn(run, trap);

        Assert.Equal(BearTrap.CaughtTag, trap.Tag);
        var walker = run.Walker();
        // He is held by having his three walking speeds set to zero; the same walker is read again
        // below to see them restored.
        Assert.Equal((0f, 0f, 0f), (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed));
        Assert.Equal(BearTrap.TrappedHeight, run.Component<CharacterController>("Player").Height);
        Assert.False(run.Object("JoystickParent").ActiveSelf);
        Assert.False(run.Object("CrouchButtonParent").ActiveSelf);
        Assert.True(brain.vornaHearObject);
        Assert.NotNull(run.World.Find(EnemyAIVorna.MarkerName));
        Assert.True(run.Object("bloodScreenTexture").ActiveSelf);

        Assert.Empty(run.Console($"face \"{trap.Name}\""));
        // The button appears only once he faces the trap, so the face command above has to come
        // first.
        run.Until("the trap button", () => run.Object("trapButton").ActiveSelf, 0.033);
        var bar = run.Component<Image>("removeBar");
        Assert.Empty(run.Console("key B 1"));
        run.Seconds(1.1);
        // Two seconds of holding fill the bar, so one second gives about 0.5. The 0.1 s after
        // letting go drains it to about 0.4, and the next 0.2 s to about 0.2, a drain of roughly
        // one whole bar per second.
        Assert.InRange(bar.FillAmount, 0.35f, 0.45f);
        run.Seconds(0.2);
        Assert.InRange(bar.FillAmount, 0.15f, 0.25f);
        Assert.True(EngineObject.Alive(trap));

        // The trap lies where he stands: two minutes pass and it still holds him.
        run.Seconds(1);
        // By now the bar has drained, so the earlier second of holding counts for nothing and the
        // full two seconds are needed again. The key is held for 2.2 s to leave a margin.
        Assert.Empty(run.Console("key B 2.2"));
        run.Until("the trap to go", () => !EngineObject.Alive(trap), 2.3);
        Assert.Equal((5f, 4f, 5f), (walker.forwardSpeed, walker.backwardSpeed, walker.sidestepSpeed));
        Assert.Equal(playerCrawl.StandingHeight, run.Component<CharacterController>("Player").Height);
        Assert.True(run.Object("JoystickParent").ActiveSelf);
        Assert.False(run.Object("trapButton").ActiveSelf);
    }

    [Fact]
    public void Looking_away_from_the_trap_empties_the_bar_and_hides_the_button()
    {
        using var run = PlayerRuns.Awake();
        var trap = HazardRuns.Lay(run, HazardRuns.HallFloor);
        HazardRuns.StepIn(run, trap);
        run.Console($"face \"{trap.Name}\"");
        run.Frames(2);
        // The hold lasts three seconds, longer than a release needs, so the key is still down
        // while he turns away. What empties the bar is the lost look, not a released key.
        run.Console("key B 3");
        run.Seconds(1);
        // Walls change nothing; he turns till his look falls on open floor.
        var bar = run.Component<Image>("removeBar");
        Assert.True(bar.FillAmount > 0.4f);
        run.Console("look 0 60");
        // Eight turns of 45 degrees make a full circle, so some heading is bound to miss the trap;
        // the loop stops at the first that empties the bar.
        for (var turn = 0; turn < 8 && bar.FillAmount > 0; turn++)
        {
            run.Console("look 45 0");
            run.Frames(2);
        }
        Assert.Equal(0f, bar.FillAmount);
        Assert.False(run.Object("trapButton").ActiveSelf);
        // This outlasts the rest of the three-second hold, showing that pressing without looking
        // at the trap does not free him.
        run.Seconds(2.5);
        Assert.True(EngineObject.Alive(trap));
    }

    [Fact]
    public void A_trap_holding_the_player_stays_past_its_two_minutes_and_goes_at_the_end_of_the_day_while_an_open_one_stays()
    {
        using var run = PlayerRuns.Awake();
        var holding = HazardRuns.Lay(run, HazardRuns.HallFloor);
        // Three metres aside, so that stepping into the first trap does not touch this one.
        var open = HazardRuns.Lay(run, HazardRuns.HallFloor + new Vector3(-3f, 0, 0));
        HazardRuns.StepIn(run, holding);
        run.Seconds(30);
        Assert.True(EngineObject.Alive(holding));
        Assert.Empty(run.Console("capture spider"));
        // The spider's capture ends the day. Only the trap that held him goes with it; the open
        // one beside it shows that the day's end does not clear traps in general.
        run.Until("the trap that held him to go", () => !EngineObject.Alive(holding), 12);
        Assert.True(EngineObject.Alive(open));
    }

    /// <summary>
    /// Pairs what happens to the trap with the life expected of it. "nothing" and "shot" are words
    /// the test handles itself; the others are prefab names dropped from above.
    /// </summary>
    public static TheoryData<string, float> Springs() => new()
    {
        { "nothing", BearTrap.LifeSeconds },
        { "newvas", BearTrap.AfterItemSeconds },
        { "newhammare", BearTrap.AfterItemSeconds },
        { "shot", BearTrap.AfterShotSeconds },
        // Not in the list of items that spring it: the trap lies its full time.
        { "Teddy", BearTrap.LifeSeconds },
        { "newbirdSeed", BearTrap.LifeSeconds },
    };

    [Theory]
    [MemberData(nameof(Springs))]
    public void What_falls_in_or_hits_the_trap_decides_how_long_it_lies(string what, float seconds)
    {
        using var run = PlayerRuns.Awake();
        var trap = HazardRuns.Lay(run, HazardRuns.HallFloor);
        var bear = trap.GetComponent<BearTrap>()!;
        run.Seconds(1);
        if (what == "shot") bear.beartrapShot = true;
        else if (what != "nothing") run.World.Instantiate(what, HazardRuns.HallFloor + new Vector3(0, 0.6f, 0), Quaternion.Identity);
        run.Seconds(1);
        // A row counts as sprung when its expected life is shorter than the full one, so the item
        // and shot lives must stay below LifeSeconds.
        var sprung = seconds < BearTrap.LifeSeconds;
        Assert.Equal(sprung, bear.beartrapOn);
        // A sprung trap may still be playing its clip or may have finished it, hence the second
        // check for jaws already closed. An unsprung one must fail both.
        Assert.Equal(sprung, trap.GetComponent<Animation>()!.IsPlaying("Beartrap") || Jaws(trap) < 5f);
        // Laid 3 s ago; sprung about 2 s after it was laid.
        run.Seconds(sprung ? seconds - 1.5f : seconds - 3.5f);
        // Both branches stop about half a second before the end: 3 + (seconds - 3.5) counted from
        // the laying, or 1 + (seconds - 1.5) counted from the springing. The wait below then
        // allows 0.7 s beyond it.
        Assert.True(EngineObject.Alive(trap));
        run.Until("the trap to go", () => !EngineObject.Alive(trap), 1.2);
    }

    [Fact]
    public void A_sprung_trap_ignores_the_player_and_another_shot()
    {
        using var run = PlayerRuns.Awake();
        var trap = HazardRuns.Lay(run, HazardRuns.HallFloor);
        var bear = trap.GetComponent<BearTrap>()!;
        var speed = run.Walker().forwardSpeed;
        bear.beartrapShot = true;
        run.Seconds(1);
        bear.beartrapShot = true;
        run.Frames(2);
        // The timer counts down from AfterShotSeconds. About a second has passed since the first
        // shot, so a second shot that restarted it would leave a value above this range.
        Assert.InRange(bear.timer, BearTrap.AfterShotSeconds - 1.5f, BearTrap.AfterShotSeconds - 0.9f);
        HazardRuns.StepIn(run, trap);
        Assert.NotEqual(BearTrap.CaughtTag, trap.Tag);
        Assert.Equal(speed, run.Walker().forwardSpeed);
    }

    [Fact]
    public void In_a_crawl_hole_the_trap_snaps_over_the_player_without_catching_him()
    {
        using var run = PlayerRuns.Awake();
        var trap = HazardRuns.Lay(run, HazardRuns.HallFloor);
        var vorna = run.Object("VornaParent");
        vorna.SetActive(true);
        var brain = vorna.GetComponent<EnemyAIVorna>()!;
        brain.Enabled = false;
        // A trap from Lay was not dropped by Vorna, so it is given her by hand; playerInHole on
        // her brain is what spares him.
        trap.GetComponent<BearTrap>()!.Vorna = vorna;
        brain.playerInHole = true;
        HazardRuns.StepIn(run, trap);
        var bear = trap.GetComponent<BearTrap>()!;
        Assert.True(bear.beartrapOn);
        Assert.False(bear.playerStuck);
        Assert.NotEqual(BearTrap.CaughtTag, trap.Tag);
        // Snapping over a hole gives the trap the same short life as a shot, and only the few
        // frames of StepIn have run off it.
        Assert.InRange(bear.timer, BearTrap.AfterShotSeconds - 1f, BearTrap.AfterShotSeconds);
    }

    [Fact]
    public void The_nightmare_trap_works_its_jaws_from_two_seconds_until_it_snaps()
    {
        using var run = PlayerRuns.Awake(p => p.SetInt("NightMareOnOff", 1));
        // Created directly because Lay makes the ordinary trap and would use up a second of the
        // two measured here.
        var trap = run.World.Instantiate("bearTrapOrganic", HazardRuns.HallFloor + new Vector3(0, 0.3f, 0), Quaternion.Identity);
        var clips = trap.GetComponent<Animation>()!;
        run.Seconds(1.5);
        Assert.False(clips.IsPlaying(organicBeartrap.LiveClip));
        run.Until("the trap's live clip to play", () => clips.IsPlaying(organicBeartrap.LiveClip), 1);
        trap.GetComponent<BearTrap>()!.beartrapShot = true;
        run.Until("the trap's live clip to stop", () => !clips.IsPlaying(organicBeartrap.LiveClip), 0.05);
    }

    /// <summary>
    /// Angle between the left jaw and its unturned rotation; near zero means shut.
    /// </summary>
    private static float Jaws(GameObject trap) =>
        MathF.Abs(Maths.Angle(trap.Transform.Find("JawL")!.LocalRotation, Quaternion.Identity));
}

/// <summary>The three red overlays of harm and the menu's trap.</summary>
public sealed class HarmOverlayTests
{
    public static TheoryData<string, string, float> Overlays() => new()
    {
        // What calls it, its holder, and when the red first shows.
        { nameof(playerInBeartrap.playerStuck), "bloodScreenTexture", 0f },
        { nameof(playerInBeartrap.playerHit), "bloodScreenHitTexture", playerInBeartrap.HitDelay },
        { nameof(playerInBeartrap.playerBiten), "bloodScreenBitenTexture", 0f },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void Each_overlay_shows_holds_three_seconds_then_fades_and_hides(string call, string holderName, float shownAfter)
    {
        using var run = PlayerRuns.Awake();
        var overlays = run.Component<playerInBeartrap>("GameController");
        var holder = run.Object(holderName);
        var image = holder.Transform.Children.Single().GameObject.GetComponent<Image>()!;
        Assert.False(holder.ActiveSelf);
        // Called by name through reflection, so each listed method must be public and take no
        // arguments.
        typeof(playerInBeartrap).GetMethod(call)!.Invoke(overlays, null);
        run.Seconds(shownAfter + 0.1);
        Assert.True(holder.ActiveSelf);
        run.Seconds(playerInBeartrap.HoldSeconds - 0.3);
        // This is 0.2 s before the hold ends, so the red is still at full strength. The next 0.8 s
        // lead to 0.6 s into the fade, where the alpha must lie strictly between full and none.
        Assert.Equal(1f, image.FadeAlpha);
        run.Seconds(0.8);
        Assert.True(holder.ActiveSelf);
        Assert.InRange(image.FadeAlpha, 0.1f, 0.9f);
        run.Until("the overlay to hide", () => !holder.ActiveSelf, 2.5);
    }

    [Fact]
    public void The_menu_trap_snaps_shut_on_the_first_press_and_stays_shut()
    {
        using var run = GameRun.Start("Menu");
        run.Frames(3);
        var trap = run.Component<FiveDays.Game.Menu.clickBeartrapMenu>("clickBeartrapMenu");
        Assert.Empty(run.Console("press clickBeartrapMenu"));
        run.Until("the trap to be set", () => trap.beartrapOK, 0.05);
        Assert.False(run.Object("beartrapOpen").ActiveSelf);
        Assert.True(run.Object("beartrapClose").ActiveSelf);
        // A second press must not open it again.
        Assert.Empty(run.Console("press clickBeartrapMenu"));
        run.Frames(3);
        Assert.True(run.Object("beartrapClose").ActiveSelf);
    }
}
