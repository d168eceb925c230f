using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>
/// One animated property of a clip, on the object itself (path "") or on a child found by a path
/// of names ("Hinge", "Body/Head").
/// </summary>
public abstract class ClipChannel
{
    protected ClipChannel(string path) => Path = path;

    public string Path { get; }

    /// <summary>The time of the channel's last key.</summary>
    public abstract float EndTime { get; }

    /// <summary>
    /// Gives the value at a clip time to the mixer with the clip's weight. Properties that cannot be
    /// blended (shown or hidden, plain numbers) are written only by the heaviest clip.
    /// </summary>
    internal abstract void Sample(Transform target, float time, float weight, bool heaviest, PoseMixer mixer);
}
