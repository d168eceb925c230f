namespace FiveDays.Platform.Animation;

/// <summary>
/// A move from one state (or from any state, when From is null) to another, taken when every
/// condition holds and, with <see cref="AtEnd"/>, once the source clip has played to its end.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(string? from, string to, float fadeLength)
    {
        From = from;
        To = to;
        FadeLength = fadeLength;
    }

    public string? From { get; }
    public string To { get; }
    public float FadeLength { get; }
    public bool WaitsForEnd { get; private set; }
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    public AnimatorTransition When(string parameter, bool value) =>
        Add(new AnimatorCondition(parameter, value ? ConditionMode.IsTrue : ConditionMode.IsFalse));

    public AnimatorTransition Above(string parameter, float threshold) => Add(new AnimatorCondition(parameter, ConditionMode.Greater, threshold));

    public AnimatorTransition Below(string parameter, float threshold) => Add(new AnimatorCondition(parameter, ConditionMode.Less, threshold));

    public AnimatorTransition OnTrigger(string parameter) => Add(new AnimatorCondition(parameter, ConditionMode.Trigger));

    /// <summary>Waits until the source clip has played through once (a strike that returns to idle).</summary>
    public AnimatorTransition AtEnd()
    {
        WaitsForEnd = true;
        return this;
    }

    private AnimatorTransition Add(AnimatorCondition condition)
    {
        conditions.Add(condition);
        return this;
    }
}
