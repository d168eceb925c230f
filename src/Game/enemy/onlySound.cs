using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A prop that only sounds when it meets the floor; Vorna does not hear it.</summary>
public sealed class onlySound : Behaviour
{
    public AudioClip? ObjectLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "golv") (GameObject.GetComponent<AudioSource>() ?? GameObject.GetComponentInParent<AudioSource>())?.PlayOneShot(ObjectLjud);
    }
}
