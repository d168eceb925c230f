/*
 * Passes the player's entry on to the FadeNightSound of nightSoundHolder, whose Update then lowers
 * the volume over the following frames.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Audio;

/// <summary>Stepping inside: the night sinks to a murmur.</summary>
public sealed class TriggerNightSoundLow : Behaviour
{
    public GameObject? nightSoundHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") nightSoundHolder?.GetComponent<FadeNightSound>()?.fadeDown();
    }
}
