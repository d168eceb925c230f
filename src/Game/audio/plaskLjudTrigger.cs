/*
 * Splashes when the player enters, then a routine switches the whole object off; ljudSpelats
 * blocks a second splash in between.
 */
using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Audio;

/// <summary>The pond's splash: once when the player steps in, then the volume goes away.</summary>
public sealed class plaskLjudTrigger : Behaviour
{
    public bool ljudSpelats;
    public AudioClip? plaskljud;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || ljudSpelats) return;
        ljudSpelats = true;
        Sounds.OneShot(GameObject.GetComponent<AudioSource>(), plaskljud);
        StartRoutine(HideAfterSplash());
    }

    private IEnumerator HideAfterSplash()
    {
        // Gives the clip a second before the object carrying its source is deactivated.
        yield return new WaitSeconds(1f);
        // Reset before deactivation, so the trigger can splash again if it is reactivated.
        ljudSpelats = false;
        GameObject.SetActive(false);
    }
}
