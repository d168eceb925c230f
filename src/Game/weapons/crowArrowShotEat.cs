using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Weapons;

/// <summary>The crow at its seed: a dart flying at it only makes it cry out.</summary>
public sealed class crowArrowShotEat : Behaviour
{
    public AudioClip? crowShootLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "arrow") GameObject.GetComponent<AudioSource>()?.PlayOneShot(crowShootLjud, 0.7f);
    }
}
