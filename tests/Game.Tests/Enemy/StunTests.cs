/*
 * Checks what lays Vorna out besides the player's weapons, and what she does to the attic planks.
 * Some tests set a flag on her brain and follow the consequences through time; others switch the
 * brain off, stand her in a trigger volume and look at what the volume alone does. A knock-out by
 * car or sauna shows as a ragdoll copy carrying a RagdollFade, while the freeze leaves a statue
 * that breaks into pieces. Time limits sit close around the expected moments, so a changed
 * duration fails the test as surely as a missing effect.
 */
using System.Numerics;
using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Physics;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>The knock-outs that do not come from the player's weapons: the freeze, the sauna, the car; and the planks she tears down.</summary>
public sealed class StunTests
{
    [Fact]
    public void Frozen_she_stands_as_a_statue_that_shatters_and_she_comes_back_after_the_countdown()
    {
        using var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        vorna.PutVorna(run.Object("VornaStartPos3").Transform.Position);
        vorna.Brain.freeze = true;
        // The tag goes almost at once, while the freezing animation plays; the statue replaces her
        // body only later, hence the check that it does not exist yet.
        run.Until("her tag to go", () => vorna.Vorna.GameObject.Tag == "Untagged", 0.05, () => $"now {vorna.Vorna.GameObject.Tag}");
        Assert.True(run.Object("animationHolder").GetComponent<Animation>()!.IsPlaying("freezeTrap"));
        Assert.Null(run.World.FindAny("vornaFreezedoll(Clone)"));
        run.Seconds(2.6);
        var statue = run.Object("vornaFreezedoll(Clone)").GetComponent<VornaBreak>()!;
        Assert.False(run.Object("VornaBody").ActiveSelf);
        Assert.True(run.Component<Graphic>("vornaGoneNormalText1").Enabled);
        Assert.False(statue.haveBreaked);

        // The statue already stood when this wait began, so a full fadeStartTime from here ends
        // after the breaking.
        run.Seconds(statue.fadeStartTime);
        Assert.True(statue.haveBreaked);
        var head = statue.head!;
        // The head must have left its parent and become subject to physics, or it would hang in
        // the air with the statue.
        Assert.Null(head.Transform.Parent);
        Assert.False(head.GetComponent<Rigidbody>()!.IsKinematic);
        var fallenFrom = head.Transform.Position.Y;
        run.Seconds(1);
        Assert.True(head.Transform.Position.Y < fallenFrom - 0.5f, "the head did not fall");

        // One second has gone on the falling head, so this brings the time since the breaking
        // check to PiecesSeconds plus 0.1, just past the removal of the pieces.
        run.Seconds(VornaBreak.PiecesSeconds - 0.9);
        Assert.True(head.IsDestroyed);
        Assert.True(statue.GameObject.IsDestroyed);
        var restart = run.Component<vornaRestart>("GameController");
        Assert.True(restart.startTimer);
        // The countdown starts at 30 and has lost less than a second here, so the 31 seconds
        // allowed below cover all of it.
        Assert.InRange(restart.timerCount, 29f, 30f);
        vorna.Until("the freeze to wear off", () => !vorna.Brain.freeze, 31);
        Assert.Equal("vorna", vorna.Vorna.GameObject.Tag);
        Assert.True(run.Object("VornaBody").ActiveSelf);
    }

    /// <summary>
    /// The times lie on either side of the limits: 16 and 14 s around the 15 s of steam, 21 s just
    /// past the door's 20, and 51 s one second past 20 + 30.
    /// </summary>
    [Theory]
    // Steam on and the bar down: overcome after 15 s, a knock-out.
    [InlineData(true, true, 16f, true, false, false)]
    // Steam off and the bar down: the door gives way after 20 s...
    [InlineData(false, true, 21f, false, true, false)]
    // ... and she breaks it open 30 s later.
    [InlineData(false, true, 51f, false, true, true)]
    // The bar up: nothing holds her, nothing counts.
    [InlineData(false, false, 51f, false, false, false)]
    [InlineData(true, true, 14f, false, false, false)]
    public void The_sauna_overcomes_her_only_with_the_steam_on_and_the_bar_down(bool steam, bool barred, float seconds, bool overcome, bool doorGave, bool brokenOpen)
    {
        using var vorna = new VornaRun();
        var run = vorna.Run;
        var brain = vorna.Brain;
        (brain.vornaInBastu, brain.bastuswitchOn, brain.bastuBomNere) = (true, steam, barred);
        var door = run.Object("DoorSauna");
        run.Seconds(seconds);
        Assert.Equal(overcome, brain.bastuKilled);
        if (overcome) Assert.False(brain.vornaInBastu);
        Assert.Equal(doorGave, brain.bastuTimeOff);
        if (doorGave && !brokenOpen) Assert.Equal("innerdoorLocked", door.Tag);
        // With the bar up the door timer must still hold its full starting value, which shows it
        // never began to run.
        if (!barred) Assert.Equal(EnemyAIVorna.BastuDoorSeconds, brain.bastuDoorTimer);
        // The door counts as broken open while its animation plays and also once the tag has
        // changed, so the check does not depend on how long the animation takes.
        Assert.Equal(brokenOpen, door.GetComponent<Animation>()!.IsPlaying("InnerdoorOpen") || door.Tag == "innerdoorOpen");
        if (overcome)
        {
            // Until the copy exists the lookup gives null and the condition is simply false, so
            // the wait goes on instead of throwing.
            run.Until("the fading ragdoll", () => run.World.FindAny(EnemyAIVorna.RagdollCopyName)?.GetComponent<RagdollFade>() != null, 3.2);
        }
    }

