/*
 * Covers the life of a sound on an AudioSource: starting, pausing, looping, overlapping and
 * ending. A test sets up the source of an AudioRig, lets time run, and compares what the source
 * reports with the voices held by the silent output. The source's main clip and its one-shots each
 * take a voice, and IsPlaying covers both. The last tests guard against garbage and against a
 * source touching voices that are no longer its own.
 */
using FiveDays.Platform.Audio;

namespace FiveDays.Platform.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// NaN has its own case because it compares false with both bounds and could slip through a
    /// plain range check; it must read back as 0.
    /// </summary>
    [Theory]
    [InlineData(-0.3f, 0f)]
    [InlineData(1.4f, 1f)]
    [InlineData(0.35f, 0.35f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_within_zero_and_one(float written, float read)
    {
        var rig = new AudioRig();
        rig.Source.Volume = written;
        Assert.Equal(read, rig.Source.Volume);

        rig.System.Volume = written;
        Assert.Equal(read, rig.System.Volume);
    }

    /// <summary>
    /// A 0.5 second clip lasts 0.5 / pitch, so at pitch 2 it ends after 0.25, between the checks at
    /// 0.2 and 0.3.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.4f, 0.6f)]
    [InlineData(2f, 0.2f, 0.3f)]
    public void A_sound_ends_after_its_clip_length_at_its_pitch(float pitch, float stillPlaying, float ended)
    {
        var rig = new AudioRig();
        rig.Source.Clip = AudioRig.Clip(0.5f);
        rig.Source.Pitch = pitch;
        rig.Source.Play();
        rig.Seconds(stillPlaying);
        Assert.True(rig.Source.IsPlaying);
        Assert.Single(rig.Output.Voices);

        // Only the remainder is stepped, so the total since Play equals the ended value.
        rig.Seconds(ended - stillPlaying);
        Assert.False(rig.Source.IsPlaying);
        Assert.Empty(rig.Output.Voices);
    }

    [Fact]
    public void Sound_goes_on_at_time_scale_zero()
    {
        var rig = new AudioRig();
        rig.Source.Clip = AudioRig.Clip(0.5f);
        rig.Source.Play();
        rig.Test.World.Time.TimeScale = 0f;
        rig.Seconds(0.6f);

        // The clip ran out although game time stood still, so sounds do not follow the time scale.
        Assert.False(rig.Source.IsPlaying);
    }

    [Fact]
    public void A_looping_sound_keeps_playing_and_wraps_its_time()
    {
        var rig = new AudioRig();
        rig.Source.Clip = AudioRig.Clip(0.5f);
        rig.Source.Loop = true;
        rig.Source.Play();
        rig.Seconds(1.8f);

        Assert.True(rig.Source.IsPlaying);
        // 1.8 seconds are three full laps of 0.5 and 0.3 of the fourth; the range leaves room for
        // frame steps.
        Assert.InRange(rig.Source.Time, 0.2f, 0.4f);
        Assert.True(rig.Output.Voices.Values.Single().Loop);
    }

    [Fact]
    public void One_shots_overlap_and_end_on_their_own()
    {
        var rig = new AudioRig();
        var squawk = AudioRig.Clip(0.5f, "crowShootLjud");
        rig.Source.PlayOneShot(squawk, 0.7f);
        rig.Seconds(0.2f);
        rig.Source.PlayOneShot(squawk, 0.7f);
        rig.Test.Step();

        var voices = rig.Output.VoicesOf(squawk).ToList();
        Assert.Equal(2, voices.Count);
        // Each shot has a voice of its own, so the second neither cuts off the first nor changes
        // its volume.
        Assert.All(voices, v => Assert.Equal(0.7f, v.Mix.Volume, 3));

        rig.Seconds(0.4f);
        // The first shot is now over 0.6 seconds old and has ended, while the second, 0.2 seconds
        // younger, is still within its 0.5.
        Assert.Single(rig.Output.VoicesOf(squawk));
        // No main clip was ever set, so the remaining one-shot alone makes the source count as
        // playing.
        Assert.True(rig.Source.IsPlaying);
        rig.Seconds(0.2f);
        Assert.False(rig.Source.IsPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Hiding_or_destroying_the_object_stops_its_sounds(bool destroy)
    {
        var rig = new AudioRig();
        rig.Source.Clip = AudioRig.Clip(5f);
        rig.Source.Loop = true;
        rig.Source.Play();
        rig.Source.PlayOneShot(AudioRig.Clip(5f));
        rig.Test.Step();
        // One voice for the looping clip and one for the one-shot; both have to go.
        Assert.Equal(2, rig.Output.Voices.Count);

        if (destroy) rig.Test.World.Destroy(rig.Holder);
        else rig.Holder.SetActive(false);
        rig.Test.Step();

        Assert.Empty(rig.Output.Voices);
        Assert.Equal(0, rig.System.VoiceCount);
        // Asked only in the hidden case, where the source still belongs to a living object.
        if (!destroy) Assert.False(rig.Source.IsPlaying);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_each_time_the_object_is_shown()
    {
        var rig = new AudioRig(startHidden: true);
        rig.Source.Clip = AudioRig.Clip(1f);
        rig.Source.PlayOnAwake = true;
        rig.Test.Step();
        Assert.False(rig.Source.IsPlaying);

        rig.Holder.SetActive(true);
        // Showing the holder starts the clip at once, before any step.
        Assert.True(rig.Source.IsPlaying);
        rig.Seconds(0.5f);
        rig.Holder.SetActive(false);
        rig.Holder.SetActive(true);
        rig.Seconds(0.25f);

        // A clip that resumed after the hiding would read 0.75.
        Assert.Equal(0.25f, rig.Source.Time, 2);
    }

    [Fact]
    public void Playing_on_a_hidden_object_is_refused_with_a_warning()
    {
        var rig = new AudioRig(startHidden: true);
        rig.Source.Clip = AudioRig.Clip(1f);
        rig.Source.Play();

        Assert.False(rig.Source.IsPlaying);
        // The warning has to name the object, so that the log tells which one was hidden.
        Assert.Single(rig.Test.Lines, l => l.StartsWith("warning:") && l.Contains("soundHolder"));
    }

    [Fact]
    public void Pause_holds_the_clip_and_play_restarts_it()
    {
        var rig = new AudioRig();
        rig.Source.Clip = AudioRig.Clip(1f);
        rig.Source.Play();
        rig.Seconds(0.3f);
        rig.Source.Pause();
        rig.Seconds(0.5f);
        // Unlike under the listener's pause, a source paused by itself does not count as playing,
        // though it keeps its voice and its time.
        Assert.False(rig.Source.IsPlaying);
        Assert.Equal(0.3f, rig.Source.Time, 2);
        Assert.True(rig.Output.Voices.Values.Single().Paused);

        rig.Source.UnPause();
        rig.Seconds(0.2f);
        // Goes on from 0.3, not from the start.
        Assert.Equal(0.5f, rig.Source.Time, 2);
        rig.Source.Play();
        // The rewind happens inside Play, so the time is exactly zero without a step.
        Assert.Equal(0f, rig.Source.Time);
    }

    [Fact]
    public void Sounds_starting_and_ending_over_and_over_make_no_garbage()
    {
        var rig = new AudioRig();
        var step = AudioRig.Clip(0.05f, "footstepVorna1");
        rig.Source.Clip = AudioRig.Clip(0.1f);
        // Covers a one-shot, a main clip cut short by Stop, and a second one-shot. The clips are
        // made outside, so their arrays do not count as garbage of the round.
        void Round()
        {
            rig.Source.PlayOneShot(step);
            rig.Source.Play();
            rig.Test.Step();
            rig.Source.Stop();
            rig.Source.PlayOneShot(step);
            rig.Test.Step(6);
        }
        // Warm-up rounds: allocations made only on first use happen here, before the measuring
        // starts.
        for (var i = 0; i < 5; i++) Round();

        // Counts bytes for the current thread only, so tests running in parallel do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Round();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void An_ended_sounds_source_cannot_stop_the_sound_that_comes_after_it()
    {
        var rig = new AudioRig();
        rig.Source.PlayOneShot(AudioRig.Clip(0.05f));
        rig.Source.Clip = AudioRig.Clip(0.05f);
        rig.Source.Play();
        // Leaves the source with one finished one-shot and one paused clip that Stop must then
        // end, bringing the voice count to zero.
        rig.Source.Pause();
        rig.Seconds(0.1f);
        rig.Source.Stop();
        Assert.Equal(0, rig.System.VoiceCount);

        var other = rig.Test.Create("radio").AddComponent<AudioSource>();
        other.Clip = AudioRig.Clip(2f, "radio");
        other.Play();
        other.PlayOneShot(AudioRig.Clip(2f, "static"));
        // The first source has nothing left to act on. Were it to hold on to its old voices and
        // those had passed to the radio, these two calls would stop or alter the radio's sounds.
        rig.Source.Stop();
        rig.Source.UnPause();
        rig.Seconds(0.5f);

        Assert.True(other.IsPlaying);
        Assert.Equal(0.5f, other.Time, 2);
        // The radio's clip and its one-shot both play on untouched.
        Assert.Equal(2, rig.Output.Voices.Count);
        Assert.All(rig.Output.Voices.Values, v => Assert.False(v.Paused));
        Assert.Contains(rig.Output.Voices.Values, v => v.Clip.Name == "radio" && v.Loop == false);
    }
}
