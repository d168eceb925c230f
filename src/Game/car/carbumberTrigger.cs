using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Car;

/// <summary>The loose front bumper: the player brushing against it knocks it off, and it is cleared away later.</summary>
public sealed class carbumberTrigger : Behaviour
{
    public const float GoneAfter = 30f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || Transform.Parent is not { } bumper) return;
        if (bumper.GameObject.GetComponent<Rigidbody>() is not { IsKinematic: true }) return;
        LoosePart.KnockOff(this, bumper.GameObject, GoneAfter, untag: false);
    }
}
