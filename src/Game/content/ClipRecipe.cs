namespace FiveDays.Game.Content;

/// <summary>
/// How one clip is made: its name, whether it is meant to loop (then its end flows into its
/// start), and the generator, which gets a random stream of its own and returns the samples.
/// </summary>
public sealed record ClipRecipe(string Name, bool Loops, Func<SynthRandom, float[]> Build)
{
    /// <summary>How long the clip is, where the recipe says so up front (0 where only its generator knows).</summary>
    public float Seconds { get; init; }

    /// <summary>A one-shot drawn into a silent buffer, then finished (faded ends, scaled to <paramref name="peak"/>).</summary>
    public static ClipRecipe OneShot(string name, float seconds, Action<float[], SynthRandom> draw, float peak = 0.9f) =>
        new(name, false, rng =>
        {
            var buffer = SoundSynth.Silence(seconds);
            draw(buffer, rng);
            return SoundSynth.Finish(buffer, peak);
        }) { Seconds = seconds };

    /// <summary>A loop drawn into a silent buffer; the drawing wraps round so the seam is smooth.</summary>
    public static ClipRecipe Loop(string name, float seconds, Action<float[], SynthRandom> draw, float peak = 0.7f) =>
        new(name, true, rng =>
        {
            var buffer = SoundSynth.Silence(seconds);
            draw(buffer, rng);
            return SoundSynth.FinishLoop(buffer, peak);
        }) { Seconds = seconds };
}
