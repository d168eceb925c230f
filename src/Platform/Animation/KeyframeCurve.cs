namespace FiveDays.Platform.Animation;

/// <summary>
/// Keys sorted by time and a mixing function for the value type. Before the first key it reads the
/// first value, after the last key the last one.
/// </summary>
public sealed class KeyframeCurve<T>
{
    private readonly List<Keyframe<T>> keys = new();
    private readonly Func<T, T, float, T> mix;

    public KeyframeCurve(Func<T, T, float, T> mix) => this.mix = mix;

    public IReadOnlyList<Keyframe<T>> Keys => keys;

    public float EndTime => keys.Count == 0 ? 0f : keys[^1].Time;

    /// <summary>Adds a key, keeping time order; a key at an existing time replaces it.</summary>
    public KeyframeCurve<T> Add(float time, T value, Interpolation interpolation = Interpolation.Linear)
    {
        var key = new Keyframe<T>(time, value, interpolation);
        var i = keys.FindIndex(k => k.Time >= time);
        if (i < 0) keys.Add(key);
        else if (keys[i].Time == time) keys[i] = key;
        else keys.Insert(i, key);
        return this;
    }

    public T Evaluate(float time)
    {
        if (keys.Count == 0) throw new InvalidOperationException("a curve needs at least one key");
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;
        var next = 1;
        while (keys[next].Time < time) next++;
        var a = keys[next - 1];
        var b = keys[next];
        var t = (time - a.Time) / (b.Time - a.Time);
        return a.Interpolation switch
        {
            Interpolation.Step => a.Value,
            Interpolation.Smooth => mix(a.Value, b.Value, t * t * (3f - 2f * t)),
            _ => mix(a.Value, b.Value, t),
        };
    }
}
