namespace FiveDays.Platform.Audio;

/// <summary>
/// One sounding clip: a source's own clip or a one-shot on top of it. Its clock is the game's. The
/// mixer keeps ended voices for the next sound, so footsteps and shots make no garbage.
/// </summary>
internal sealed class AudioVoice
{
    public int Id { get; private set; }
    public AudioSource Source { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public bool OneShot { get; private set; }
    public float VolumeScale { get; private set; }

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

    /// <summary>Makes this a fresh voice of a clip, from its beginning.</summary>
    public AudioVoice Begin(int id, AudioSource source, AudioClip clip, bool oneShot, float volumeScale)
    {
        (Id, Source, Clip, OneShot, VolumeScale) = (id, source, clip, oneShot, volumeScale);
        (Position, Paused, Ended, Started, SentMix, SentPaused) = (0, false, false, false, default, false);
        return this;
    }

    /// <summary>Lets go of the source and clip once the voice has ended and waits to be used again.</summary>
    public void Release() => (Source, Clip) = (null!, null!);
}
