namespace FiveDays.Platform.Animation;

/// <summary>
/// A call at a clip time: a named method on the behaviours of the animated object (a footfall
/// calling "step"), or a callback given in code.
/// </summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName)
    {
        Time = time;
        FunctionName = functionName;
    }

    public AnimationEvent(float time, Action callback)
    {
        Time = time;
        Callback = callback;
    }

    public float Time { get; }
    public string? FunctionName { get; }
    public Action? Callback { get; }

    public override string ToString() => FunctionName ?? "callback";
}
