namespace FiveDays.Game.Content;

/// <summary>
/// Instruments for the loops. Every note is added wrapping round the loop, so a note that rings
/// past the end sounds again at the start and the seam is not heard.
/// </summary>
public static class MusicParts
{
    /// <summary>Partials of a music-box tine.</summary>
    public static readonly float[] Tine = [1f, 3.0f, 5.97f];

    /// <summary>Partials of a soft piano-like string.</summary>
    public static readonly float[] Strings = [1f, 2f, 3f, 4f, 5f];

    /// <summary>A held note through the whole loop: partials snapped to the loop, breathing slowly.</summary>
    public static void Drone(float[] b, float note, float amp, int breaths = 2)
    {
        var length = b.Length / (float)SoundSynth.Rate;
        var partials = new[] { 1f, 2f, 3f, 4f }.Select(k => SoundSynth.Snap(SoundSynth.Midi(note) * k, length)).ToArray();
        var detuned = SoundSynth.Snap(SoundSynth.Midi(note) * 1.003f, length);
        SoundSynth.Add(b, 0, length, t =>
        {
            var y = MathF.Sin(2 * MathF.PI * detuned * t) * 0.5f;
            for (var k = 0; k < partials.Length; k++) y += MathF.Sin(2 * MathF.PI * partials[k] * t) / (1 + k * k);
            return amp * (0.75f + 0.25f * MathF.Sin(2 * MathF.PI * breaths * t / length)) * y;
        });
    }

    /// <summary>A soft swelling chord note: two detuned saws through a dark filter.</summary>
    public static void Pad(float[] b, float start, float duration, float note, float amp, float brightness = 900)
    {
        var f = SoundSynth.Midi(note);
        var a = new Oscillator(Wave.Saw, 0.1f);
        var c = new Oscillator(Wave.Saw, 0.6f);
        var low = Biquad.LowPass(brightness);
        SoundSynth.Add(b, start, duration, t =>
            amp * SoundSynth.Adsr(t, duration, duration * 0.3f, duration * 0.2f, 0.8f, duration * 0.4f)
                * low.Process(a.Next(f * 0.997f) + c.Next(f * 1.003f)) * 0.5f, wrap: true);
    }

    /// <summary>A struck note (bell, tine or string, by its partials).</summary>
    public static void Strike(float[] b, float start, float note, float amp, float decay, float[] partials) =>
        Foley.Clink(b, start, SoundSynth.Midi(note), amp, decay, partials, wrap: true);

    /// <summary>Bowed low string, short and hard, for the hunt's ostinato.</summary>
    public static void Stab(float[] b, float start, float duration, float note, float amp)
    {
        var f = SoundSynth.Midi(note);
        var osc = new Oscillator(Wave.Saw);
        var low = Biquad.LowPass(f * 6);
        SoundSynth.Add(b, start, duration, t => amp * SoundSynth.Adsr(t, duration, 0.01f, 0.05f, 0.6f, duration * 0.4f) * low.Process(osc.Next(f)), wrap: true);
    }

    /// <summary>A trembling high string.</summary>
    public static void Tremolo(float[] b, float start, float duration, float note, float amp, float rate = 9)
    {
        var f = SoundSynth.Midi(note);
        var osc = new Oscillator(Wave.Saw);
        var low = Biquad.LowPass(2200);
        SoundSynth.Add(b, start, duration, t =>
            amp * SoundSynth.Adsr(t, duration, duration * 0.3f, 0.1f, 0.9f, duration * 0.3f) * (0.6f + 0.4f * MathF.Sin(2 * MathF.PI * rate * t))
                * low.Process(osc.Next(f * (1 + 0.004f * MathF.Sin(2 * MathF.PI * 5 * t)))), wrap: true);
    }

    /// <summary>A deep drum or a heartbeat thump.</summary>
    public static void Drum(float[] b, SynthRandom r, float start, float amp, float pitch = 60) =>
        Foley.Thud(b, r, start, amp, pitch, 0.15f, wrap: true);

    /// <summary>The room the music plays in, filled from the loop's own end.</summary>
    public static void Room(float[] b, float size = 0.85f, float mix = 0.35f) => SoundSynth.ApplyCircular(b, new Reverb(size, 0.5f, mix));
}
