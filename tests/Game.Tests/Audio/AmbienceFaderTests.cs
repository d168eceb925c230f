/*
 * Steps the ambience faders frame by frame in a TinyScene and checks the volume at which they come
 * to rest. Tests set the starting volume and the fader's public flags, run frames until a flag
 * clears, then compare the volume exactly.
 */
using FiveDays.Game.Audio;

namespace FiveDays.Game.Tests.Audio;

public class AmbienceFaderTests
{
    [Fact]
    public void An_ambience_area_settles_at_one_tenth_and_fade_up_wins_over_fade_down()
    {
        var scene = new TinyScene(go => go.AddComponent<backgroundSound>());
        var area = scene.Holder.GetComponent<backgroundSound>()!;
        scene.Source.Volume = 0;
        (area.fadeUp, area.fadeDown) = (true, true);
        scene.FramesUntil(() => !area.fadeUp);
        Assert.False(area.fadeDown);
        Assert.Equal(backgroundSound.AreaVolume, scene.Source.Volume);

        // The way down is asked for alone this time, so the area has to reach full silence.
        area.fadeDown = true;
        scene.FramesUntil(() => !area.fadeDown);
        Assert.Equal(0f, scene.Source.Volume);
    }

    [Fact]
    public void The_night_rises_to_its_high_level_at_the_start()
    {
        var scene = new TinyScene(go => go.AddComponent<FadeNightSound>());
        var night = scene.Holder.GetComponent<FadeNightSound>()!;
        scene.Source.Volume = 0;
        scene.Frames(1);
        // Without this check the wait below could pass on its first frame with the opening rise
        // never begun.
        Assert.True(night.gameStart);
        scene.FramesUntil(() => !night.gameStart);
        Assert.Equal(FadeNightSound.High, scene.Source.Volume);
    }

    [Fact]
    public void Going_in_and_out_at_once_sinks_the_night_to_its_low_level()
    {
        var scene = new TinyScene(go => go.AddComponent<FadeNightSound>());
        var night = scene.Holder.GetComponent<FadeNightSound>()!;
        scene.Frames(1);
        // Ends the opening rise by hand, leaving the volume to the two requests below.
        night.gameStart = false;
        scene.Source.Volume = FadeNightSound.High;
        night.fadeUp();
        night.fadeDown();
        // Both requests are pending when the frame runs; the fall wins here, unlike in the area.
        scene.Frames(1);
        Assert.False(night.soundHigh);
        scene.FramesUntil(() => !night.soundLow);
        Assert.Equal(FadeNightSound.Low, scene.Source.Volume);

        night.fadeUp();
        scene.FramesUntil(() => !night.soundHigh);
        Assert.Equal(FadeNightSound.High, scene.Source.Volume);
    }

    [Fact]
    public void Crickets_start_seven_seconds_in()
    {
        var scene = new TinyScene(go => go.AddComponent<fadecrickers>());
        scene.Source.Volume = 0;
        var crickets = scene.Holder.GetComponent<fadecrickers>()!;
        var seconds = scene.FramesUntil(() => crickets.startFade) * TinyScene.Step;
        // Seven seconds are 112 frames of 1/16 s, so the range accepts 111 to 113.
        Assert.InRange(seconds, 6.9, 7.1);
    }
}
