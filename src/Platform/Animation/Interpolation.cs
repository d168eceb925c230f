namespace FiveDays.Platform.Animation;

/// <summary>How a curve moves from one key to the next.</summary>
public enum Interpolation
{
    Linear,

    /// <summary>Eases out of one key and into the next (a door that swings, then settles).</summary>
    Smooth,

    /// <summary>Holds a key's value until the next key.</summary>
    Step,
}
