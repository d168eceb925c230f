using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>
/// The clip-playing rules shared by <see cref="Animation"/> and <see cref="Animator"/>: play,
/// cross-fade and stop by name, advance in scaled time, and sample the pose of every playing clip.
/// </summary>
internal sealed class ClipMixer
{
    private readonly Component owner;
    private readonly List<AnimationState> states = new();
    private readonly Dictionary<ClipChannel, Transform?> targets = new();
    private readonly HashSet<string> warned = new();

    public ClipMixer(Component owner) => this.owner = owner;

    public IReadOnlyList<AnimationState> States => states;

    public AnimationState? Find(string name)
    {
        foreach (var s in states)
        {
            if (s.Name == name) return s;
        }
        return null;
    }

    /// <summary>Adds a clip under a name, replacing (and stopping) one of the same name.</summary>
    public AnimationState Add(string name, AnimationClip clip)
    {
        Remove(name);
        var state = new AnimationState(name, clip);
        states.Add(state);
        return state;
    }

    public void Remove(string name)
    {
        var old = Find(name);
        if (old == null) return;
        old.Stop();
        states.Remove(old);
        foreach (var channel in old.Clip.Channels) targets.Remove(channel);
    }

    /// <summary>The state, or null after one warning per name: a clip the object lacks never plays.</summary>
    public AnimationState? Require(string name)
    {
        var state = Find(name);
        if (state == null && warned.Add(name)) owner.World.Log.Warning($"'{owner.GameObject.Name}' has no clip '{name}'; it will not play");
        return state;
    }

    /// <summary>Starts the clip at full weight and stops the others at once; a clip already playing goes on from where it is.</summary>
    public void Play(AnimationState state)
    {
        foreach (var other in states)
        {
            if (other != state && other.Enabled) other.Stop();
        }
        state.Start(1f);
        state.Weight = 1f;
    }

    /// <summary>Fades the clip in and every other playing clip out; the others count as playing until their weight reaches 0.</summary>
    public void CrossFade(AnimationState state, float fadeLength)
    {
        if (fadeLength <= 0f)
        {
            Play(state);
            return;
        }
        state.Start(0f);
        state.FadeTo(1f, fadeLength);
        foreach (var other in states)
        {
            if (other != state && other.Enabled) other.FadeTo(0f, fadeLength);
        }
    }

    public void StopAll()
    {
        foreach (var s in states) s.Stop();
    }

    public bool AnyPlaying
    {
        get
        {
            foreach (var s in states)
            {
                if (s.Enabled) return true;
            }
            return false;
        }
    }

    /// <summary>Moves every playing clip on and notes the events it passed, to be fired once the pose is written.</summary>
    public void Advance(float dt, List<(float At, AnimationEvent Event)> passed)
    {
        foreach (var s in states)
        {
            if (!s.Enabled) continue;
            var from = s.Advance(dt);
            ClipEventTimes.Collect(s, from, s.Time, passed);
        }
    }

    public void Sample(PoseMixer mixer)
    {
        AnimationState? heaviest = null;
        foreach (var s in states)
        {
            if (s.Enabled && s.Weight > 0 && (heaviest == null || s.Weight > heaviest.Weight)) heaviest = s;
        }
        foreach (var s in states)
        {
            if (!s.Enabled) continue;
            if (s.Weight > 0)
            {
                var time = s.LocalTime;
                var channels = s.Clip.Channels;
                for (var i = 0; i < channels.Count; i++)
                {
                    var channel = channels[i];
                    var target = TargetOf(channel);
                    if (target != null) channel.Sample(target, time, s.Weight, s == heaviest, mixer);
                }
            }
            s.Sampled();
        }
    }

    private Transform? TargetOf(ClipChannel channel)
    {
        if (targets.TryGetValue(channel, out var cached) && EngineObject.Alive(cached)) return cached;
        var root = owner.Transform;
        var found = channel.Path.Length == 0 ? root : root.Find(channel.Path);
        if (found == null && warned.Add("/" + channel.Path))
            owner.World.Log.Warning($"'{owner.GameObject.Name}' has no child '{channel.Path}' for its clips");
        targets[channel] = found;
        return found;
    }
}
