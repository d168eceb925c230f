/*
 * Filters audio one sample at a time, keeping the last two inputs and outputs as memory between
 * calls. A setter turns frequency and q into coefficients through Prepare and Set but leaves that
 * memory alone, so the shape can change mid-stream without restarting the signal. Because of the
 * memory, each independent signal needs its own instance.
 */
namespace FiveDays.Game.Content;

/// <summary>
/// Second-order filter (RBJ cookbook). The shape can be changed while it runs, which the voices
/// use to glide their formants from vowel to vowel.
/// </summary>
public sealed class Biquad : ISampleFilter
{
    private float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    public static Biquad LowPass(float freq, float q = 0.707f) { var f = new Biquad(); f.SetLowPass(freq, q); return f; }
    public static Biquad HighPass(float freq, float q = 0.707f) { var f = new Biquad(); f.SetHighPass(freq, q); return f; }
    public static Biquad BandPass(float freq, float q) { var f = new Biquad(); f.SetBandPass(freq, q); return f; }

    public void SetLowPass(float freq, float q = 0.707f)
    {
        var (cos, alpha) = Prepare(freq, q);
        Set((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public void SetHighPass(float freq, float q = 0.707f)
    {
        var (cos, alpha) = Prepare(freq, q);
        Set((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Band-pass with 0 dB gain at the centre.</summary>
    public void SetBandPass(float freq, float q)
    {
        var (cos, alpha) = Prepare(freq, q);
        Set(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        // A NaN or infinite result stored in _y1 would feed back into the outputs after it, so it
        // is replaced before the history shifts.
        if (float.IsNaN(y) || float.IsInfinity(y)) y = 0;
        _x2 = _x1; _x1 = x;
        _y2 = _y1; _y1 = y;
        return y;
    }

    private static (float cos, float alpha) Prepare(float freq, float q)
    {
        // Keeps w above 0 and at most 0.9 pi, where the sine is positive, so alpha is positive and
        // a0 = 1 + alpha cannot be zero when Set divides by it.
        var f = Math.Clamp(freq, 10f, SoundSynth.Rate * 0.45f);
        var w = 2 * MathF.PI * f / SoundSynth.Rate;
        return (MathF.Cos(w), MathF.Sin(w) / (2 * MathF.Max(q, 0.05f)));
    }

    private void Set(float b0, float b1, float b2, float a0, float a1, float a2)
    {
        _b0 = b0 / a0; _b1 = b1 / a0; _b2 = b2 / a0;
        _a1 = a1 / a0; _a2 = a2 / a0;
    }
}
