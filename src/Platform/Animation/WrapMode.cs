namespace FiveDays.Platform.Animation;

/// <summary>What a clip does when its time passes either end.</summary>
public enum WrapMode
{
    /// <summary>Samples the end it reached, then stops: doors stay open, devices stay pulled.</summary>
    Once,

    /// <summary>Starts again from the other end: walks, idles, head bob, the fan.</summary>
    Loop,

    /// <summary>Runs back and forth between the ends.</summary>
    PingPong,

    /// <summary>Holds the end pose and keeps counting as playing.</summary>
    ClampForever,
}
