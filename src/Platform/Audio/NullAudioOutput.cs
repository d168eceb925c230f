namespace FiveDays.Platform.Audio;

/// <summary>
/// The silent output of headless runs and tests. It keeps what a device would be playing, so a
/// test can ask which clips sound, how loud and where.
/// </summary>
public sealed class NullAudioOutput : IAudioOutput
{
    private readonly Dictionary<int, RecordedVoice> voices = new();
    // Stopped voices, kept for the next start: a run with sound going makes no garbage.
    private readonly Stack<RecordedVoice> spare = new();

    public bool IsAudible => false;

    /// <summary>The voices started and not yet stopped, by id.</summary>
    public IReadOnlyDictionary<int, RecordedVoice> Voices => voices;

    public int StartCount { get; private set; }
    public int StopCount { get; private set; }
    public int UpdateCount { get; private set; }

    public IEnumerable<RecordedVoice> VoicesOf(AudioClip clip) => voices.Values.Where(v => v.Clip == clip);

    public void StartVoice(int voice, AudioClip clip, bool loop, VoiceMix mix)
    {
        StartCount++;
        voices[voice] = spare.TryPop(out var kept) ? kept.Restart(clip, loop, mix) : new RecordedVoice(clip, loop, mix);
    }

    public void StopVoice(int voice)
    {
        if (!voices.Remove(voice, out var stopped)) return;
        StopCount++;
        spare.Push(stopped);
    }

    public void SetMix(int voice, VoiceMix mix)
    {
        if (voices.TryGetValue(voice, out var v)) v.Mix = mix;
    }

    public void SetPaused(int voice, bool paused)
    {
        if (voices.TryGetValue(voice, out var v)) v.Paused = paused;
    }

    public void Update() => UpdateCount++;

    public void Dispose() => voices.Clear();
}
