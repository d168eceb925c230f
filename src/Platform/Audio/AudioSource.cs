using System.Numerics;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Audio;

/// <summary>
/// A sound emitter on an object: its own clip (played, paused, stopped, looped) and one-shots on
/// top of it. The game keeps the playing state and the time itself, in unscaled time (sound goes
/// on in the pause), so a headless run knows exactly when a sound ends. Hiding or destroying the
/// object stops its sounds; with PlayOnAwake its clip starts each time the object is shown.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? clip;
    private float volume = 1f;
    private AudioVoice? main;
    private readonly List<AudioVoice> oneShots = new();

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (clip == value) return;
            StopMain();
            clip = value;
        }
    }

    /// <summary>Always within 0..1: a fade that overshoots ends exactly at 0 or 1.</summary>
    public float Volume
    {
        get => volume;
        set => volume = float.IsNaN(value) ? 0f : Maths.Clamp01(value);
    }

    /// <summary>Playback rate: 2 plays an octave up and ends in half the time. Never below 0.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    /// <summary>Plays the clip each time the object is shown (and when the component is enabled).</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>0 is heard the same everywhere; 1 fades with distance from the listener and pans.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this distance a 3D sound is at full volume.</summary>
    public float MinDistance { get; set; } = 1f;

    /// <summary>Beyond this distance a 3D sound is silent.</summary>
    public float MaxDistance { get; set; } = 50f;

    /// <summary>True while its clip or a one-shot sounds (also while the listener is paused); false when paused or ended.</summary>
    public bool IsPlaying => main is { Paused: false } || oneShots.Count > 0;

    /// <summary>Seconds into its own clip.</summary>
    public float Time
    {
        get => (float)(main?.Position ?? 0);
        set
        {
            if (main != null && clip != null) main.Position = Math.Clamp(value, 0f, clip.Length);
        }
    }

    /// <summary>Set on the holders made by <see cref="PlayClipAtPoint"/>: destroyed when their sound ends.</summary>
    internal bool Temporary { get; private set; }

    private AudioSystem System => World.GetSystem<AudioSystem>();

    /// <summary>Starts its clip from the beginning (restarting it if it plays).</summary>
    public void Play()
    {
        ThrowIfDestroyed();
        if (clip == null || !Playable("play")) return;
        StopMain();
        main = System.StartVoice(this, clip, oneShot: false, volumeScale: 1f);
    }

    public void Stop()
    {
        ThrowIfDestroyed();
        StopMain();
        // From the end: each stop takes its voice out of the list.
        for (var i = oneShots.Count - 1; i >= 0; i--)
        {
            if (i < oneShots.Count) System.StopVoice(oneShots[i]);
        }
        oneShots.Clear();
    }

    public void Pause()
    {
        ThrowIfDestroyed();
        if (main != null) main.Paused = true;
    }

    public void UnPause()
    {
        ThrowIfDestroyed();
        if (main != null) main.Paused = false;
    }

    /// <summary>Plays a clip once on top of whatever this source plays; one-shots may overlap.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        ThrowIfDestroyed();
        if (shot == null || !Playable("play a one-shot")) return;
        oneShots.Add(System.StartVoice(this, shot, oneShot: true, volumeScale: Maths.Clamp01(volumeScale)));
    }

    /// <summary>
    /// Plays a clip once at a point at full volume, from a holder object of its own that goes away
    /// when the sound ends, whatever becomes of the caller.
    /// </summary>
    public static AudioSource PlayClipAtPoint(World world, AudioClip clip, Vector3 position, float volume = 1f)
    {
        var holder = world.CreateObject("One shot audio");
        holder.Transform.Position = position;
        var source = holder.AddComponent<AudioSource>();
        source.Temporary = true;
        source.clip = clip;
        source.Volume = volume;
        // Inside a scene build the holder wakes after the builder: it plays when it does.
        if (source.IsLive) source.Play();
        else source.PlayOnAwake = true;
        return source;
    }

    internal void VoiceEnded(AudioVoice voice)
    {
        if (voice == main) main = null;
        else oneShots.Remove(voice);
    }

    private bool Playable(string what)
    {
        if (IsLive) return true;
        World.Log.Warning($"cannot {what} on '{GameObject.Name}': its audio source is hidden or disabled");
        return false;
    }

    private void StopMain()
    {
        if (main == null) return;
        System.StopVoice(main);
        main = null;
    }

    protected internal override void OnEnable()
    {
        if (PlayOnAwake && clip != null) Play();
    }

    protected internal override void OnDisable()
    {
        if (main != null || oneShots.Count > 0) Stop();
    }
}
