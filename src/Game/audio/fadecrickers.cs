/*
 * Waits in a routine that sets startFade, after which Update raises the source's volume frame by
 * frame.
 */
using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

#pragma warning disable CS8981 // the scene knows the crickets by this name

namespace FiveDays.Game.Audio;

/// <summary>The crickets start seven seconds into the game and swell to full volume.</summary>
public sealed class fadecrickers : Behaviour
{
    public bool startFade;

    protected override void Start() => StartRoutine(StartLater());

    protected override void Update()
    {
        // Until the routine has set the flag, the volume stays as the source has it.
        if (!startFade) return;
        var source = GameObject.GetComponent<AudioSource>();
        // From silence, 0.2 per second reaches 1 in about five seconds.
        if (source != null) source.Volume += 0.2f * Time.DeltaTime;
    }

    private IEnumerator StartLater()
    {
        yield return new WaitSeconds(7f);
        startFade = true;
    }
}
