/*
 * Synthesises engines, crashes, traps, gadgets and button clicks as a list of named clip recipes.
 * One-shots add their layers at fixed times and, for most engine sounds, finish with a low-pass
 * over the whole buffer. Loops have to join end to start, so they use wrapping notes, circular
 * filters and rates that fit the loop a whole number of times. Engine handles changing speed with
 * a fade at both ends, while RunningEngine holds one speed without fades. Crash and Snap are
 * shared by several recipes, so an edit to either is heard in more than one clip.
 */
using static FiveDays.Game.Content.SoundNames;

namespace FiveDays.Game.Content;

/// <summary>The car, the generator, traps, gadgets and the menu's buttons.</summary>
public static class MachineRecipes
{
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        ClipRecipe.OneShot(GeneratorStart, 2.2f, (b, r) =>
        {
            // Three pulls at 0, 0.35 and 0.7 s, each 0.3 s long, are over by 1.0 s, just before
            // the engine catches at 1.1 s.
            for (var i = 0; i < 3; i++) Foley.Rustle(b, r, i * 0.35f, 0.3f, 300, 900, 0.5f, 1.5f);
            // The firing rate climbs from 8 to 22 per second in 0.6 s, ending at the rate that the
            // running loop asks for, so the two clips can follow each other.
            Engine(b, r, 1.1f, 1.1f, t => 8 + 14 * SoundSynth.Ramp(t, 0, 0.6f), 0.8f);
            // Filtering last muffles the pulls and the engine together; a layer added after this
            // line would stay bright.
            SoundSynth.Apply(b, Biquad.LowPass(1500));
        }, 0.8f),
        ClipRecipe.Loop(GeneratorRun, 4f, (b, r) => RunningEngine(b, r, 22, 1200), 0.6f),
        ClipRecipe.OneShot(EngineStartSound, 2.5f, (b, r) =>
        {
            // Starter motor grinding, then the engine catches and settles to idle.
            var starter = new Oscillator(Wave.Saw);
            // The slow sine swings the gain between 0.2 and 1 eleven times a second, which turns a
            // flat 160 Hz buzz into the labouring churn of a starter.
            SoundSynth.Add(b, 0, 1f, t => 0.3f * (0.6f + 0.4f * MathF.Sin(2 * MathF.PI * 11 * t)) * starter.Next(160));
            // The two ramps add up: the rate goes from 14 to 34 at 0.3 s, then sinks by 8 to 26 at
            // 1.2 s, the rate of the idle loop. The engine starts at 0.9 s, while the starter
            // still has 0.1 s to run.
            Engine(b, r, 0.9f, 1.6f, t => 14 + 20 * SoundSynth.Ramp(t, 0, 0.3f) - 8 * SoundSynth.Ramp(t, 0.3f, 1.2f), 1);
            SoundSynth.Apply(b, Biquad.LowPass(1400));
        }, 0.85f),
        ClipRecipe.Loop(EngineOnSound, 4f, (b, r) => RunningEngine(b, r, 26, 1000), 0.6f),
        ClipRecipe.OneShot(EngineOffSound, 1.5f, (b, r) =>
        {
            Engine(b, r, 0, 1.3f, t => 26 - 20 * SoundSynth.Ramp(t, 0, 1.2f), 1);
            SoundSynth.Apply(b, Biquad.LowPass(1000));
        }, 0.75f),
        ClipRecipe.OneShot(CarForwardSound, 4f, (b, r) =>
        {
            Engine(b, r, 0, 3.9f, t => 26 + 40 * SoundSynth.Ramp(t, 0, 2.5f), 1);
            Foley.Rumble(b, r, 0.3f, 3.6f, 0.4f, 300);
            SoundSynth.Apply(b, Biquad.LowPass(1800));
        }, 0.85f),
        ClipRecipe.OneShot(CarReverseSound, 4f, (b, r) =>
        {
            Engine(b, r, 0, 3.9f, t => 26 + 18 * SoundSynth.Ramp(t, 0, 1.5f), 1);
            var whine = new Oscillator(Wave.Triangle);
            // The whine fades in over its first second while its pitch rises from 500 to 700 Hz
            // over 1.5 s. The oscillator carries its phase along, so the glide does not click.
            SoundSynth.Add(b, 0.3f, 3.5f, t => 0.2f * SoundSynth.Ramp(t, 0, 1) * whine.Next(500 + 200 * SoundSynth.Ramp(t, 0, 1.5f)));
            SoundSynth.Apply(b, Biquad.LowPass(1800));
        }, 0.85f),
        ClipRecipe.OneShot(CarCrashSound, 2.5f, (b, r) => Crash(b, r, 1.4f), 0.97f),
        ClipRecipe.OneShot(CrashSound, 2f, (b, r) => Crash(b, r, 1), 0.95f),
        ClipRecipe.OneShot(FrontCrashSound, 2f, (b, r) => Crash(b, r, 1), 0.95f),
        ClipRecipe.OneShot(BackCrashSound, 2f, (b, r) => Crash(b, r, 0.8f), 0.95f),
        ClipRecipe.OneShot(CrashSoundPort, 2.2f, (b, r) =>
        {
            Crash(b, r, 0.7f);
            // Ten knocks 0.09 s apart fade from 0.5 to 0.05. The divisor must stay a float: in
            // whole numbers i / 10 would be 0 throughout and nothing would fade.
            for (var i = 0; i < 10; i++) Foley.Knock(b, r, 0.1f + i * 0.09f, 170, 0.5f * (1 - i / 10f), 0.04f);
        }, 0.95f),
        ClipRecipe.Loop(SpraySound, 2f, (b, r) =>
        {
            SoundSynth.Add(b, 0, 2, _ => r.Bipolar());
            // Circular filtering starts from the state left by the loop's own end, so the noise
            // has no click at the seam. Between them the two filters leave a band of about 3 to 9
            // kHz.
            SoundSynth.ApplyCircular(b, Biquad.HighPass(3000));
            SoundSynth.ApplyCircular(b, Biquad.LowPass(9000));
        }, 0.4f),
        ClipRecipe.Loop(FillingGas, 3f, (b, r) =>
        {
            // Petrol running into the tank: a steady wash with bubbles rising through it.
            for (var i = 0; i < 30; i++) Foley.Tone(b, r.Range(0, 3), 0.05f, r.Range(250, 400), r.Range(500, 900), 0.2f, wrap: true);
            SoundSynth.Add(b, 0, 3, _ => r.Bipolar() * 0.3f);
            SoundSynth.ApplyCircular(b, Biquad.LowPass(2500));
        }, 0.45f),
        ClipRecipe.Loop(VevLjud, 2f, (b, r) =>
        {
            // The well crank: a ratchet clicking and a rope creaking under load.
            for (var i = 0; i < 12; i++) Foley.Click(b, r, i / 6f, 0.7f, 2200, 0.005f, wrap: true);
            // The creak rate rises from 40 to 55 in the first second and falls back to 40 in the
            // next, so the end of the loop meets its start at the same rate.
            Foley.Creak(b, r, 0, 1, 40, 55, 0.3f, 600, wrap: true);
            Foley.Creak(b, r, 1, 1, 55, 40, 0.3f, 600, wrap: true);
        }, 0.55f),
        ClipRecipe.OneShot(Pipljud, 0.25f, (b, _) => Foley.Tone(b, 0, 0.2f, 2000, 2000, 0.5f, Wave.Square), 0.45f),
        ClipRecipe.OneShot(FreezeSound, 1.8f, (b, r) =>
        {
            Foley.Click(b, r, 0, 1, 2000, 0.01f);
            Foley.Rustle(b, r, 0, 1.6f, 7000, 2500, 1, 0.6f);
            for (var i = 0; i < 10; i++) Foley.Clink(b, r.Range(0.1f, 1.2f), r.Range(3000, 6000), 0.2f, 0.05f, Foley.Glass);
        }, 0.85f),
        ClipRecipe.OneShot(BeartrapOnFloor, 0.6f, (b, r) =>
        {
            Foley.Clink(b, 0, 450, 0.7f, 0.15f, Foley.Metal);
            Foley.Knock(b, r, 0, 160, 0.7f, 0.05f);
            Foley.Clink(b, 0.1f, 480, 0.3f, 0.1f, Foley.Metal);
        }, 0.8f),
        ClipRecipe.OneShot(BearTrapSnap, 0.8f, Snap, 0.95f),
        ClipRecipe.OneShot(BearTrap, 0.8f, Snap, 0.9f),
        ClipRecipe.OneShot(RemoveBeartrapSound, 1.2f, (b, r) =>
        {
            Foley.Creak(b, r, 0, 0.8f, 70, 110, 0.4f, 1300);
            Foley.Clink(b, 0.85f, 500, 0.7f, 0.2f, Foley.Metal);
        }, 0.75f),
        ClipRecipe.OneShot(RemoveBeartrapOrganicSound, 1.2f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.8f, 400, 1200, 0.7f, 3);
            Foley.Tone(b, 0.3f, 0.1f, 300, 600, 0.2f);
            Foley.Thud(b, r, 0.85f, 0.6f, 100, 0.06f);
        }, 0.8f),
        ClipRecipe.OneShot(GuillotineCut, 0.8f, (b, r) =>
        {
            Foley.Thud(b, r, 0, 1, 90, 0.07f);
            Foley.Rustle(b, r, 0, 0.3f, 600, 2000, 0.8f, 2);
            Foley.Clink(b, 0, 700, 0.4f, 0.2f, Foley.Metal);
        }, 0.9f),
        ClipRecipe.OneShot(KnappLjud, 0.12f, (b, r) => Foley.Click(b, r, 0, 1, 2500, 0.006f), 0.5f),
        ClipRecipe.OneShot(Buttonclick, 0.15f, (b, r) =>
        {
            Foley.Click(b, r, 0, 1, 1800, 0.006f);
            Foley.Knock(b, r, 0, 500, 0.3f, 0.01f);
        }, 0.5f),
    ];

    /// <summary>A piston engine: a pulse train at the firing rate with its harmonics and a noisy bark.</summary>
    private static void Engine(float[] b, SynthRandom r, float start, float duration, Func<float, float> firing, float amp, bool wrap = false)
    {
        // The oscillator advances once per sample and keeps its phase, so the firing rate can
        // change at any moment without a jump in the wave.
        var phase = new Oscillator(Wave.Saw);
        SoundSynth.Add(b, start, duration, t =>
        {
            var p = (phase.Next(firing(t)) + 1) / 2;
            // A burst of noise at each firing: full strength at p = 0, about 5 percent by p = 0.5
            // and almost nothing before the next.
            var pulse = MathF.Exp(-p * 6);
            // The sines run 1, 2 and 3 whole cycles per firing, so the tone is back at zero when p
            // wraps from 1 to 0.
            var tone = MathF.Sin(2 * MathF.PI * p) + 0.5f * MathF.Sin(4 * MathF.PI * p) + 0.3f * MathF.Sin(6 * MathF.PI * p);
            // Fades in over 0.05 s and out over the last 0.1 s to avoid clicks. The duration
            // should exceed 0.15 s, or the two fades overlap and full level is not reached.
            var edge = SoundSynth.Ramp(t, 0, 0.05f) * (1 - SoundSynth.Ramp(t, duration - 0.1f, duration));
            return amp * edge * (tone * 0.4f + pulse * r.Bipolar() * 0.8f);
        }, wrap);
    }

    /// <summary>An engine held at one speed for a whole loop, its rate snapped to the loop.</summary>
    private static void RunningEngine(float[] b, SynthRandom r, float firing, float cutoff)
    {
        var length = b.Length / (float)SoundSynth.Rate;
        // A rate that does not complete whole cycles would jump at the seam. Here 22 per second
        // over 4 s makes 88 firings, which already fits.
        var f = SoundSynth.Snap(firing, length);
        var phase = new Oscillator(Wave.Saw, 0.5f);
        // Unlike Engine this has no fades, since they would be heard as a dip on each pass of the
        // loop.
        SoundSynth.Add(b, 0, length, _ =>
        {
            var p = (phase.Next(f) + 1) / 2;
            return (MathF.Sin(2 * MathF.PI * p) + 0.5f * MathF.Sin(4 * MathF.PI * p)) * 0.4f + MathF.Exp(-p * 6) * r.Bipolar() * 0.8f;
        });
        SoundSynth.ApplyCircular(b, Biquad.LowPass(cutoff));
    }

    /// <summary>
    /// The size stretches only the thud's decay and the rumble: 1.4 gives 0.35 s and 1.26 s. The
    /// debris keeps its count and timing, with starts up to 0.7 s, so even a small crash needs a
    /// clip longer than that.
    /// </summary>
    private static void Crash(float[] b, SynthRandom r, float size)
    {
        Foley.Thud(b, r, 0, 1.3f, 45, 0.25f * size);
        Foley.Rumble(b, r, 0, 0.9f * size, 1, 900);
        for (var i = 0; i < 12; i++) Foley.Clink(b, r.Range(0, 0.4f), r.Range(300, 900), r.Range(0.2f, 0.5f), 0.2f, Foley.Metal);
        for (var i = 0; i < 16; i++) Foley.Clink(b, r.Range(0.05f, 0.7f), r.Range(2500, 6000), r.Range(0.1f, 0.3f), 0.04f, Foley.Glass);
    }

    /// <summary>The bear trap's jaws slamming shut.</summary>
    private static void Snap(float[] b, SynthRandom r)
    {
        // Two strikes 0.01 s and 40 Hz apart give a rough, doubled clang, as of two jaws meeting.
        Foley.Click(b, r, 0, 1.5f, 2500, 0.01f);
        Foley.Clink(b, 0, 620, 1, 0.25f, Foley.Metal);
        Foley.Clink(b, 0.01f, 660, 0.6f, 0.2f, Foley.Metal);
        Foley.Knock(b, r, 0, 140, 0.8f, 0.05f);
    }
}
