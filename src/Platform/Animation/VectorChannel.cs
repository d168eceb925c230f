/*
 * Samples a curve of vectors at the clip time and hands the weighted result to the PoseMixer slot
 * chosen by Property, so the transform itself changes only when the mixer applies its poses.
 */
using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>Keys of a local position, local Euler angles or local scale.</summary>
public sealed class VectorChannel : ClipChannel
{
    public VectorChannel(string path, TransformProperty property) : base(path) => Property = property;

    public TransformProperty Property { get; }

    public KeyframeCurve<Vector3> Curve { get; } = new(Vector3.Lerp);

    public override float EndTime => Curve.EndTime;

    internal override void Sample(Transform target, float time, float weight, bool heaviest, PoseMixer mixer)
    {
        var value = Curve.Evaluate(time);
        switch (Property)
        {
            case TransformProperty.LocalPosition: mixer.AddPosition(target, value, weight); break;
            // The angles are mixed as numbers before the conversion: halfway from 0 to 360 is 180,
            // a turn quaternion keys would lose.
            case TransformProperty.LocalEulerAngles: mixer.AddRotation(target, Maths.Euler(value), weight); break;
            case TransformProperty.LocalScale: mixer.AddScale(target, value, weight); break;
        }
    }
}
