/*
 * Winds the well's rope with the B key and checks when the crank turns, lets go and ends.
 * CrankOnTheWell brings the run to the point where the crank is mounted and its button shown, and
 * both tests go on from there. They follow the rope's height, the flags on playerVevar and the
 * button, and the first also the state of the winding sound.
 */
using FiveDays.Game.Doors;
using FiveDays.Game.Tests.Items;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using Xunit;

namespace FiveDays.Game.Tests.Devices;

public sealed class WellTests
{
    [Fact]
    public void Holding_B_on_the_crank_winds_the_rope_and_looking_away_lets_go()
    {
        using var run = CrankOnTheWell();
        var rope = run.Object("rope").Transform;
        var sound = run.Component<vevarBrunnLjud>("vevarBrunnLjud");
        var start = rope.Position.Y;
        Assert.Empty(run.Console("key B 2"));
        // Read halfway through the two-second hold, while winding and sound must both be on.
        run.Seconds(1);
        Assert.True(sound.PlayerVevar && sound.soundPlaying);
        run.Seconds(1.1);
        // The hold has ended by now, 2.1 s in: two seconds of winding lift the rope about 1 m, or
        // half a metre a second.
        Assert.InRange(rope.Position.Y - start, 0.9f, 1.1f);
        Assert.False(sound.PlayerVevar);
        var wound = rope.Position.Y;
        run.Seconds(1);
        Assert.Equal(wound, rope.Position.Y);

        Assert.Empty(run.Console("key B 3"));
        run.Seconds(0.5);
        run.Console("look 0 60");
        run.Frames(2);
        // Read only after two frames, once the look away has taken effect, so that any later rise
        // counts as a failure.
        var released = rope.Position.Y;
        Assert.False(run.Object("brunnsVevButton").ActiveSelf);
        Assert.False(run.Component<playerVevar>("brunnsvevsHolder").playerHoldButton);
        run.Console("look 0 -60");
        run.Until("looking back at the crank to offer it again", () => run.Object("brunnsVevButton").ActiveSelf, 1);
        // The three-second hold is not over yet, so looking back with the key still down must not
        // take up the winding again.
        Assert.Equal(released, rope.Position.Y);
        Assert.False(sound.PlayerVevar);
    }

    [Fact]
    public void Winding_the_bucket_up_to_its_stop_ends_the_crank_and_brings_the_key_within_reach()
    {
        using var run = CrankOnTheWell();
        run.Console("key B 14");
        run.Seconds(14.5);
        var crank = run.Component<playerVevar>("brunnsvevsHolder");
        Assert.True(crank.noMoreVev);
        Assert.Equal(Tags.Untagged, run.Object("brunnsvevInPlace").Tag);
        Assert.False(run.Object("brunnsVevButton").ActiveSelf);
        // Measured after the stop is reached: one more second on the key would lift a free rope
        // about half a metre, but here it must add nothing.
        var top = run.Object("rope").Transform.Position.Y;
        run.Console("key B 1");
        run.Seconds(1.5);
        Assert.Equal(top, run.Object("rope").Transform.Position.Y);

        run.Fetch("playhousekey");
    }

    private static GameRun CrankOnTheWell()
    {
        var run = ItemRuns.Awake();
        // The crank has to be in hand before it is used on the well, and in place before looking
        // at it can offer the button.
        run.Fetch("brunnsvevpickup");
        run.Use("brunn");
        Assert.True(run.Component<playerVevar>("brunnsvevsHolder").vevInPlace);
        run.LookAt(run.Object("brunnsvevInPlace"));
        run.Frames(2);
        Assert.True(run.Object("brunnsVevButton").ActiveSelf, "looking at the crank offers its button");
        return run;
    }
}
