using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>
/// Collects the weighted poses the playing clips of one object give its transforms, then writes
/// their weighted mean. Only clips that drive a property move it, and the same clip times always
/// give the same pose, so a fade frozen by the pause holds still.
/// </summary>
internal sealed class PoseMixer
{
    private struct Slot
    {
        public Vector3 Position;
        public float PositionWeight;
        public Quaternion Rotation;
        public float RotationWeight;
        public Vector3 Scale;
        public float ScaleWeight;
    }

    private readonly Dictionary<Transform, Slot> slots = new();

    public void AddPosition(Transform target, Vector3 value, float weight)
    {
        var slot = SlotOf(target);
        slot.Position += value * weight;
        slot.PositionWeight += weight;
        slots[target] = slot;
    }

    public void AddScale(Transform target, Vector3 value, float weight)
    {
        var slot = SlotOf(target);
        slot.Scale += value * weight;
        slot.ScaleWeight += weight;
        slots[target] = slot;
    }

    public void AddRotation(Transform target, Quaternion value, float weight)
    {
        var slot = SlotOf(target);
        var total = slot.RotationWeight + weight;
        slot.Rotation = slot.RotationWeight == 0 ? value : Quaternion.Slerp(slot.Rotation, value, weight / total);
        slot.RotationWeight = total;
        slots[target] = slot;
    }

    private Slot SlotOf(Transform target) => slots.TryGetValue(target, out var slot) ? slot : default;

    /// <summary>Writes every collected pose (only what changed, so still objects keep their change stamp) and forgets them.</summary>
    public void Apply()
    {
        foreach (var (target, slot) in slots)
        {
            if (!EngineObject.Alive(target)) continue;
            if (slot.PositionWeight > 0)
            {
                var mixed = slot.Position / slot.PositionWeight;
                if (mixed != target.LocalPosition) target.LocalPosition = mixed;
            }
            if (slot.RotationWeight > 0)
            {
                var mixed = slot.Rotation;
                if (mixed != target.LocalRotation) target.LocalRotation = mixed;
            }
            if (slot.ScaleWeight > 0)
            {
                var mixed = slot.Scale / slot.ScaleWeight;
                if (mixed != target.LocalScale) target.LocalScale = mixed;
            }
        }
        slots.Clear();
    }
}
