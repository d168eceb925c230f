namespace FiveDays.Game.Content;

/// <summary>
/// A phase that runs on from sample to sample, so the pitch can glide or wobble without clicks.
/// </summary>
public sealed class Oscillator(Wave wave, float phase = 0)
{
    private float _phase = phase - MathF.Floor(phase);

    /// <summary>The value at the current phase, then advance by one sample at <paramref name="freq"/> Hz.</summary>
    public float Next(float freq)
    {
        var v = SoundSynth.Osc(wave, _phase);
        _phase += freq / SoundSynth.Rate;
        _phase -= MathF.Floor(_phase);
        return v;
    }
}
