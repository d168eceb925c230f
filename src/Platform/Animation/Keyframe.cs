namespace FiveDays.Platform.Animation;

/// <summary>A value at a clip time; its interpolation shapes the way to the next key.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Interpolation Interpolation = Interpolation.Linear);
