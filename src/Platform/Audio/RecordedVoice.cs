namespace FiveDays.Platform.Audio;

/// <summary>A voice as the silent output holds it: what a device would be playing.</summary>
public sealed class RecordedVoice
{
    internal RecordedVoice(AudioClip clip, bool loop, VoiceMix mix)
    {
        Clip = clip;
        Loop = loop;
        Mix = mix;
    }

    public AudioClip Clip { get; private set; }
    public bool Loop { get; private set; }
    public VoiceMix Mix { get; internal set; }
    public bool Paused { get; internal set; }

    internal RecordedVoice Restart(AudioClip clip, bool loop, VoiceMix mix)
    {
        (Clip, Loop, Mix, Paused) = (clip, loop, mix, false);
        return this;
    }
}
