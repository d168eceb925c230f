/*
 * Checks how the crow guards the shotgun part and what draws it out of its cage. Feeding it sends
 * it on a flight of about seven seconds during which the part can be taken, reaching for the part
 * makes it attack, and a shot at the cage drives it out briefly. Some tests go through the
 * player's look and keys, others set the CrowControl flags directly and let the crow act on them
 * in the following frames. CrowBur is active while the crow is in its cage and inactive while it
 * is out.
 */
using FiveDays.Game.Hazards;
using FiveDays.Game.Tests.Doors;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Hazards;

/// <summary>The crow at the outhouse, in the house: fed, guarding the part, shot at.</summary>
public sealed class CrowTests
{
    [Fact]
    public void Seed_on_its_plate_sends_the_crow_out_to_eat_for_seven_seconds_and_frees_what_it_guards()
    {
        using var run = DoorRuns.Awake();
        var crow = run.Component<CrowControl>("crow");
        run.Give("birdseed");
        run.LookAt("seedPlate");
        run.Console("key E");
        run.Until("the crow to fly", () => crow.isFlying, 0.05);
        Assert.False(run.Object("CrowBur").ActiveSelf);
        // crowGone is what the player's reach lands on while the crow is home, so it has to be off
        // for the part to be taken below.
        Assert.False(run.Object("crowGone").ActiveSelf);
        Assert.True(run.Object("Seed").ActiveSelf);
        Assert.True(crow.burdoorIsOpen);
        run.Until("the crow to settle to eat", () => run.Object("CrowEat").ActiveSelf, 1.3);
        run.Until("the crow to eat the seed", () => !run.Object("Seed").ActiveSelf, 3);

        // The guard is away: the shotgun part can be taken from the shelf.
        var part = run.World.FindWithTag("shotgunp1")!;
        run.Take(part);
        Assert.False(EngineObject.Alive(part));

        run.Until("the crow to stop flying", () => !crow.isFlying, 3.5);
        Assert.True(run.Object("CrowBur").ActiveSelf);
        Assert.True(run.Object("crowGone").ActiveSelf);
        Assert.Equal("birdseedplate", run.Tag("seedPlate"));
    }

    [Fact]
    public void Reaching_for_the_part_makes_the_crow_attack_and_Vorna_hear_it()
    {
        using var run = DoorRuns.Awake();
        var crow = run.Component<CrowControl>("crow");
        var overlays = run.Component<playerInBeartrap>("GameController");
        run.LookAt("crowGone");
        run.PressOpen();
        Assert.True(crow.isAttacking);
        Assert.True(run.Component<Animation>("CrowBur").IsPlaying("Attack"));
        Assert.True(overlays.stucks > 0);
        // The noise for Vorna must not exist while the attack is starting; it is there once the
        // attack has ended.
        Assert.Null(run.World.Find("vornaHearSound(Clone)"));
        run.Until("the crow's attack to end", () => !crow.isAttacking, 1.6);
        Assert.NotNull(run.World.Find("vornaHearSound(Clone)"));
    }

    [Fact]
    public void A_reach_during_the_eating_flight_waits_for_the_crow_to_come_back()
    {
        using var run = DoorRuns.Awake();
        var crow = run.Component<CrowControl>("crow");
        // Starts the flight without seed or plate, so the seven seconds count from here.
        crow.CrowStartEat = true;
        run.Seconds(1);
        crow.playerSteal = true;
        run.Seconds(5);
        // Six seconds into the flight the reach is still pending. The attack must follow within
        // another 1.4 s, that is, once the crow is back at about seven.
        Assert.False(crow.isAttacking);
        run.Until("the crow to attack", () => crow.isAttacking, 1.4);
    }

    [Fact]
    public void The_first_shot_at_the_cage_sends_the_crow_out_and_back_and_later_ones_only_make_it_squawk()
    {
        using var run = DoorRuns.Awake();
        var crow = run.Component<CrowControl>("crow");
        crow.shootInBur = true;
        run.Until("the crow to leave its cage", () => !run.Object("CrowBur").ActiveSelf, 0.033);
        Assert.True(crow.burdoorIsOpen);
        run.Until("the crow back in its cage", () => run.Object("CrowBur").ActiveSelf, 0.7);
        // The crow clears the flag itself once a shot is dealt with, which lets the next shot be
        // noticed.
        Assert.False(crow.shootInBur);
        crow.shootInBur = true;
        run.Frames(2);
        // The first shot emptied the cage within 0.033 s, so a crow still there after two frames
        // did not leave for the second.
        Assert.True(run.Object("CrowBur").ActiveSelf);
        Assert.False(crow.shootInBur);
    }
}
