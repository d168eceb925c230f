/*
 * Checks how the hunt and teddy music rise, hold, fade and stop, by setting the faders' flags and
 * counting frames in a TinyScene. The frame count times the step gives the length of a fade in
 * seconds.
 */
using FiveDays.Game.Audio;

namespace FiveDays.Game.Tests.Audio;

public class MusicFaderTests
{
    [Fact]
    public void Hunt_music_rises_to_seven_tenths_and_holds_there()
    {
        // The flag is set while the scene is built, so the fader sees it from its first frame.
        var scene = new TinyScene(go => go.AddComponent<fadeUpDownVornaHunt>().startFade = true);
        scene.Source.Volume = 0;
        var hunt = scene.Holder.GetComponent<fadeUpDownVornaHunt>()!;
        scene.FramesUntil(() => hunt.musicOn);
        Assert.Equal(0.7f, scene.Source.Volume);
        Assert.True(scene.Source.IsPlaying);
        // Thirty more frames, nearly two seconds, would show a rise that overshoots or a fade that
        // starts by itself.
        scene.Frames(30);
        Assert.Equal(0.7f, scene.Source.Volume);
    }

    [Theory]
    [InlineData(true, 0.5, 1.0)]   // a strike silences it in under a second
    [InlineData(false, 13, 14.1)]  // without one it takes about 14 s
    public void A_capture_fades_the_hunt_music_out(bool strike, double minSeconds, double maxSeconds)
    {
        var scene = new TinyScene(go => go.AddComponent<fadeUpDownVornaHunt>());
        var hunt = scene.Holder.GetComponent<fadeUpDownVornaHunt>()!;
        scene.Source.Volume = 0.7f;
        scene.Source.Play();
        (hunt.startFade, hunt.musicOn, hunt.startMusic, hunt.playerCaught, hunt.vornaSmackPlayer) = (true, true, true, true, strike);
        var seconds = scene.FramesUntil(() => !hunt.playerCaught) * TinyScene.Step;
        // At 1/16 s a frame, a strike must take 8 to 16 frames, and a capture without one 208 to
        // 225.
        Assert.InRange(seconds, minSeconds, maxSeconds);
        Assert.False(hunt.startFade);
        Assert.False(hunt.vornaSmackPlayer);
        Assert.Equal(0f, scene.Source.Volume);
        Assert.False(scene.Source.IsPlaying);
    }

    [Fact]
    public void Teddy_music_dies_away_and_stops_when_nothing_asks_for_it()
    {
        var scene = new TinyScene(go => go.AddComponent<fadeUpDownTeddyMusic>());
        scene.Source.Volume = 0.7f;
        scene.Source.Play();
        var seconds = scene.FramesUntil(() => scene.Source.Volume == 0) * TinyScene.Step;
        Assert.InRange(seconds, 6.9, 7.1);
        // The source may stop one frame after the volume reaches zero.
        scene.Frames(1);
        Assert.False(scene.Source.IsPlaying);
    }
}