    [Fact]
    public void The_sauna_hides_the_player_in_it()
    {
        using var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        var sauna = run.Object("BastuTrigger").Transform.Position;
        // The trigger's position is above the floor, so he is placed 1.5 m lower to stand inside
        // it.
        vorna.PutPlayer(sauna with { Y = sauna.Y - 1.5f });
        run.Until("him to count as hiding in the sauna", () => vorna.Brain.playerHiding, 0.083);
        vorna.PutPlayer(run.Object("VornaStartPos").Transform.Position);
        run.Until("him to stop counting as hiding", () => !vorna.Brain.playerHiding, 0.083);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_cars_front_knocks_her_out_once_unless_she_stands_beside_it(bool besideTheCar, bool knockedOut)
    {
        using var vorna = new VornaRun();
        var run = vorna.Run;
        run.Object("CarHitTriggers").SetActive(true);
        var front = run.Object("carHitFront");
        vorna.Brain.vornaStandBesideCar = besideTheCar;
        // Her brain sleeps while she is put into the trigger, so hitByCar can only come from the
        // car's front, and she does not walk off before the three frames are over.
        vorna.Brain.Enabled = false;
        vorna.Vorna.Position = front.Transform.Position - new Vector3(0, 1.2f, 0);
        run.Frames(3);
        Assert.Equal(knockedOut, vorna.Brain.hitByCar);
        Assert.Equal(knockedOut, front.GetComponent<carHitVorna>()!.noMoreHit);
        // Beside the car nothing struck her, so there is no body to wait for.
        if (!knockedOut) return;
        // The trigger only records the hit; her brain, awake again, turns it into the ragdoll and
        // drops her tag.
        vorna.Brain.Enabled = true;
        run.Until("her body to be laid down", () => vorna.Brain.ragdollSpawn, 0.033);
        Assert.Equal("Untagged", vorna.Vorna.GameObject.Tag);
        Assert.NotNull(run.World.FindAny(EnemyAIVorna.RagdollCopyName)?.GetComponent<RagdollFade>());
    }

    [Fact]
    public void She_tears_down_the_attic_planks_and_they_lie_for_the_player_to_take()
    {
        using var vorna = new VornaRun();
        var run = vorna.Run;
        string[] planks = ["PlankaVind", "PlankaVind2", "PlankaVind3"];
        // The planks must be held fast beforehand, or their fall later would prove nothing.
        Assert.All(planks, p => Assert.True(run.Component<Rigidbody>(p).IsKinematic));
        var volume = run.Object("stopVorna");
        vorna.Brain.Enabled = false;
        vorna.Vorna.Position = volume.Transform.Position - new Vector3(0, 1.4f, 0);
        run.Until("the stop volume to go once she is in it", () => volume.IsDestroyed, 0.05);
        Assert.All(planks, p =>
        {
            Assert.False(run.Component<Rigidbody>(p).IsKinematic);
            Assert.Equal("plankawalk", run.Object(p).Tag);
        });
        run.Seconds(2);
        // The volume is gone by now, but its last position still serves as the height the planks
        // must have dropped below.
        Assert.All(planks, p => Assert.True(run.Object(p).Transform.Position.Y < volume.Transform.Position.Y, $"{p} did not fall"));
    }

    [Theory]
    [InlineData(GameModes.Normal, 8f, "vornaGoneNormalText1")]
    [InlineData(GameModes.Extreme, 15f, "vornaGoneExtremeText1")]
    [InlineData(GameModes.Practise, 8f, null)]
    public void The_body_lies_longer_on_extreme_and_practise_shows_no_caption(int difficulty, float lies, string? caption)
    {
        using var vorna = new VornaRun(difficulty: difficulty, awake: true);
        var run = vorna.Run;
        vorna.Brain.hitByCar = true;
        run.Frames(3);
        var fade = run.Object(EnemyAIVorna.RagdollCopyName).GetComponent<RagdollFade>()!;
        string[] captions = ["vornaGoneNormalText1", "vornaGoneEasyText1", "vornaGoneHardText1", "vornaGoneExtremeText1"];
        // On practise the expected caption is null, which equals none of the names, so all four
        // must be off.
        Assert.All(captions, c => Assert.Equal(c == caption, run.Component<Graphic>(c).Enabled));
        // The fade is pinned to 0.3 s either side of the expected time: for 8 s, not yet at 7.7
        // and done by 8.3.
        run.Seconds(lies - 0.3);
        Assert.False(fade.ragdollFade);
        run.Until("her body to fade", () => fade.ragdollFade, 0.6);
    }
}
