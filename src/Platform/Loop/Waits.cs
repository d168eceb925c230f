namespace FiveDays.Platform.Loop;

/// <summary>Resume after this many seconds of scaled time (stands still while paused).</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>Resume after this many seconds of unscaled time (runs on while paused).</summary>
public sealed class WaitRealSeconds
{
    public WaitRealSeconds(float seconds) => Seconds = seconds;
    public float Seconds { get; }
}

/// <summary>Resume after the next fixed step's physics.</summary>
public sealed class WaitFixedStep
{
    public static readonly WaitFixedStep Instance = new();
}

/// <summary>Resume in the next frame (same as yielding null).</summary>
public sealed class WaitFrame
{
    public static readonly WaitFrame Instance = new();
}

/// <summary>Resume in the first frame where the condition holds.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition;
    public Func<bool> Condition { get; }
}
