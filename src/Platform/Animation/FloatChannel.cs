using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>A named number of a child written through a setter (a lamp's intensity, a material's alpha).</summary>
public sealed class FloatChannel : ClipChannel
{
    private readonly Action<GameObject, float> setter;

    public FloatChannel(string path, string property, Action<GameObject, float> setter) : base(path)
    {
        Property = property;
        this.setter = setter;
    }

    public string Property { get; }

    public KeyframeCurve<float> Curve { get; } = new((a, b, t) => a + (b - a) * t);

    public override float EndTime => Curve.EndTime;

    internal override void Sample(Transform target, float time, float weight, bool heaviest, PoseMixer mixer)
    {
        if (heaviest) setter(target.GameObject, Curve.Evaluate(time));
    }
}
