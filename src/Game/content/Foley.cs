namespace FiveDays.Game.Content;

/// <summary>
/// Everyday sound gestures that the effects are put together from: knocks, clicks, clinks,
/// creaks, rustles and thuds. Each adds into a buffer at a time in seconds.
/// </summary>
public static class Foley
{
    /// <summary>Partials of a struck ceramic body (a vase, a plate).</summary>
    public static readonly float[] Ceramic = [1f, 2.32f, 4.25f, 6.63f];

    /// <summary>Partials of a small metal bar or key.</summary>
    public static readonly float[] Metal = [1f, 2.76f, 5.40f, 8.93f];

    /// <summary>Partials of a glass pane or jar.</summary>
    public static readonly float[] Glass = [1f, 2.0f, 3.01f, 5.2f];

    /// <summary>A struck body: inharmonic partials, the higher ones dying sooner.</summary>
    public static void Clink(float[] buffer, float start, float freq, float amp, float decay, float[] partials, bool wrap = false)
    {
        for (var k = 0; k < partials.Length; k++)
        {
            var f = freq * partials[k];
            if (f > SoundSynth.Rate * 0.45f) continue;
            var a = amp / (1 + k * 0.8f);
            var d = decay / (1 + k * 0.7f);
            SoundSynth.Add(buffer, start, d * 6, t => a * SoundSynth.Perc(t, 0.0008f, d) * MathF.Sin(2 * MathF.PI * f * t), wrap);
        }
    }

    /// <summary>A short bright tick of filtered noise (latches, switches, clock escapements).</summary>
    public static void Click(float[] buffer, SynthRandom rng, float start, float amp, float brightness = 3000, float decay = 0.004f, bool wrap = false)
    {
        var band = Biquad.BandPass(brightness, 1.2f);
        SoundSynth.Add(buffer, start, decay * 8, t => amp * SoundSynth.Perc(t, 0.0003f, decay) * band.Process(rng.Bipolar()) * 2.5f, wrap);
    }

    /// <summary>A hollow knock: a low body tone whose pitch falls, with a dull noise attack.</summary>
    public static void Knock(float[] buffer, SynthRandom rng, float start, float freq, float amp, float decay = 0.06f, bool wrap = false)
    {
        var osc = new Oscillator(Wave.Sine);
        var dull = Biquad.LowPass(freq * 6);
        SoundSynth.Add(buffer, start, decay * 6, t =>
        {
            var body = osc.Next(freq * (1 + 0.6f * MathF.Exp(-t / 0.01f))) * SoundSynth.Perc(t, 0.001f, decay);
            var hit = dull.Process(rng.Bipolar()) * SoundSynth.Perc(t, 0.0005f, 0.008f);
            return amp * (body + hit * 0.8f);
        }, wrap);
    }

    /// <summary>A deep thud of a body or heavy thing landing.</summary>
    public static void Thud(float[] buffer, SynthRandom rng, float start, float amp, float freq = 70, float decay = 0.12f, bool wrap = false)
    {
        var osc = new Oscillator(Wave.Sine);
        var low = Biquad.LowPass(400);
        SoundSynth.Add(buffer, start, decay * 6, t =>
        {
            var body = osc.Next(freq * (1 + 1.2f * MathF.Exp(-t / 0.02f))) * SoundSynth.Perc(t, 0.002f, decay);
            var dust = low.Process(rng.Bipolar()) * SoundSynth.Perc(t, 0.001f, decay * 0.5f);
            return amp * (body + dust * 1.2f);
        }, wrap);
    }

    /// <summary>Band-passed noise whose centre glides (cloth, whooshes, sprays, wind gusts).</summary>
    public static void Rustle(float[] buffer, SynthRandom rng, float start, float duration, float fromFreq, float toFreq, float amp, float q = 1.5f, bool wrap = false)
    {
        var band = new Biquad();
        var step = 0;
        SoundSynth.Add(buffer, start, duration, t =>
        {
            if (step++ % 32 == 0) band.SetBandPass(fromFreq * MathF.Pow(toFreq / fromFreq, t / duration), q);
            var env = MathF.Sin(MathF.PI * Math.Clamp(t / duration, 0, 1));
            return amp * env * band.Process(rng.Bipolar()) * 2;
        }, wrap);
    }

    /// <summary>
    /// Stick-slip of a hinge or a floorboard: a train of tiny impulses at a wobbling rate, ringing
    /// in a wooden body.
    /// </summary>
    public static void Creak(float[] buffer, SynthRandom rng, float start, float duration, float fromRate, float toRate, float amp, float body = 700, bool wrap = false)
    {
        var low = Biquad.BandPass(body, 4);
        var high = Biquad.BandPass(body * 2.3f, 5);
        var next = 0f;
        var wobble = rng.Range(2f, 5f);
        var wobblePhase = rng.Next();
        SoundSynth.Add(buffer, start, duration, t =>
        {
            var x = 0f;
            if (t >= next)
            {
                var rate = fromRate + (toRate - fromRate) * t / duration;
                rate *= 1 + 0.25f * MathF.Sin(2 * MathF.PI * (wobble * t + wobblePhase));
                next = t + (1 + rng.Bipolar() * 0.15f) / MathF.Max(rate, 5);
                x = 1;
            }
            var env = SoundSynth.Ramp(t, 0, duration * 0.15f) * (1 - SoundSynth.Ramp(t, duration * 0.7f, duration));
            return amp * env * (low.Process(x) * 3 + high.Process(x) * 2);
        }, wrap);
    }

    /// <summary>A run of knocks and clicks, like a handle shaken against a lock.</summary>
    public static void Rattle(float[] buffer, SynthRandom rng, float start, float duration, int hits, float amp, float freq = 300)
    {
        for (var i = 0; i < hits; i++)
        {
            var t = start + duration * i / hits + rng.Range(0, duration / hits * 0.3f);
            Knock(buffer, rng, t, freq * rng.Range(0.9f, 1.1f), amp * rng.Range(0.6f, 1f), 0.03f);
            Click(buffer, rng, t, amp * 0.5f, 2500, 0.003f);
        }
    }

    /// <summary>Low rolling noise: motors, stone on stone, distant traffic.</summary>
    public static void Rumble(float[] buffer, SynthRandom rng, float start, float duration, float amp, float cutoff = 200, bool wrap = false)
    {
        var low = Biquad.LowPass(cutoff);
        SoundSynth.Add(buffer, start, duration, t =>
        {
            var env = SoundSynth.Ramp(t, 0, MathF.Min(0.05f, duration * 0.2f)) * (1 - SoundSynth.Ramp(t, duration * 0.6f, duration));
            return amp * env * low.Process(rng.Bipolar()) * 3;
        }, wrap);
    }

    /// <summary>A tone with a pitch glide and a simple attack and release (beeps, whistles, squeaks).</summary>
    public static void Tone(float[] buffer, float start, float duration, float fromFreq, float toFreq, float amp, Wave wave = Wave.Sine, bool wrap = false)
    {
        var osc = new Oscillator(wave);
        SoundSynth.Add(buffer, start, duration, t =>
            amp * SoundSynth.Adsr(t, duration, 0.005f, 0.01f, 1, MathF.Min(0.05f, duration * 0.3f))
                * osc.Next(fromFreq * MathF.Pow(toFreq / fromFreq, t / duration)), wrap);
    }
}
