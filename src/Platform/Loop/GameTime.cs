namespace FiveDays.Platform.Loop;

/// <summary>
/// The clocks of the world. Scaled time stands still at time scale 0 (the pause); unscaled time
/// always runs. Inside a fixed step, DeltaTime is the step's length.
/// </summary>
public sealed class GameTime
{
    public const float DefaultFixedStep = 0.02f;
    public const int MaxFixedStepsPerFrame = 5;

    private double time;
    private double unscaledTime;
    private double fixedTime;
    private double accumulator;
    private float frameDelta;
    private float timeScale = 1f;

    public float FixedDeltaTime { get; set; } = DefaultFixedStep;

    /// <summary>0 pauses the game; every way out of a pause sets 1 again.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            if (value < 0 || float.IsNaN(value)) throw new ArgumentOutOfRangeException(nameof(value), "time scale must be 0 or more");
            timeScale = value;
        }
    }

    public bool InFixedStep { get; private set; }
    public float DeltaTime => InFixedStep ? FixedDeltaTime : frameDelta;
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the world began; it does not reset on scene loads.</summary>
    public float Time => (float)time;
    public double TimeAsDouble => time;
    public float UnscaledTime => (float)unscaledTime;
    public double UnscaledTimeAsDouble => unscaledTime;
    public float FixedTime => (float)fixedTime;
    public int FrameCount { get; private set; }

    internal void BeginFrame(float realDelta)
    {
        if (realDelta < 0 || float.IsNaN(realDelta)) realDelta = 0;
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        unscaledTime += realDelta;
        frameDelta = realDelta * timeScale;
        time += frameDelta;
        accumulator += frameDelta;
    }

    /// <summary>How many fixed steps this frame owes, at most five; the rest is dropped so a stall cannot snowball.</summary>
    internal int TakeFixedSteps()
    {
        var steps = 0;
        while (accumulator + 1e-9 >= FixedDeltaTime && steps < MaxFixedStepsPerFrame)
        {
            accumulator -= FixedDeltaTime;
            steps++;
        }
        if (steps == MaxFixedStepsPerFrame && accumulator > FixedDeltaTime) accumulator = 0;
        return steps;
    }

    internal void EnterFixedStep()
    {
        InFixedStep = true;
        fixedTime += FixedDeltaTime;
    }

    internal void ExitFixedStep() => InFixedStep = false;
}
