namespace FiveDays.Platform.Audio;

/// <summary>One sounding clip: a source's own clip or a one-shot on top of it. Its clock is the game's.</summary>
internal sealed class AudioVoice
{
    public AudioVoice(int id, AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        Id = id;
        Source = source;
        Clip = clip;
        OneShot = oneShot;
        VolumeScale = volumeScale;
    }

    public int Id { get; }
    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool OneShot { get; }
    public float VolumeScale { get; }

    /// <summary>Seconds into the clip.</summary>
    public double Position { get; set; }

    public bool Loop => !OneShot && Source.Loop;

    /// <summary>Paused by its source (the listener's pause is the system's).</summary>
    public bool Paused { get; set; }

    public bool Ended { get; set; }

    // What the output was last told, so it only hears about changes.
    public bool Started { get; set; }
    public VoiceMix SentMix { get; set; }
    public bool SentPaused { get; set; }
}
