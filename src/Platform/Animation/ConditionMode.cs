namespace FiveDays.Platform.Animation;

public enum ConditionMode
{
    IsTrue,
    IsFalse,
    Greater,
    Less,

    /// <summary>A trigger that is set; taking the transition clears it.</summary>
    Trigger,
}
