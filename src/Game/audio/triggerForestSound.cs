/*
 * Shows a sound holder when a collider tagged Player enters, then hides it from a routine 30
 * seconds later, because the trigger method itself cannot wait. Leaving the volume does not cut
 * that time short.
 */
using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Audio;

/// <summary>At the fence the forest is heard for thirty seconds.</summary>
public sealed class triggerForestSound : Behaviour
{
    public GameObject? soundHolder;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player" || soundHolder == null) return;
        soundHolder.SetActive(true);
        StartRoutine(HideLater());
    }

    private IEnumerator HideLater()
    {
        yield return new WaitSeconds(30f);
        soundHolder?.SetActive(false);
    }
}
