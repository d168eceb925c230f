using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>
/// A named, keyframed motion of an object and its named children, authored in code:
/// <c>AnimationClip.Build("InnerdoorOpen", 1f).Smooth().Rotate("Hinge", Vector3.Zero, new(0, 90, 0))</c>.
/// Paths are child names below the animated object ("" is the object itself). The from/to forms
/// span the whole length; the keyed forms take (time, value) pairs.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<ClipChannel> channels = new();
    private readonly List<AnimationEvent> events = new();

    public AnimationClip(string name, float length)
    {
        if (length < 0 || float.IsNaN(length)) throw new ArgumentOutOfRangeException(nameof(length), $"clip '{name}' needs a length of 0 or more");
        Name = name;
        Length = length;
    }

    public static AnimationClip Build(string name, float length) => new(name, length);

    public string Name { get; }
    public float Length { get; }
    public WrapMode WrapMode { get; set; } = WrapMode.Once;

    /// <summary>The interpolation of keys added from now on.</summary>
    public Interpolation Easing { get; set; } = Interpolation.Linear;

    public IReadOnlyList<ClipChannel> Channels => channels;

    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    public AnimationClip Wrap(WrapMode mode)
    {
        WrapMode = mode;
        return this;
    }

    public AnimationClip Looping() => Wrap(WrapMode.Loop);

    /// <summary>Keys added after this ease in and out.</summary>
    public AnimationClip Smooth()
    {
        Easing = Interpolation.Smooth;
        return this;
    }

    public AnimationClip Linear()
    {
        Easing = Interpolation.Linear;
        return this;
    }

    public AnimationClip Move(string path, Vector3 from, Vector3 to) => Move(path, (0f, from), (Length, to));

    public AnimationClip Move(string path, params (float Time, Vector3 Position)[] keys) =>
        AddVector(path, TransformProperty.LocalPosition, keys);

    /// <summary>Turns through local Euler angles (degrees, interpolated as angles: 0 to 360 is a whole turn).</summary>
    public AnimationClip Rotate(string path, Vector3 fromEuler, Vector3 toEuler) => Rotate(path, (0f, fromEuler), (Length, toEuler));

    public AnimationClip Rotate(string path, params (float Time, Vector3 Euler)[] keys) =>
        AddVector(path, TransformProperty.LocalEulerAngles, keys);

    /// <summary>Turns through quaternion keys along the shortest arcs.</summary>
    public AnimationClip Orient(string path, params (float Time, Quaternion Rotation)[] keys)
    {
        var channel = new RotationChannel(path);
        foreach (var (time, rotation) in keys) channel.Curve.Add(time, Maths.NormalizeOrIdentity(rotation), Easing);
        return Add(channel);
    }

    public AnimationClip Scale(string path, Vector3 from, Vector3 to) => Scale(path, (0f, from), (Length, to));

    public AnimationClip Scale(string path, params (float Time, Vector3 Scale)[] keys) =>
        AddVector(path, TransformProperty.LocalScale, keys);

    /// <summary>Shows or hides a child from each key time on.</summary>
    public AnimationClip Active(string path, params (float Time, bool Active)[] keys)
    {
        var channel = new ActiveChannel(path);
        foreach (var (time, active) in keys) channel.Curve.Add(time, active, Interpolation.Step);
        return Add(channel);
    }

    public AnimationClip Float(string path, string property, Action<GameObject, float> setter, params (float Time, float Value)[] keys)
    {
        var channel = new FloatChannel(path, property, setter);
        foreach (var (time, value) in keys) channel.Curve.Add(time, value, Easing);
        return Add(channel);
    }

    /// <summary>Calls the named method of the animated object's behaviours when the clip passes the time.</summary>
    public AnimationClip Event(float time, string functionName) => AddEvent(new AnimationEvent(time, functionName));

    public AnimationClip Event(float time, Action callback) => AddEvent(new AnimationEvent(time, callback));

    public AnimationClip Add(ClipChannel channel)
    {
        channels.Add(channel);
        return this;
    }

    private AnimationClip AddVector(string path, TransformProperty property, (float Time, Vector3 Value)[] keys)
    {
        var channel = new VectorChannel(path, property);
        foreach (var (time, value) in keys) channel.Curve.Add(time, value, Easing);
        return Add(channel);
    }

    private AnimationClip AddEvent(AnimationEvent evt)
    {
        var i = events.FindIndex(e => e.Time > evt.Time);
        events.Insert(i < 0 ? events.Count : i, evt);
        return this;
    }

    public override string ToString() => Name;
}
