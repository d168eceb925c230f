namespace FiveDays.Platform.Animation;

/// <summary>A named state of an <see cref="Animator"/> and the clip it plays.</summary>
public sealed class AnimatorState
{
    internal AnimatorState(string name, AnimationClip clip, AnimationState playing)
    {
        Name = name;
        Clip = clip;
        Playing = playing;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }

    /// <summary>The clip's playing state (speed, time, weight).</summary>
    public AnimationState Playing { get; }

    public float Speed
    {
        get => Playing.Speed;
        set => Playing.Speed = value;
    }
}
