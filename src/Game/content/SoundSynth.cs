namespace FiveDays.Game.Content;

/// <summary>
/// Building blocks for the game's synthesised sounds: buffers, oscillator shapes, envelopes,
/// adding signals into a buffer (optionally wrapping round for loops), filtering and finishing.
/// Every clip is mono at <see cref="Rate"/>.
/// </summary>
public static class SoundSynth
{
    public const int Rate = 22050;

    public static int SampleCount(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public static float[] Silence(float seconds) => new float[SampleCount(seconds)];

    /// <summary>Frequency of a MIDI note number (69 = A 440 Hz).</summary>
    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>
    /// Rounds a frequency to a whole number of cycles per loop, so a drone that plays for the whole
    /// loop meets its own start.
    /// </summary>
    public static float Snap(float freq, float loopSeconds) => MathF.Max(1, MathF.Round(freq * loopSeconds)) / loopSeconds;

    /// <summary>Value of a wave at a phase given in cycles.</summary>
    public static float Osc(Wave wave, float phase)
    {
        var p = phase - MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(2 * MathF.PI * p),
            Wave.Triangle => p < 0.5f ? 4 * p - 1 : 3 - 4 * p,
            Wave.Saw => 2 * p - 1,
            Wave.Square => p < 0.5f ? 1 : -1,
            _ => 0,
        };
    }

    /// <summary>Percussive envelope: linear rise over <paramref name="attack"/>, then exponential fall.</summary>
    public static float Perc(float t, float attack, float decay)
    {
        if (t < 0) return 0;
        if (t < attack) return t / attack;
        return MathF.Exp(-(t - attack) / MathF.Max(decay, 1e-4f));
    }

    /// <summary>Attack, decay to a sustain level, hold, release at the end of <paramref name="length"/>.</summary>
    public static float Adsr(float t, float length, float attack, float decay, float sustain, float release)
    {
        if (t < 0 || t > length) return 0;
        float level;
        if (t < attack) level = t / attack;
        else if (t < attack + decay) level = 1 - (1 - sustain) * (t - attack) / decay;
        else level = sustain;
        var tail = length - t;
        return tail < release ? level * tail / release : level;
    }

    /// <summary>Smooth 0..1 ramp between two times.</summary>
    public static float Ramp(float t, float from, float to)
    {
        var x = Math.Clamp((t - from) / (to - from), 0, 1);
        return x * x * (3 - 2 * x);
    }

    /// <summary>
    /// Adds <paramref name="signal"/>(local time) into the buffer from <paramref name="start"/> seconds
    /// for <paramref name="duration"/> seconds. With <paramref name="wrap"/> the part past the end
    /// comes back in at the start, which is how loops stay seamless.
    /// </summary>
    public static void Add(float[] buffer, float start, float duration, Func<float, float> signal, bool wrap = false)
    {
        var first = (int)MathF.Round(start * Rate);
        var count = SampleCount(duration);
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (wrap) index = ((index % buffer.Length) + buffer.Length) % buffer.Length;
            else if (index < 0) continue;
            else if (index >= buffer.Length) break;
            buffer[index] += signal(i / (float)Rate);
        }
    }

    /// <summary>Adds one buffer into another at a time offset, scaled.</summary>
    public static void Mix(float[] target, float[] source, float start, float gain = 1, bool wrap = false) =>
        Add(target, start, source.Length / (float)Rate, t => source[Math.Min(source.Length - 1, (int)MathF.Round(t * Rate))] * gain, wrap);

    /// <summary>Runs a filter over the buffer in place (from <paramref name="start"/> seconds on).</summary>
    public static void Apply(float[] buffer, ISampleFilter filter, float start = 0)
    {
        for (var i = Math.Max(0, (int)(start * Rate)); i < buffer.Length; i++) buffer[i] = filter.Process(buffer[i]);
    }

    /// <summary>
    /// Filters a loop as if it had been playing for ever: one lap to fill the filter's memory, then
    /// the lap that is kept, so the end flows into the start.
    /// </summary>
    public static void ApplyCircular(float[] buffer, ISampleFilter filter)
    {
        foreach (var x in buffer) filter.Process(x);
        for (var i = 0; i < buffer.Length; i++) buffer[i] = filter.Process(buffer[i]);
    }

    public static float Peak(float[] buffer)
    {
        var peak = 0f;
        foreach (var x in buffer) peak = MathF.Max(peak, MathF.Abs(x));
        return peak;
    }

    /// <summary>
    /// Makes a one-shot ready: no NaN, scaled to <paramref name="peak"/>, a short fade at both ends
    /// so it starts and stops without a click, clamped to -1..1.
    /// </summary>
    public static float[] Finish(float[] buffer, float peak = 0.9f)
    {
        Normalize(buffer, peak);
        var fadeIn = Math.Min(buffer.Length / 4, SampleCount(0.002f));
        var fadeOut = Math.Min(buffer.Length / 4, SampleCount(0.01f));
        for (var i = 0; i < fadeIn; i++) buffer[i] *= i / (float)fadeIn;
        for (var i = 0; i < fadeOut; i++) buffer[buffer.Length - 1 - i] *= i / (float)fadeOut;
        return buffer;
    }

    /// <summary>Makes a loop ready: no NaN, scaled to <paramref name="peak"/>, clamped; no fades.</summary>
    public static float[] FinishLoop(float[] buffer, float peak = 0.8f)
    {
        Normalize(buffer, peak);
        return buffer;
    }

    private static void Normalize(float[] buffer, float peak)
    {
        for (var i = 0; i < buffer.Length; i++)
            if (!float.IsFinite(buffer[i])) buffer[i] = 0;
        var current = Peak(buffer);
        var gain = current > 1e-6f ? peak / current : 1;
        for (var i = 0; i < buffer.Length; i++) buffer[i] = Math.Clamp(buffer[i] * gain, -1f, 1f);
    }
}
