/*
 * Checks the day captions in tiny scenes holding just the components under test, stepped frame by
 * frame. The frame length is a binary fraction, so times and alphas come out exact and can be
 * compared without tolerance. The tests cover the fade, the timed caption, the fourth piece that
 * triggers it, and the choice of wake-up clip.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Audio;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Tests.Flow;

public class CaptionFadeTests
{
    // Frames of 1/16 s at speed 4 move t by exactly a quarter: the fade writes 0, 1/4, 1/2, 3/4 and
    // stops once t reaches 1, so its last alpha is the one just short of the end.
    [Theory]
    [InlineData(0f, 1f, new[] { 0f, 0.25f, 0.5f, 0.75f, 0.75f })]
    [InlineData(1f, 0f, new[] { 1f, 0.75f, 0.5f, 0.25f, 0.25f })]
    public void A_caption_fade_steps_by_frame_time_times_speed(float from, float to, float[] alphas)
    {
        startNewDay day = null!;
        Text caption = null!;
        var scene = new TinyScene(go =>
        {
            caption = go.AddComponent<Text>();
            day = go.AddComponent<startNewDay>();
            day.day1 = caption;
            day.fadeTextSpeed = 4;
        });
        scene.Frames(1);
        var fade = day.StartRoutine(day.FadeText1(from, to, 99));
        // The first alpha is read before any frame runs, so the routine must write its starting
        // value as soon as it is started.
        var seen = new List<float> { caption.Color.A };
        for (var i = 1; i < alphas.Length; i++)
        {
            scene.Frames(1);
            seen.Add(caption.Color.A);
        }
        // The last alpha appears twice because the final frame only ends the routine and writes
        // nothing.
        Assert.Equal(alphas, seen);
        Assert.True(fade.IsFinished);
    }

    [Fact]
    public void The_extra_day_caption_shows_for_five_seconds()
    {
        VornaGoneText timed = null!;
        var scene = new TinyScene(go =>
        {
            timed = go.AddComponent<VornaGoneText>();
            timed.text = go.AddComponent<Text>();
            timed.text.Enabled = false;
        });
        timed.textOnOff = true;
        // 80 frames of 1/16 s make exactly 5 s, and the caption is still on; the 81st frame takes
        // the timer past five, switches it off and resets the timer.
        scene.Frames(80);
        Assert.True(timed.text!.Enabled);
        scene.Frames(1);
        Assert.False(timed.textOnOff);
        Assert.Equal(0f, timed.timer);
        Assert.False(timed.text.Enabled);
    }

    [Fact]
    public void Placing_the_fourth_piece_announces_the_extra_day_once()
    {
        startNewDay day = null!;
        VornaGoneText timed = null!;
        var scene = new TinyScene(go =>
        {
            day = go.AddComponent<startNewDay>();
            timed = go.AddComponent<VornaGoneText>();
            day.playerGetExtraDay = go;
        });
        (day.tavelbit1, day.tavelbit2, day.tavelbit3) = (true, true, true);
        // Three pieces must announce nothing, even after two frames.
        scene.Frames(2);
        Assert.False(timed.textOnOff);
        day.tavelbit4 = true;
        scene.Frames(1);
        Assert.True(day.allaTavelbitarOnPlace);
        Assert.True(timed.textOnOff);
    }

    [Theory]
    [InlineData(2, "PlayerInBed2")]
    [InlineData(3, "PlayerInBed3")]
    [InlineData(4, "PlayerInBed2")]
    [InlineData(5, "PlayerInBed")]
    [InlineData(6, "PlayerInBed2")]
    public void Each_morning_has_its_wake_up_clip(int day, string clip) => Assert.Equal(clip, startNewDay.WakeUpClip(day));
}
