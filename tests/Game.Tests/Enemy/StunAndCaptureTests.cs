using FiveDays.Game.Enemy;
using FiveDays.Game.Flow;

namespace FiveDays.Game.Tests.Enemy;

/// <summary>A knock-out and a capture at once: the player dying another way brings her back at once; a knock-out after the capture has begun is forgotten.</summary>
public sealed class StunAndCaptureTests
{
    [Fact]
    public void The_player_dying_another_way_while_she_lies_knocked_out_brings_her_back_at_once()
    {
        using var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        vorna.PutVorna(run.Object("VornaStartPos3").Transform.Position);
        vorna.PutPlayer(run.Object("VornaStartPos1").Transform.Position);
        vorna.Brain.hitByArrow = true;
        run.Seconds(3.5);
        var body = run.Object(EnemyAIVorna.RagdollCopyName);
        Assert.Empty(run.Console("capture fall"));
        // Faded at once (five seconds) and back without the countdown of 30.
        vorna.Until("the arrow's stun to wear off", () => !vorna.Brain.hitByArrow, 8);
        Assert.True(body.IsDestroyed);
        Assert.False(run.Component<vornaRestart>("GameController").playerFallDead);
        Assert.True(run.Object("VornaBody").ActiveSelf);

        // The next morning finds her whole, walking, on her own.
        var day = run.Component<startNewDay>("GameController");
        vorna.Until("the next morning to give back control", () => day.daysCounter >= 2 && vorna.Brain.Enabled && run.Object("JoystickParent").ActiveInHierarchy, 40);
        Assert.False(vorna.Brain.Stunned);
        Assert.Equal("vorna", vorna.Vorna.GameObject.Tag);
        Assert.Null(run.World.FindAny(EnemyAIVorna.RagdollCopyName));
    }

    [Fact]
    public void A_dart_that_reaches_her_once_the_capture_has_begun_is_forgotten()
    {
        using var vorna = new VornaRun(awake: true);
        var run = vorna.Run;
        Assert.Empty(run.Console("capture vorna"));
        run.Frames(2);
        vorna.Brain.playerGetCaught = true;
        vorna.Brain.hitByArrow = true;
        run.Until("the arrow's stun to end", () => !vorna.Brain.hitByArrow, 0.05);
        Assert.False(vorna.Brain.ragdollSpawn);
        Assert.Null(run.World.FindAny(EnemyAIVorna.RagdollCopyName));
        run.Seconds(4);
        Assert.Null(run.World.FindAny(EnemyAIVorna.RagdollCopyName));
    }
}
