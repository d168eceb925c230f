using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>Keys of a local rotation as quaternions, interpolated along the shortest arc.</summary>
public sealed class RotationChannel : ClipChannel
{
    public RotationChannel(string path) : base(path) { }

    public KeyframeCurve<Quaternion> Curve { get; } = new(Quaternion.Slerp);

    public override float EndTime => Curve.EndTime;

    internal override void Sample(Transform target, float time, float weight, bool heaviest, PoseMixer mixer) =>
        mixer.AddRotation(target, Curve.Evaluate(time), weight);
}
