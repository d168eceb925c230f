/*
 * Builds the creature and character sounds as a list of recipes, each pairing a clip name and a
 * length in seconds with a function that fills buffer b using generator r. Throat sounds run
 * through Voice, some by way of Groan and Caw, while the spider, rats and breathing use the other
 * helpers here, which layer Foley and SoundSynth parts. Layers within a clip share r, so
 * reordering calls or adding a draw changes whatever is drawn after them. Where there is a reverb
 * it comes last, because it works on what the buffer already holds.
 */
using static FiveDays.Game.Content.SoundNames;

namespace FiveDays.Game.Content;

/// <summary>Vorna's voice, the spider, the crow, the rats, Quelith and the maniac.</summary>
public static class VoiceRecipes
{
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        .. Glaugh.Select((name, i) => ClipRecipe.OneShot(name, 2.6f + i * 0.4f, (b, r) =>
        {
            // Later names get longer, lower murmurs: i = 0 gives 5 syllables around 165 Hz in 2.6
            // s, i = 1 gives 7 around 153 Hz in 3 s.
            Voice.Murmur(b, r, 0.05f, 5 + i * 2, 165 - i * 12, 0.3f, 0.25f, 1);
            SoundSynth.Apply(b, new Reverb(0.6f, 0.5f, 0.2f));
        }, 0.7f)),
        ClipRecipe.OneShot(Skratt, 2.2f, (b, r) =>
        {
            // Nine beats at 6.5 a second last about 1.4 s, which leaves the rest of the 2.2 s for
            // the reverb to ring out.
            Voice.Laugh(b, r, 0.05f, 9, 260, 6.5f, 1);
            SoundSynth.Apply(b, new Reverb(0.7f, 0.4f, 0.25f));
        }, 0.85f),
        ClipRecipe.OneShot(VornaSound, 3.5f, (b, r) =>
        {
            Voice.Murmur(b, r, 0.05f, 4, 140, 0.4f, 0.3f, 0.8f);
            // The murmur averages 1.6 s but its syllable lengths are random, so a long draw can
            // still be sounding when the laugh starts at 1.8 s.
            Voice.Laugh(b, r, 1.8f, 8, 230, 5.5f, 1);
            SoundSynth.Apply(b, new Reverb(0.8f, 0.4f, 0.3f));
        }, 0.85f),
        ClipRecipe.OneShot(SpiderSee, 1.2f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 1f, 3000, 6000, 0.8f, 0.6f);
            Chitter(b, r, 0.1f, 0.9f, 30);
        }, 0.8f),
        ClipRecipe.OneShot(SpiderAttack, 1.2f, (b, r) =>
        {
            Screech(b, r, 0, 0.9f, 1400, 2600);
            Chitter(b, r, 0, 1f, 40);
        }, 0.9f),
        ClipRecipe.OneShot(SpiderDie, 1.6f, (b, r) =>
        {
            Screech(b, r, 0, 1.2f, 2200, 500);
            // The knocks start from 0.9 to 1.25 s, so they begin under the end of the 1.2 s
            // screech.
            for (var i = 0; i < 8; i++) Foley.Knock(b, r, 0.9f + i * 0.05f, r.Range(300, 600), 0.4f, 0.02f);
        }, 0.9f),
        ClipRecipe.OneShot(Pain, 0.8f, (b, r) => Groan(b, r, 0.6f, 140, 100), 0.85f),
        ClipRecipe.OneShot(Die, 2f, (b, r) => Groan(b, r, 1.8f, 130, 60), 0.85f),
        ClipRecipe.OneShot(ManiacHurt, 0.8f, (b, r) => Groan(b, r, 0.6f, 110, 80), 0.85f),
        ClipRecipe.OneShot(ManiacFreezed, 1f, (b, r) => Foley.Rustle(b, r, 0, 0.8f, 1200, 2500, 0.8f, 2), 0.7f),
        ClipRecipe.OneShot(ManiacScream, 1.6f, (b, r) =>
            Voice.Speak(b, r, 0, 1.5f, 0.4f, 1, t => 300 + 120 * MathF.Sin(MathF.PI * t / 1.5f) + 25 * MathF.Sin(2 * MathF.PI * 8 * t),
                t => (Voice.Vowels[0], Voice.Vowels[3], t / 1.5f, SoundSynth.Adsr(t, 1.5f, 0.05f, 0.2f, 0.8f, 0.5f))), 0.9f),
        ClipRecipe.OneShot(CrowAttack, 1.4f, (b, r) =>
        {
            Caw(b, r, 0);
            Caw(b, r, 0.45f);
            for (var i = 0; i < 6; i++) Foley.Rustle(b, r, 0.1f + i * 0.16f, 0.12f, 500, 1200, 0.5f, 0.8f);
        }, 0.85f),
        ClipRecipe.OneShot(CrowShootLjud, 0.8f, (b, r) => Caw(b, r, 0), 0.85f),
        ClipRecipe.OneShot(RatNoise, 0.5f, (b, r) => Squeaks(b, r, 3), 0.7f),
        ClipRecipe.OneShot(RatNoise2, 0.7f, (b, r) => Squeaks(b, r, 5), 0.75f),
        ClipRecipe.Loop(BreathSlow, 4f, (b, r) => Breaths(b, r, 2), 0.45f),
        ClipRecipe.Loop(BreathFast, 2f, (b, r) => Breaths(b, r, 3), 0.5f),
    ];

    /// <summary>
    /// Scatters clicks at random moments instead of a steady beat, so they may bunch or overlap.
    /// </summary>
    private static void Chitter(float[] b, SynthRandom r, float start, float duration, int clicks)
    {
        for (var i = 0; i < clicks; i++) Foley.Click(b, r, start + r.Range(0, duration), r.Range(0.3f, 0.8f), r.Range(3000, 7000), 0.002f);
    }

    /// <summary>
    /// Glides by equal ratios, not equal steps: from 2200 to 500 the halfway pitch is about 1049
    /// Hz, not 1350. Both ends must therefore be above zero.
    /// </summary>
    private static void Screech(float[] b, SynthRandom r, float start, float duration, float from, float to)
    {
        // Oscillator and filter carry state from sample to sample, so they are made once per
        // screech, outside the function.
        var osc = new Oscillator(Wave.Saw);
        var band = Biquad.BandPass(2500, 1.5f);
        SoundSynth.Add(b, start, duration, t =>
        {
            var f = from * MathF.Pow(to / from, t / duration) * (1 + 0.05f * MathF.Sin(2 * MathF.PI * 30 * t));
            return SoundSynth.Adsr(t, duration, 0.02f, 0.1f, 0.7f, 0.3f) * band.Process(osc.Next(f) + r.Bipolar() * 0.4f);
        });
    }

    private static void Groan(float[] b, SynthRandom r, float duration, float from, float to) =>
        Voice.Speak(b, r, 0, duration, 0.3f, 1, t => from + (to - from) * t / duration,
            t => (Voice.Vowels[0], Voice.Vowels[1], t / duration, SoundSynth.Adsr(t, duration, 0.03f, 0.1f, 0.7f, duration * 0.5f)));

    /// <summary>
    /// t is in seconds from the caw's own start, so the pitch drops only from 650 to 545 Hz over
    /// 0.35 s. The same vowel at both ends keeps the formants still.
    /// </summary>
    private static void Caw(float[] b, SynthRandom r, float start) =>
        Voice.Speak(b, r, start, 0.35f, 0.3f, 1, t => 650 - 300 * t,
            t => (Voice.Vowels[0], Voice.Vowels[0], 0, SoundSynth.Adsr(t, 0.35f, 0.02f, 0.05f, 0.8f, 0.12f)));

    private static void Squeaks(float[] b, SynthRandom r, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Slots are 0.12 s apart; a squeak up to 0.03 s late and 0.07 s long still ends before
            // the next begins.
            var f = r.Range(2800, 4200);
            Foley.Tone(b, i * 0.12f + r.Range(0, 0.03f), 0.07f, f, f * r.Range(0.7f, 1.3f), 0.6f);
        }
    }

    /// <summary>Breathing in and out, evenly spread round the loop.</summary>
    private static void Breaths(float[] b, SynthRandom r, int count)
    {
        // The cycle comes from the buffer's own length, so a whole number of breaths fills the
        // loop. Two in 4 s gives 2 s each: in until 0.8, out from 0.9 to 1.9.
        var length = b.Length / (float)SoundSynth.Rate;
        var cycle = length / count;
        for (var i = 0; i < count; i++)
        {
            Foley.Rustle(b, r, i * cycle, cycle * 0.4f, 900, 1400, 0.6f, 1.5f, wrap: true);
            Foley.Rustle(b, r, i * cycle + cycle * 0.45f, cycle * 0.5f, 1300, 700, 0.8f, 1.5f, wrap: true);
        }
    }
}
