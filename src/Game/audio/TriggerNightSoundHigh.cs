/*
 * Passes the player's entry on to the FadeNightSound of nightSoundHolder, whose Update then raises
 * the volume over the following frames.
 */
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Audio;

/// <summary>Stepping outside: the night grows louder.</summary>
public sealed class TriggerNightSoundHigh : Behaviour
{
    public GameObject? nightSoundHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == "Player") nightSoundHolder?.GetComponent<FadeNightSound>()?.fadeUp();
    }
}
