namespace FiveDays.Platform.Animation;

/// <summary>The local vector of a transform a <see cref="VectorChannel"/> drives.</summary>
public enum TransformProperty
{
    LocalPosition,

    /// <summary>Degrees, interpolated as angles, so a fan can turn 0 to 360 in one clip.</summary>
    LocalEulerAngles,

    LocalScale,
}
