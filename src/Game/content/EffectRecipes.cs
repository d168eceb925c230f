/*
 * Makes the one-shots for hiding, landing, being struck and being caught, along with a few
 * interface and title sounds. Simple entries layer Foley gestures in a lambda, while the shocks go
 * through Stinger, Nightmare and Strike, which add oscillators, filters or the synthetic voice.
 * Where a reverb is used it is applied to the shared buffer after the layers meant to ring in it,
 * so the order of calls matters there. Oscillators and filters carry state from sample to sample
 * and are therefore created anew for each drawing.
 */
using static FiveDays.Game.Content.SoundNames;

namespace FiveDays.Game.Content;

/// <summary>The player's body, hiding places and the shocks: the central holder's one-shots.</summary>
public static class EffectRecipes
{
    /// <summary>
    /// Opposed movements are mirrored by their order and glide: HukaSig's rustle falls from 2500 to
    /// 900 Hz and Stand's rises from 900 to 2800 Hz, while BedNer ends with its knock and BedUpp
    /// begins with it.
    /// </summary>
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        ClipRecipe.OneShot(PCaught, 2.2f, (b, r) => Stinger(b, r, 45, 1.6f), 0.95f),
        ClipRecipe.OneShot(PCaughtNightmare, 3f, Nightmare, 0.95f),
        ClipRecipe.OneShot(PlayerHit, 0.7f, Strike, 0.95f),
        ClipRecipe.OneShot(Smack, 0.7f, Strike, 0.95f),
        ClipRecipe.OneShot(HukaSig, 0.5f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.4f, 2500, 900, 0.5f);
            Foley.Knock(b, r, 0.32f, 110, 0.3f, 0.04f);
        }, 0.5f),
        ClipRecipe.OneShot(Stand, 0.5f, (b, r) => Foley.Rustle(b, r, 0, 0.45f, 900, 2800, 0.5f), 0.45f),
        ClipRecipe.OneShot(BedNer, 1.1f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.8f, 2000, 700, 0.5f);
            Foley.Creak(b, r, 0.2f, 0.6f, 60, 35, 0.35f, 1400);
            Foley.Knock(b, r, 0.75f, 90, 0.4f);
        }, 0.6f),
        ClipRecipe.OneShot(BedUpp, 1.1f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 90, 0.4f);
            Foley.Creak(b, r, 0.1f, 0.6f, 35, 70, 0.35f, 1400);
            Foley.Rustle(b, r, 0.25f, 0.8f, 700, 2200, 0.5f);
        }, 0.6f),
        ClipRecipe.OneShot(Manakin, 1.4f, (b, r) =>
        {
            Foley.Creak(b, r, 0, 1.1f, 25, 12, 0.6f, 500);
            // Comes 0.05 s after the creak stops, so the joint is heard to settle after the
            // movement.
            Foley.Knock(b, r, 1.15f, 180, 0.6f, 0.05f);
            Foley.Tone(b, 0, 1.3f, 196, 185, 0.05f, Wave.Triangle);
        }, 0.7f),
        ClipRecipe.OneShot(InCoffin, 1.5f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.5f, 1800, 800, 0.4f);
            Foley.Creak(b, r, 0.3f, 0.8f, 40, 20, 0.5f, 450);
            Foley.Thud(b, r, 1.15f, 0.8f, 80, 0.1f);
        }, 0.75f),
        ClipRecipe.OneShot(OutCoffin, 1.5f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 150, 0.4f);
            Foley.Creak(b, r, 0.1f, 0.9f, 20, 45, 0.5f, 450);
            Foley.Rustle(b, r, 0.7f, 0.6f, 800, 2000, 0.4f);
        }, 0.75f),
        ClipRecipe.OneShot(LandSound, 0.9f, (b, r) =>
        {
            Foley.Thud(b, r, 0, 1, 55, 0.16f);
            // Four clicks 12 ms apart, from 10 to 46 ms, are close enough to blend into one
            // cracking attack on the thud.
            for (var i = 0; i < 4; i++) Foley.Click(b, r, 0.01f + i * 0.012f, 0.6f, 1800, 0.006f);
        }, 0.95f),
        ClipRecipe.OneShot(LandBRSound, 0.7f, (b, r) =>
        {
            Foley.Thud(b, r, 0, 1, 65, 0.1f);
            Foley.Rustle(b, r, 0, 0.35f, 5000, 2500, 0.5f, 0.8f);
        }, 0.85f),
        ClipRecipe.OneShot(FallFloor, 1.8f, (b, r) =>
        {
            // The steps are 60 ms and the jitter at most 30 ms, so the knocks stay in order. The
            // last starts by 0.51 s, which leaves a short gap before the main impact at 0.6 s.
            for (var i = 0; i < 9; i++) Foley.Knock(b, r, i * 0.06f + r.Range(0, 0.03f), r.Range(150, 400), r.Range(0.4f, 1f), 0.03f);
            Foley.Creak(b, r, 0, 0.5f, 80, 20, 0.6f, 600);
            Foley.Thud(b, r, 0.6f, 1, 50, 0.25f);
            Foley.Rumble(b, r, 0.55f, 1.1f, 0.5f, 300);
        }, 0.95f),
        ClipRecipe.OneShot(PlaceTavelbit, 0.35f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 380, 0.6f, 0.03f);
            Foley.Click(b, r, 0.08f, 0.4f, 3500);
        }, 0.6f),
        ClipRecipe.OneShot(InCar, 1.4f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.6f, 2000, 0.008f);
            Foley.Rustle(b, r, 0.1f, 0.6f, 1500, 600, 0.4f);
            Foley.Thud(b, r, 0.8f, 0.9f, 90, 0.08f);
            // Shares its start with the thud, so the two are heard as one closing door with a
            // metallic edge.
            Foley.Clink(b, 0.8f, 420, 0.2f, 0.15f, Foley.Metal);
        }, 0.8f),
        ClipRecipe.OneShot(OutCar, 1.4f, (b, r) =>
        {
            Foley.Thud(b, r, 0, 0.9f, 90, 0.08f);
            Foley.Rustle(b, r, 0.05f, 0.5f, 1200, 3000, 0.7f);
            Foley.Rustle(b, r, 0.45f, 0.5f, 2500, 900, 0.6f);
            Foley.Thud(b, r, 0.9f, 1, 60, 0.14f);
        }, 0.9f),
        ClipRecipe.OneShot(RemoteSound, 0.35f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.7f, 4000, 0.003f);
            Foley.Tone(b, 0.05f, 0.12f, 1760, 1760, 0.25f, Wave.Square);
        }, 0.55f),
        ClipRecipe.OneShot(KliverUrBed, 1.6f, (b, r) =>
        {
            Foley.Creak(b, r, 0, 0.7f, 45, 70, 0.4f, 1300);
            Foley.Rustle(b, r, 0.2f, 1f, 2200, 700, 0.5f);
            Foley.Knock(b, r, 1.2f, 100, 0.5f);
        }, 0.55f),
        ClipRecipe.OneShot(BodyFall, 0.8f, (b, r) =>
        {
            Foley.Thud(b, r, 0, 1, 60, 0.14f);
            Foley.Rustle(b, r, 0, 0.4f, 1500, 600, 0.4f);
        }, 0.85f),
        ClipRecipe.OneShot(IceBreak, 1.2f, (b, r) =>
        {
            for (var i = 0; i < 14; i++)
            {
                // Drawn once and kept, so that the glass ring and its click coincide; a separate
                // random time for each would split the shard in two.
                var t = i * 0.05f + r.Range(0, 0.04f);
                Foley.Clink(b, t, r.Range(1800, 4200), r.Range(0.2f, 0.5f), 0.05f, Foley.Glass);
                Foley.Click(b, r, t, 0.5f, 5000, 0.004f);
            }
            Foley.Rumble(b, r, 0, 0.4f, 0.4f, 500);
        }, 0.85f),
        ClipRecipe.OneShot(Plaskljud, 1.2f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.35f, 700, 2500, 1.2f, 0.7f);
            // Each drop lasts 30 ms, and its pitch rises whatever is drawn, because the highest
            // start (1200 Hz) lies below the lowest end (1500 Hz).
            for (var i = 0; i < 10; i++)
                Foley.Tone(b, 0.08f + r.Range(0, 0.7f), 0.03f, r.Range(600, 1200), r.Range(1500, 2500), r.Range(0.1f, 0.3f));
            Foley.Rustle(b, r, 0.2f, 0.9f, 3000, 1500, 0.4f, 0.8f);
        }, 0.85f),
        ClipRecipe.OneShot(StartText, 2.5f, (b, r) =>
        {
            // The morning caption: a low bell stroke with a soft swell under it.
            Foley.Clink(b, 0, 110, 0.8f, 0.9f, [1f, 2.0f, 2.76f, 5.4f]);
            // A 55 Hz sine, an octave below the bell's 110 Hz, fades in over 0.8 s so that it
            // emerges as the stroke dies away.
            SoundSynth.Add(b, 0, 2.4f, t => 0.2f * SoundSynth.Adsr(t, 2.4f, 0.8f, 0.5f, 0.6f, 1f) * MathF.Sin(2 * MathF.PI * 55 * t));
            SoundSynth.Apply(b, new Reverb(0.85f, 0.5f, 0.35f));
        }, 0.8f),
        ClipRecipe.OneShot(PlayerEnd, 3f, (b, r) =>
        {
            Stinger(b, r, 38, 2.5f);
            // Drawn after Stinger has applied its reverb, so this thud stays dry and close. Moving
            // it above that call would put it in the room with the rest.
            Foley.Thud(b, r, 0.05f, 0.8f, 45, 0.3f);
        }, 0.95f),
        ClipRecipe.OneShot(Sound2, 2.5f, (b, r) =>
        {
            // The splash logo: a smeared, slowly detuning chord.
            foreach (var note in new[] { 50f, 57f, 62f, 65f })
            {
                var f = SoundSynth.Midi(note);
                // The drift sits inside the phase, so the heard frequency is its derivative, f *
                // (1 - 0.02 * t). At 2.4 s each note is 4.8 percent flat, twice what the 0.01
                // suggests.
                SoundSynth.Add(b, 0, 2.4f, t => 0.2f * SoundSynth.Adsr(t, 2.4f, 0.05f, 0.6f, 0.5f, 1.2f) * MathF.Sin(2 * MathF.PI * f * t * (1 - 0.01f * t)));
            }
            SoundSynth.Apply(b, new Reverb(0.8f, 0.4f, 0.4f));
        }, 0.8f),
    ];

    /// <summary>
    /// The capture shock: a hit of low thump, noise and a dissonant cluster that bends down, with a
    /// screech on top, all in a hard room.
    /// </summary>
    private static void Stinger(float[] b, SynthRandom r, float root, float length)
    {
        Foley.Thud(b, r, 0, 1.2f, 45, 0.3f);
        Foley.Rustle(b, r, 0, 0.5f, 6000, 800, 0.8f, 0.7f);
        // Offsets added to the root's note number. The neighbours 0 and 1 and the wide 6, 13 and
        // 18 clash on purpose; root 45 gives notes 45, 46, 51, 58 and 63.
        foreach (var interval in new[] { 0f, 1f, 6f, 13f, 18f })
        {
            var osc = new Oscillator(Wave.Saw, r.Next());
            // Created per voice because the filter remembers its recent samples; a shared one
            // would mix the histories of the five notes.
            var low = Biquad.LowPass(2500);
            var f = SoundSynth.Midi(root + interval);
            // Here the bend goes to the oscillator as a frequency, so it applies directly: after
            // 1.6 s the pitch is 9.6 percent down. The decay scales with length, 0.56 s for a 1.6
            // s stinger.
            SoundSynth.Add(b, 0, length, t => 0.25f * SoundSynth.Perc(t, 0.005f, length * 0.35f) * low.Process(osc.Next(f * (1 - 0.06f * t))));
        }
        var screech = new Oscillator(Wave.Triangle);
        // The pitch swings between 2100 and 2700 Hz eleven times a second, and this layer stops
        // before the cluster does.
        SoundSynth.Add(b, 0.02f, length * 0.8f, t =>
            0.15f * SoundSynth.Perc(t, 0.03f, length * 0.25f) * screech.Next(2400 + 300 * MathF.Sin(2 * MathF.PI * 11 * t)));
        SoundSynth.Apply(b, new Reverb(0.8f, 0.3f, 0.35f));
    }

    /// <summary>Nightmare capture: a swelling, growling drone with a distorted scream over it.</summary>
    private static void Nightmare(float[] b, SynthRandom r)
    {
        var low = Biquad.LowPass(900);
        var osc = new Oscillator(Wave.Saw);
        var sub = new Oscillator(Wave.Sine);
        SoundSynth.Add(b, 0, 2.8f, t =>
        {
            var env = SoundSynth.Adsr(t, 2.8f, 0.4f, 0.5f, 0.8f, 1.2f);
            var growl = low.Process(osc.Next(55 + 8 * MathF.Sin(2 * MathF.PI * 23 * t)) + r.Bipolar() * 0.3f);
            // Tanh keeps the driven mix between -1 and 1. The envelope multiplies afterwards, so
            // the swell changes the loudness but not the amount of distortion.
            return env * MathF.Tanh(3 * (growl * 0.6f + sub.Next(36) * 0.5f));
        });
        // The scream starts at 0.3 s, inside the drone's swell. Its pitch climbs from 420 to about
        // 744 Hz over 1.8 s, with a 30 Hz vibrato, while the vowel blend moves from 0 to 1.
        Voice.Speak(b, r, 0.3f, 1.8f, 0.5f, 0.5f,
            t => 420 + 180 * t + 30 * MathF.Sin(2 * MathF.PI * 7 * t),
            t => (Voice.Vowels[0], Voice.Vowels[3], Math.Clamp(t / 1.8f, 0, 1), SoundSynth.Adsr(t, 1.8f, 0.2f, 0.3f, 0.8f, 0.6f)));
        SoundSynth.Apply(b, new Reverb(0.9f, 0.3f, 0.4f));
    }

    /// <summary>Vorna's blow landing: a slap, a body thud and a short grunt.</summary>
    private static void Strike(float[] b, SynthRandom r)
    {
        // The contact comes first, the body 5 ms later and the grunt at 60 ms, so the voice reacts
        // to the blow and does not mask it.
        Foley.Click(b, r, 0, 1.2f, 2500, 0.012f);
        Foley.Thud(b, r, 0.005f, 1, 80, 0.1f);
        Voice.Speak(b, r, 0.06f, 0.3f, 0.25f, 0.6f,
            t => 160 - 60 * t,
            t => (Voice.Vowels[2], Voice.Vowels[0], t / 0.3f, SoundSynth.Perc(t, 0.02f, 0.1f)));
    }
}
