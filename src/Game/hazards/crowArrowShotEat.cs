using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Hazards;

/// <summary>The crow eating at its plate: a dart flying at it only makes it squawk.</summary>
public sealed class crowArrowShotEat : Behaviour
{
    public AudioClip? crowShootLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "arrow") GameObject.GetComponentInParent<AudioSource>()?.PlayOneShot(crowShootLjud, CrowControl.SquawkVolume);
    }
}
