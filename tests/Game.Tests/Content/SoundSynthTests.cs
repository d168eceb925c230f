/*
 * Tests the building blocks that clips are made from: finishing a buffer, adding with wrap-around,
 * circular filtering, snapping a pitch to a loop's length and seeded random streams. Each test
 * builds a small buffer or stream of its own, so they share no state.
 */
using FiveDays.Game.Content;

namespace FiveDays.Game.Tests.Content;

public sealed class SoundSynthTests
{
    [Fact]
    public void Finish_scales_to_the_peak_removes_NaN_and_fades_the_ends()
    {
        var buffer = Enumerable.Repeat(3f, 2000).ToArray();
        buffer[500] = float.NaN;
        // The input is a constant 3, so reaching a peak of 0.5 means dividing by 6, and the NaN
        // must not upset the search for that peak.
        var done = SoundSynth.Finish(buffer, 0.5f);
        Assert.Equal(0.5f, SoundSynth.Peak(done), 3);
        Assert.Equal(0f, done[500]);
        Assert.Equal(0f, done[0]);
        Assert.True(MathF.Abs(done[^1]) < 0.05f);
    }

    [Fact]
    public void Wrapped_adding_carries_the_overhang_to_the_start()
    {
        var loop = SoundSynth.Silence(1);
        // A sound from 0.9 s lasting 0.2 s runs 0.1 s past the end of this one-second loop. That
        // part lands on the start, so 0.05 s is filled and 0.5 s stays silent.
        SoundSynth.Add(loop, 0.9f, 0.2f, _ => 1, wrap: true);
        Assert.Equal(1f, loop[SoundSynth.SampleCount(0.05f)]);
        Assert.Equal(0f, loop[SoundSynth.SampleCount(0.5f)]);
    }

    [Fact]
    public void Circular_filtering_leaves_no_seam_in_filtered_noise()
    {
        var rng = new SynthRandom(3);
        var loop = SoundSynth.Silence(1);
        SoundSynth.Add(loop, 0, 1, _ => rng.Bipolar());
        SoundSynth.ApplyCircular(loop, Biquad.LowPass(200));
        var typicalStep = Enumerable.Range(1, loop.Length - 1).Average(i => MathF.Abs(loop[i] - loop[i - 1]));
        Assert.True(MathF.Abs(loop[0] - loop[^1]) < 5 * typicalStep);
        // A filter started from rest would leave the first samples near zero; these show that it
        // carried its state round from the end.
        Assert.True(MathF.Abs(loop[0]) > 1e-4f || MathF.Abs(loop[1]) > 1e-4f, "the start is already filled by the end");
    }

    [Theory]
    [InlineData(440f, 16f)]
    [InlineData(61.7f, 14.4f)]
    public void Snapped_frequencies_complete_whole_cycles_in_the_loop(float freq, float seconds)
    {
        var snapped = SoundSynth.Snap(freq, seconds);
        var cycles = snapped * seconds;
        Assert.Equal(MathF.Round(cycles), cycles, 3);
        // Whole cycles lie 1/seconds apart, so snapping may move the pitch by no more than that.
        // 61.7 Hz over 14.4 s is 888.48 cycles and must become 888 or 889, while 440 Hz over 16 s
        // is already 7040.
        Assert.InRange(snapped, freq - 1 / seconds, freq + 1 / seconds);
    }

    [Fact]
    public void Seeds_give_streams_of_their_own_per_name()
    {
        Assert.NotEqual(SynthRandom.SeedFor(1, "doorOpen"), SynthRandom.SeedFor(1, "doorClose"));
        Assert.Equal(new SynthRandom(9).NextUInt(), new SynthRandom(9).NextUInt());
        var rng = new SynthRandom(4);
        Assert.All(Enumerable.Range(0, 1000).Select(_ => rng.Next()), x => Assert.InRange(x, 0f, 0.9999999f));
    }
}
