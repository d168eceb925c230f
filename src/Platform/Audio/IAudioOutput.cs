namespace FiveDays.Platform.Audio;

/// <summary>
/// Where voices are heard: a sound device on the desktop, nothing in headless runs and tests. The
/// audio system keeps the truth about what plays and when it ends; an output only follows it.
/// </summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>False when nothing can be heard (no device); the game runs the same either way.</summary>
    bool IsAudible { get; }

    void StartVoice(int voice, AudioClip clip, bool loop, VoiceMix mix);

    void StopVoice(int voice);

    void SetMix(int voice, VoiceMix mix);

    /// <summary>Holds or resumes a voice (a paused source, the paused listener).</summary>
    void SetPaused(int voice, bool paused);

    /// <summary>Once a frame, after the voices have been told what changed.</summary>
    void Update();
}
