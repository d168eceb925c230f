namespace FiveDays.Platform.Animation;

/// <summary>One test of an animator parameter; a transition needs all of its conditions.</summary>
public readonly record struct AnimatorCondition(string Parameter, ConditionMode Mode, float Threshold = 0f);
