using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Car;

/// <summary>Beyond the door line: the car breaking through the wall loses its hood there.</summary>
public sealed class motorhuvLoss : Behaviour
{
    public const float GoneAfter = 8f;

    public bool MotorhuvLoss;
    public GameObject? motorhuv;

    protected override void OnTriggerEnter(Collider other)
    {
        if (MotorhuvLoss || other.GameObject.Tag != carFrontSensor.CarTag) return;
        MotorhuvLoss = true;
        LoosePart.KnockOff(this, motorhuv, GoneAfter, untag: true);
    }
}
