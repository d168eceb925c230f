namespace FiveDays.Game.Content;

/// <summary>
/// A crude throat: a buzzing glottal source with jitter and breath, shaped by three formant
/// filters that glide from vowel to vowel. Vorna murmurs and laughs with it; so do the others.
/// </summary>
public static class Voice
{
    /// <summary>Formant centres (F1, F2, F3) of the vowels the voices use.</summary>
    public static readonly float[][] Vowels =
    [
        [800, 1150, 2900], // a
        [450, 800, 2830],  // o
        [325, 700, 2530],  // u
        [400, 1600, 2700], // e
        [270, 900, 2200],  // a closed hum (m)
    ];

    /// <summary>
    /// A murmured phrase of <paramref name="syllables"/> syllables around <paramref name="pitch"/> Hz.
    /// <paramref name="breath"/> is the share of whispered noise (0..1).
    /// </summary>
    public static void Murmur(float[] buffer, SynthRandom rng, float start, int syllables, float pitch, float syllableLength, float breath, float amp)
    {
        var vowels = Enumerable.Range(0, syllables + 1).Select(_ => Vowels[rng.Range(0, Vowels.Length)]).ToArray();
        var lengths = Enumerable.Range(0, syllables).Select(_ => syllableLength * rng.Range(0.7f, 1.3f)).ToArray();
        var total = lengths.Sum();
        var contour = rng.Range(-0.25f, 0.1f);
        Speak(buffer, rng, start, total, breath, amp,
            t => pitch * (1 + contour * t / total + 0.03f * MathF.Sin(2 * MathF.PI * 5 * t)),
            t =>
            {
                var (index, local) = Locate(lengths, t);
                var syllable = MathF.Sin(MathF.PI * Math.Clamp(local, 0, 1));
                return (vowels[index], vowels[index + 1], Math.Clamp(local * 1.5f - 0.25f, 0, 1), MathF.Pow(syllable, 0.6f));
            });
    }

    /// <summary>A laugh: <paramref name="count"/> breathy "ha"s, the pitch falling through the run.</summary>
    public static void Laugh(float[] buffer, SynthRandom rng, float start, int count, float pitch, float rate, float amp)
    {
        var beat = 1 / rate;
        var total = beat * count;
        Speak(buffer, rng, start, total, 0.35f, amp,
            t => pitch * (1.15f - 0.35f * t / total) * (1 + 0.08f * MathF.Sin(2 * MathF.PI * rate * t)),
            t =>
            {
                var local = t / beat - MathF.Floor(t / beat);
                var env = local < 0.15f ? local / 0.15f : MathF.Exp(-(local - 0.15f) * 5);
                return (Vowels[0], Vowels[3], local, env * (1 - 0.4f * t / total));
            });
    }

    /// <summary>
    /// Core: <paramref name="pitch"/>(t) drives the source; <paramref name="shape"/>(t) gives the two
    /// vowels to glide between, how far along, and the loudness.
    /// </summary>
    public static void Speak(float[] buffer, SynthRandom rng, float start, float duration, float breath, float amp,
        Func<float, float> pitch, Func<float, (float[] from, float[] to, float mix, float level)> shape)
    {
        var source = new Oscillator(Wave.Saw);
        var formants = new[] { new Biquad(), new Biquad(), new Biquad() };
        var gains = new[] { 1f, 0.6f, 0.25f };
        var smooth = Biquad.LowPass(3500);
        var jitter = 0f;
        var step = 0;
        SoundSynth.Add(buffer, start, duration, t =>
        {
            var (from, to, mix, level) = shape(t);
            if (step++ % 32 == 0)
            {
                for (var k = 0; k < 3; k++) formants[k].SetBandPass(from[k] + (to[k] - from[k]) * mix, 6 + k * 2);
                jitter = rng.Bipolar() * 0.02f;
            }
            var glottal = source.Next(pitch(t) * (1 + jitter));
            var excitation = glottal * (1 - breath) + rng.Bipolar() * breath;
            var y = 0f;
            for (var k = 0; k < 3; k++) y += formants[k].Process(excitation) * gains[k];
            var edge = SoundSynth.Ramp(t, 0, 0.03f) * (1 - SoundSynth.Ramp(t, duration - 0.05f, duration));
            return amp * edge * level * smooth.Process(y) * 3;
        });
    }

    private static (int index, float local) Locate(float[] lengths, float t)
    {
        var at = 0f;
        for (var i = 0; i < lengths.Length; i++)
        {
            if (t < at + lengths[i] || i == lengths.Length - 1) return (i, (t - at) / lengths[i]);
            at += lengths[i];
        }
        return (0, 0);
    }
}
