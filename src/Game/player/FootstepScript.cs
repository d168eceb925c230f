/*
 * Plays random clips on the object's own AudioSource from a routine that Update starts when
 * startWalking is true and step is false, flags that walk and stopwalk also write.
 */
using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>A plain walking sound for objects that only need one: a random step every 0.45 s while walking.</summary>
public sealed class FootstepScript : Behaviour
{
    public AudioClip[] footstepConcrete = [];
    public bool step = true;
    public bool startWalking = true;
    public float audioStepLengthWalk = 0.45f;

    protected override void Update()
    {
        if (!startWalking || step) return;
        step = true;
        StartRoutine(Step());
    }

    public void walk() => startWalking = true;

    public void stopwalk()
    {
        // Cleared so that Update can start a step as soon as walk is called again.
        step = false;
        startWalking = false;
        GameObject.GetComponent<AudioSource>()?.Stop();
    }

    private IEnumerator Step()
    {
        if (!step) yield break;
        step = false;
        // Without a source or clips the step is silent, but the wait below still runs.
        if (GameObject.GetComponent<AudioSource>() is { } source && footstepConcrete.Length > 0)
        {
            source.Clip = footstepConcrete[Random.Range(0, footstepConcrete.Length)];
            source.Volume = 1;
            source.Play();
        }
        yield return new WaitSeconds(audioStepLengthWalk);
        step = true;
    }
}
