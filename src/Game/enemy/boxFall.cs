/*
 * Plays the clip on each trigger contact with something tagged Terrain, through its own audio
 * source or else a parent's; no flag limits repeats.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Enemy;

/// <summary>A crate landing on the lawn: a thud only.</summary>
public sealed class boxFall : Behaviour
{
    public AudioClip? boxLjud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Terrain") (GameObject.GetComponent<AudioSource>() ?? GameObject.GetComponentInParent<AudioSource>())?.PlayOneShot(boxLjud);
    }
}
