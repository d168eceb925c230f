using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>Shows and hides a child at key times (a flash, a glint, a spark).</summary>
public sealed class ActiveChannel : ClipChannel
{
    public ActiveChannel(string path) : base(path) { }

    public KeyframeCurve<bool> Curve { get; } = new((a, _, _) => a);

    public override float EndTime => Curve.EndTime;

    internal override void Sample(Transform target, float time, float weight, bool heaviest, PoseMixer mixer)
    {
        if (!heaviest) return;
        var active = Curve.Evaluate(time);
        if (target.GameObject.ActiveSelf != active) target.GameObject.SetActive(active);
    }
}
