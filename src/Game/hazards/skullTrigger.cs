using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The crypt's skull: the first time the player walks up to its shelf it tips off and falls.</summary>
public sealed class skullTrigger : Behaviour
{
    /// <summary>How hard the skull rolls off its shelf toward the one who came near; let go where it sits, it would stay on the shelf.</summary>
    public const float TipSpeed = 1.5f;

    public GameObject? skull;
    public bool skullFallen;

    protected override void OnTriggerEnter(Collider other)
    {
        if (skullFallen || other.GameObject.Tag != "Player") return;
        skullFallen = true;
        if (skull?.GetComponent<Rigidbody>() is not { } body) return;
        body.IsKinematic = false;
        var off = (Transform.Position - skull.Transform.Position) with { Y = 0 };
        if (off != Vector3.Zero) body.Velocity = Vector3.Normalize(off) * TipSpeed;
    }
}
