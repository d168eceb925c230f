using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>
/// The named-clip player of an object (doors, devices, cameras, Vorna's body). Play does not rewind
/// a clip already playing; a cross-faded clip counts as playing while it fades out; a clip's speed
/// persists across plays; a one-shot clip ends on its last pose; the default clip plays whenever
/// the object is shown; a clip the object lacks never plays (one warning, no exception).
/// </summary>
public sealed class Animation : Component, IClipPlayer
{
    public const float DefaultFadeLength = 0.3f;

    private readonly ClipMixer mixer;
    private readonly Dictionary<string, AnimationState> missing = new();
    private AnimationClip? clip;

    public Animation() => mixer = new ClipMixer(this);

    /// <summary>The default clip; setting it also adds it.</summary>
    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            if (value != null && GetClip(value.Name) != value) AddClip(value);
        }
    }

    /// <summary>Plays the default clip each time the object is shown.</summary>
    public bool PlayAutomatically { get; set; } = true;

    public IReadOnlyList<AnimationState> States => mixer.States;

    public int ClipCount => mixer.States.Count;

    /// <summary>
    /// The state of a clip. For a clip the object lacks this is a stand-in that never plays, so
    /// setting its speed is harmless.
    /// </summary>
    public AnimationState this[string name]
    {
        get
        {
            var state = mixer.Require(name);
            if (state != null) return state;
            if (!missing.TryGetValue(name, out var standIn))
            {
                standIn = new AnimationState(name, new AnimationClip(name, 0f));
                missing[name] = standIn;
            }
            return standIn;
        }
    }

    public void AddClip(AnimationClip added) => mixer.Add(added.Name, added);

    /// <summary>Several clips at once, the first becoming the default unless one is set.</summary>
    public Animation WithClips(params AnimationClip[] clips)
    {
        foreach (var c in clips) AddClip(c);
        if (clip == null && clips.Length > 0) clip = clips[0];
        return this;
    }

    public void RemoveClip(string name)
    {
        mixer.Remove(name);
        if (clip?.Name == name) clip = null;
    }

    public AnimationClip? GetClip(string name) => mixer.Find(name)?.Clip;

    /// <summary>Plays the default clip.</summary>
    public bool Play() => clip != null && Play(clip.Name);

    /// <summary>Starts the clip and stops the others; false (and nothing happens) for a clip the object lacks.</summary>
    public bool Play(string name)
    {
        ThrowIfDestroyed();
        var state = mixer.Require(name);
        if (state == null) return false;
        mixer.Play(state);
        return true;
    }

    public void CrossFade(string name, float fadeLength = DefaultFadeLength)
    {
        ThrowIfDestroyed();
        var state = mixer.Require(name);
        if (state != null) mixer.CrossFade(state, fadeLength);
    }

    /// <summary>Stops every clip; each rewinds to its start and the object keeps its pose.</summary>
    public void Stop()
    {
        ThrowIfDestroyed();
        mixer.StopAll();
    }

    public void Stop(string name)
    {
        ThrowIfDestroyed();
        mixer.Find(name)?.Stop();
    }

    public bool IsPlaying(string name) => mixer.Require(name)?.Enabled ?? false;

    public bool IsPlayingAny => mixer.AnyPlaying;

    Component IClipPlayer.Component => this;
    ClipMixer IClipPlayer.Mixer => mixer;
    void IClipPlayer.BeforeAdvance() { }

    protected internal override void OnEnable()
    {
        World.GetSystem<AnimationSystem>().Join(this);
        if (PlayAutomatically && clip != null) Play(clip.Name);
    }

    protected internal override void OnDisable()
    {
        mixer.StopAll();
        World.FindSystem<AnimationSystem>()?.Leave(this);
    }
}
