namespace FiveDays.Platform.Animation;

/// <summary>
/// The playing state of one clip on one object. It lives as long as the clip stays on the object,
/// so a speed set once holds for every later play.
/// </summary>
public sealed class AnimationState
{
    private float fadeRate;
    private float targetWeight;

    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        WrapMode = clip.WrapMode;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }

    /// <summary>1 plays forward at normal speed; a negative speed plays backward, and a large one snaps to the first pose.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the clip; keeps counting past the end of a looping clip. Stopping rewinds it to 0.</summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0f;
        set => Time = value * Length;
    }

    /// <summary>How much of the pose this clip gives; a cross-fade moves it toward 1 or 0.</summary>
    public float Weight { get; set; }

    public float Length => Clip.Length;
    public WrapMode WrapMode { get; set; }

    /// <summary>True while playing, including while it fades out.</summary>
    public bool Enabled { get; private set; }

    /// <summary>Set when a clip starts, so an event on its very first frame still fires.</summary>
    internal bool JustStarted { get; private set; }

    /// <summary>A one-shot clip that reached an end this frame: sampled there, then stopped.</summary>
    internal bool EndsAfterSample { get; private set; }

    internal bool Fading { get; private set; }

    internal void Start(float weight)
    {
        if (!Enabled)
        {
            Enabled = true;
            JustStarted = true;
            Weight = weight;
        }
        Fading = false;
    }

    internal void Stop()
    {
        Enabled = false;
        Fading = false;
        EndsAfterSample = false;
        JustStarted = false;
        Time = 0f;
    }

    internal void FadeTo(float target, float seconds)
    {
        targetWeight = target;
        fadeRate = Math.Abs(target - Weight) / seconds;
        Fading = true;
    }

    /// <summary>Moves the time and the fade on; says where the clip was, for the events it passed.</summary>
    internal float Advance(float dt)
    {
        var previous = Time;
        Time += dt * Speed;
        if (WrapMode == WrapMode.Once && (Time >= Length && Speed > 0 || Time <= 0 && Speed < 0 || Length == 0)) EndsAfterSample = true;
        if (Fading)
        {
            Weight = targetWeight > Weight ? Math.Min(targetWeight, Weight + fadeRate * dt) : Math.Max(targetWeight, Weight - fadeRate * dt);
            if (Weight == targetWeight) Fading = false;
            if (!Fading && targetWeight == 0) EndsAfterSample = true;
        }
        return previous;
    }

    internal void Sampled()
    {
        JustStarted = false;
        if (EndsAfterSample) Stop();
    }

    /// <summary>The clip time a wrapped or clamped state shows.</summary>
    internal float LocalTime
    {
        get
        {
            if (Length <= 0) return 0f;
            switch (WrapMode)
            {
                case WrapMode.Loop:
                    return Mod(Time, Length);
                case WrapMode.PingPong:
                    var t = Mod(Time, 2 * Length);
                    return t <= Length ? t : 2 * Length - t;
                default:
                    return Math.Clamp(Time, 0f, Length);
            }
        }
    }

    private static float Mod(float a, float b)
    {
        var m = a % b;
        return m < 0 ? m + b : m;
    }
}
