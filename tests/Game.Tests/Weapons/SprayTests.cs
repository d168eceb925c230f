/*
 * Checks the pepper spray: the five charges of the can and the blindness that a cloud brings on
 * Vorna. The blindness tests start from FacingHer, send the Q key through the console and wait for
 * the brain's flags. From there they follow blindTimer, her eye, vornaLock and VornaBlindSensor,
 * which have to change together when the blindness starts and ends. Touching the player ends it
 * early, so the long waits keep setting her agent's speed to zero.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Tests.Enemy;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Weapons;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Tests.Weapons;

public sealed class SprayTests
{
    [Fact]
    public void The_can_holds_five_presses_one_cloud_at_a_time_then_says_it_is_empty()
    {
        using var run = ItemRuns.Awake();
        run.Take(run.Tagged("pepperspray"));
        var can = run.Component<checkSprayCounter>("GameController");
        var cloud = run.Object("spray");
        var empty = run.Object("sprayEmptyText");
        for (var press = 1; press <= 5; press++)
        {
            run.Console("key Q");
            run.Until($"press {press} to spray a cloud", () => cloud.ActiveSelf, 0.05);
            Assert.True(run.Object("spraySound").ActiveSelf);
            Assert.True(cloud.GetComponent<ParticleEmitter>()!.ParticleCount > 0);
            // A press during the cloud neither sprays again nor uses up a charge (the last one finds the can empty).
            if (press < 5)
            {
                run.Console("key Q");
                run.Frames(3);
            }
            // After the first press 4 charges are left, although Q was sent twice; had the second
            // press counted, it would be 3.
            Assert.Equal(5 - press, can.sprayCounter);
            // The cloud must be gone before the loop goes on, or the next press would fall into it
            // and be ignored.
            run.Until("the cloud to go", () => !cloud.ActiveSelf, 1.1);
            Assert.False(run.Object("spraySound").ActiveSelf);
        }
        // The fifth cloud empties the can without saying so; it takes a sixth press to bring up
        // the text.
        Assert.False(empty.ActiveSelf);
        run.Console("key Q");
        run.Frames(3);
        Assert.False(cloud.ActiveSelf);
        Assert.True(empty.ActiveSelf);
        Assert.Equal(0, can.sprayCounter);
        // Still shown after 2.8 s and gone within 0.4 s more, which puts the text's life at about
        // three seconds.
        run.Seconds(2.8);
        Assert.True(empty.ActiveSelf);
        run.Until("the empty text to go", () => !empty.ActiveSelf, 0.4);
    }

    /// <summary>
    /// The spray in hand, Vorna standing four metres in front of him across the cellar hall, beyond the
    /// volume round her that feels him. Her eye opens once the cloud has reached her: seeing him at
    /// that distance she would have caught him first.
    /// </summary>
    private static VornaRun FacingHer()
    {
        var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        run.Take(run.Tagged("pepperspray"));
        Assert.True(run.Inventory().havepepperspray, "the spray was not taken");
        var at = run.Object("VornaStartPos3").Transform.Position;
        // The yaw and the player's offset along negative X belong together: she is turned to the
        // side he is put on. Changing one without the other would leave him out of her sight, and
        // the blindness would prove nothing.
        vorna.PutVorna(at, yaw: -90);
        // Keeps her at four units, so that the aim at her chest still holds when the cloud is
        // sprayed.
        vorna.Agent.Speed = 0;
        vorna.PutPlayer(at + new Vector3(-4f, 0, 0));
        run.Aim(vorna.Chest());
        return vorna;
    }

    [Fact]
    public void The_cloud_blinds_her_so_she_cannot_see_the_player_before_her_then_after_thirty_seconds_she_sees_again()
    {
        using var vorna = FacingHer();
        var run = vorna.Run;
        var brain = vorna.Brain;
        var capsule = vorna.Vorna.GameObject.GetComponent<Collider>()!;
        run.Console("key Q");
        vorna.Until("the spray to hit her", () => brain.hitByPepper, 1);
        // Opened only now, so that the blindness has an eye to shut. Had it stayed closed, the
        // check that it is off would pass without any blindness.
        vorna.Eye.Enabled = true;
        run.Until("the blind lock on her", () => run.Object("vornaLock").ActiveSelf, 0.05);
        Assert.True(run.Object("VornaBlindSensor").ActiveSelf);
        Assert.False(vorna.Eye.Enabled);
        // Still solid: what a shot, a dart or more spray strikes.
        Assert.True(capsule.Enabled);
        Assert.True(run.Object("animationHolder").GetComponent<Animation>()!.IsPlaying("pepperHit"));

        // Blind: the player stands in front of her (held where she stands, so she never bumps into him) and she never sees him.
        var start = run.World.Time.Time;
        var before = vorna.Vorna.Position + vorna.Vorna.Forward * 3f;
        // An empty answer is taken to mean that the console carried out the teleport; if he had
        // not moved, the long check below would test the wrong place.
        Assert.Empty(run.Console(FormattableString.Invariant($"teleport {before.X} {vorna.Vorna.Position.Y} {before.Z}")));
        // Stepped one frame at a time, since a single glimpse of him counts as a failure. Her
        // speed is zeroed in each round so that nothing setting it in between can make her walk
        // into him.
        while (run.World.Time.Time - start < 28)
        {
            vorna.Agent.Speed = 0;
            run.Frames(1);
            Assert.False(brain.seePlayer, $"she saw him {run.World.Time.Time - start:0.0} s into her blindness");
            Assert.False(brain.playerGetCaught, $"caught {run.World.Time.Time - start:0.0} s into her blindness: pepper {brain.hitByPepper} eye {vorna.Eye.Enabled} timer {brain.blindTimer} dist {Vector3.Distance(vorna.Vorna.Position, vorna.Player.Position)} close {run.Object("VornaBlindSensor").ActiveSelf}");
        }
        vorna.Until("the spray to wear off", () => !brain.hitByPepper, 3);
        Assert.True(vorna.Eye.Enabled);
        Assert.True(capsule.Enabled);
        Assert.False(run.Object("vornaLock").ActiveSelf);
        Assert.False(run.Object("VornaBlindSensor").ActiveSelf);
        // The timer is back at its full value, ready for the next cloud.
        Assert.Equal(EnemyAIVorna.BlindSeconds, brain.blindTimer);
    }

    [Fact]
    public void Walking_into_her_while_she_is_blind_gives_her_back_her_eye_at_once()
    {
        using var vorna = FacingHer();
        var run = vorna.Run;
        run.Console("key Q");
        vorna.Until("the spray to hit her", () => vorna.Brain.hitByPepper, 1);
        vorna.Eye.Enabled = true;
        run.Seconds(2);
        // At 1.2 units he is close enough to be felt, where the test above leaves him unnoticed at
        // 3.
        var her = vorna.Vorna.Position + vorna.Vorna.Forward * 1.2f;
        run.Console(FormattableString.Invariant($"teleport {her.X} {vorna.Vorna.Position.Y} {her.Z}"));
        // Only about two of the thirty seconds have passed, so an end within 0.083 s must come
        // from the contact and not from the timer.
        run.Until("the spray to wear off", () => !vorna.Brain.hitByPepper, 0.083);
        Assert.True(vorna.Eye.Enabled);
        Assert.True(vorna.Vorna.GameObject.GetComponent<Collider>()!.Enabled);
        Assert.False(run.Object("VornaBlindSensor").ActiveSelf);
    }

    [Fact]
    public void A_cloud_that_misses_her_still_uses_a_charge()
    {
        using var vorna = FacingHer();
        var run = vorna.Run;
        // Four units to the side at a distance of four turns the aim about 45 degrees away from
        // her.
        run.Aim(vorna.Chest() + new Vector3(0, 0, 4f));
        run.Console("key Q");
        // Longer than the 1.1 s within which a cloud is gone, so it can no longer reach her
        // afterwards.
        run.Seconds(1.2);
        Assert.False(vorna.Brain.hitByPepper);
        Assert.Equal(4, run.Component<checkSprayCounter>("GameController").sprayCounter);
    }

    [Fact]
    public void A_second_cloud_during_the_blindness_starts_the_thirty_seconds_and_the_reaction_again()
    {
        using var vorna = FacingHer();
        var run = vorna.Run;
        var brain = vorna.Brain;
        var clips = run.Object("animationHolder").GetComponent<Animation>()!;
        run.Console("key Q");
        vorna.Until("the spray to hit her", () => brain.hitByPepper, 1);
        // She stands where she is (walking off blind she could bump into him, which ends her blindness).
        vorna.Until("the sting of the spray to pass", () => { vorna.Agent.Speed = 0; return !brain.hitByPepperStart; }, 6);
        vorna.Never("her sight came back", () => { vorna.Agent.Speed = 0; return !brain.hitByPepper; }, 4);
        // Between 3 and 10 of the 30 seconds are gone: the four just waited, and up to six for the
        // sting. The timer is thus clearly below the value that the second cloud must restore.
        Assert.InRange(brain.blindTimer, 20f, 27f);
        Assert.False(clips.IsPlaying("pepperHit"));

        Assert.True(brain.hitByPepper);
        run.Aim(vorna.Chest());
        run.Console("key Q");
        // Waits for hitByPepperStart because hitByPepper is still true from the first cloud and
        // would end the wait at once.
        vorna.Until("the spray to hit her", () => brain.hitByPepperStart, 1);
        run.Frames(2);
        Assert.InRange(brain.blindTimer, 29.5f, 30f);
        Assert.True(clips.IsPlaying("pepperHit"));
    }

    [Fact]
    public void Shot_while_blind_she_is_knocked_out_and_comes_back_seeing()
    {
        using var vorna = FacingHer();
        var run = vorna.Run;
        run.Console("key Q");
        vorna.Until("the spray to hit her", () => vorna.Brain.hitByPepper, 1);
        run.Seconds(1.2);
        // Sets the gun's request directly, so the test needs no shotgun in the player's hands.
        run.Gun().shooting = true;
        run.Frames(3);
        Assert.True(vorna.Brain.hitByGun);
        Assert.NotNull(run.World.FindAny(EnemyAIVorna.RagdollCopyName));

        var restart = run.Component<vornaRestart>("GameController");
        (restart.timerCount, restart.startTimer) = (0f, true);
        // Her restart is forced to end at once, only a few seconds into the blindness. Sight that
        // returns within 0.033 s therefore comes from the restart and not from the spray wearing
        // off.
        run.Until("the spray to wear off", () => !vorna.Brain.hitByPepper, 0.033);
        Assert.True(vorna.Eye.Enabled);
        Assert.False(run.Object("VornaBlindSensor").ActiveSelf);
        Assert.False(run.Object("vornaLock").ActiveSelf);
    }
}
