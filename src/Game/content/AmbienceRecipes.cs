/*
 * Describes looping background clips as recipes: a name, a length in seconds and a callback that
 * mixes layers into the sample buffer b with random values from r. The list is built once, while
 * the callbacks only run when a recipe is rendered. The private helpers add to b rather than
 * overwrite it, so layers stack, and those that need the loop's length work it out from the
 * buffer. Sounds are wrapped and filters run circularly so that the end of a clip joins its start.
 */
using static FiveDays.Game.Content.SoundNames;

namespace FiveDays.Game.Content;

/// <summary>Ambience beds for the house, the cellar, the night outside, wind and the clock.</summary>
public static class AmbienceRecipes
{
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        ClipRecipe.Loop(NightSound, 12, (b, r) =>
        {
            NoiseBed(b, r, 0.5f, Biquad.LowPass(450), 2, 0.5f);
            // The calls start at 2 and 8.5 seconds; each lasts 1.1 seconds, so the last ends at
            // 9.6, inside the 12-second loop.
            for (var i = 0; i < 2; i++) Hoot(b, 2 + i * 6.5f);
            Chirps(b, r, 10, 0.08f);
        }, 0.5f),
        ClipRecipe.Loop(Crickets, 8, (b, r) => Chirps(b, r, 40, 0.5f), 0.45f),
        ClipRecipe.Loop(BackgroundIndoor, 12, (b, r) =>
        {
            NoiseBed(b, r, 0.6f, Biquad.LowPass(150), 1, 0.3f);
            MusicParts.Drone(b, 31, 0.05f, 1);
            Foley.Creak(b, r, 3.5f, 0.8f, 40, 25, 0.15f, 450, wrap: true);
            Foley.Creak(b, r, 9.2f, 0.6f, 55, 35, 0.1f, 500, wrap: true);
        }, 0.35f),
        ClipRecipe.Loop(BackgroundOutdoor, 12, (b, r) =>
        {
            NoiseBed(b, r, 0.6f, Biquad.LowPass(600), 3, 0.6f);
            NoiseBed(b, r, 0.15f, Biquad.BandPass(3200, 0.8f), 5, 0.8f);
        }, 0.45f),
        ClipRecipe.Loop(BackgroundCellar, 10, (b, r) =>
        {
            NoiseBed(b, r, 0.5f, Biquad.LowPass(120), 1, 0.3f);
            for (var i = 0; i < 7; i++) Foley.Tone(b, r.Range(0, 10), 0.04f, r.Range(700, 1000), r.Range(1400, 2200), 0.25f, wrap: true);
            // This works on the whole buffer in place, so it has to follow the layers; a sound
            // added after it would get no reverb.
            SoundSynth.ApplyCircular(b, new Reverb(0.9f, 0.3f, 0.45f));
        }, 0.4f),
        ClipRecipe.Loop(ForestSound, 12, (b, r) =>
        {
            NoiseBed(b, r, 0.5f, Biquad.LowPass(700), 2, 0.6f);
            for (var i = 0; i < 9; i++)
            {
                var at = r.Range(0, 12);
                var f = r.Range(2800, 4500);
                // Three rising notes share one random pitch, for example 3000 up to 3900. A call
                // drawn close to 12 seconds runs past the end, hence the wrap.
                for (var n = 0; n < 3; n++) Foley.Tone(b, at + n * 0.11f, 0.07f, f, f * 1.3f, 0.12f, wrap: true);
            }
        }, 0.45f),
        ClipRecipe.Loop(VindSound, 10, (b, r) =>
        {
            NoiseBed(b, r, 0.8f, Biquad.LowPass(500), 3, 0.8f);
            NoiseBed(b, r, 0.25f, Biquad.BandPass(700, 8), 2, 0.9f);
        }, 0.55f),
        ClipRecipe.Loop(FallWindSound, 3, (b, r) =>
        {
            NoiseBed(b, r, 1, Biquad.BandPass(1200, 0.6f), 3, 0.3f);
            NoiseBed(b, r, 0.4f, Biquad.LowPass(250), 2, 0.3f);
        }, 0.7f),
        ClipRecipe.Loop(ClockTick, 2, (b, r) =>
        {
            // Tick and tock differ: the escapement strikes higher one way than the other.
            Foley.Click(b, r, 0, 1, 3800, 0.003f, wrap: true);
            Foley.Knock(b, r, 0, 900, 0.3f, 0.015f, wrap: true);
            Foley.Click(b, r, 1, 0.8f, 3000, 0.003f, wrap: true);
            // Strikes at 0 and 1 in a 2-second loop keep one beat a second across the join as
            // well.
            Foley.Knock(b, r, 1, 700, 0.3f, 0.015f, wrap: true);
            SoundSynth.ApplyCircular(b, new Reverb(0.5f, 0.5f, 0.15f));
        }, 0.45f),
        ClipRecipe.Loop(ManiacFootstepsWalk, 2, (b, r) => Steps(b, r, 4), 0.6f),
        ClipRecipe.Loop(ManiacFootstepsFollow, 1.2f, (b, r) => Steps(b, r, 4), 0.65f),
    ];

    /// <summary>
    /// A bed of filtered noise that swells <paramref name="swells"/> times per loop by up to
    /// <paramref name="depth"/>, filtered round the loop so it has no seam.
    /// </summary>
    private static void NoiseBed(float[] b, SynthRandom r, float amp, Biquad filter, int swells, float depth)
    {
        var length = b.Length / (float)SoundSynth.Rate;
        // A random share of a full turn, so beds with the same swell count need not rise together.
        var phase = r.Next();
        // The noise gets its own buffer because the filter and the level measurement below must
        // not touch what b already holds.
        var layer = new float[b.Length];
        // The gain moves between 1 and 1 - depth, so a depth of 0.8 dips to 0.2. The swell count
        // is an integer, so the sine ends the loop at the phase where it began.
        SoundSynth.Add(layer, 0, length, t => r.Bipolar() * (1 - depth * (0.5f + 0.5f * MathF.Sin(2 * MathF.PI * (swells * t / length + phase)))));
        SoundSynth.ApplyCircular(layer, filter);
        // Filters remove differing amounts of energy, so the level is set after filtering: an amp
        // of 0.8 gives an RMS of 0.2 whatever the filter. The floor avoids dividing by zero on a
        // silent layer.
        var scale = amp / MathF.Max(1e-6f, Rms(layer)) * 0.25f;
        for (var i = 0; i < b.Length; i++) b[i] += layer[i] * scale;
    }

    private static float Rms(float[] x) => MathF.Sqrt(x.Sum(v => v * v) / x.Length);

    /// <summary>A cricket's chirps: bursts of a high tone, scattered round the loop.</summary>
    private static void Chirps(float[] b, SynthRandom r, int count, float amp)
    {
        var length = b.Length / (float)SoundSynth.Rate;
        for (var i = 0; i < count; i++)
        {
            var at = r.Range(0, length);
            var f = r.Range(4300, 4900);
            // Pulses of 0.025 seconds start 0.045 apart, leaving gaps of 0.02. Pitch is drawn once
            // per chirp, loudness for each pulse.
            for (var p = 0; p < 3; p++) Foley.Tone(b, at + p * 0.045f, 0.025f, f, f, amp * r.Range(0.5f, 1), wrap: true);
        }
    }

    /// <summary>A distant owl: two soft low hoots.</summary>
    private static void Hoot(float[] b, float start)
    {
        Foley.Tone(b, start, 0.35f, 380, 340, 0.1f, Wave.Triangle, wrap: true);
        Foley.Tone(b, start + 0.5f, 0.6f, 390, 330, 0.1f, Wave.Triangle, wrap: true);
    }

    /// <summary>
    /// Spaces the steps at length / count, so 4 steps in 2 seconds fall 0.5 apart and in 1.2
    /// seconds 0.3 apart. None lands on the loop's end, which keeps the gap even when it repeats.
    /// </summary>
    private static void Steps(float[] b, SynthRandom r, int count)
    {
        var length = b.Length / (float)SoundSynth.Rate;
        for (var i = 0; i < count; i++)
        {
            Foley.Knock(b, r, i * length / count, r.Range(100, 125), 1, 0.045f, wrap: true);
            Foley.Click(b, r, i * length / count, 0.4f, 1800, 0.008f, wrap: true);
        }
    }
}
