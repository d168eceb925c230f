/*
 * Plays the cough over the source, then a routine calls runGen, which plays the source's own clip.
 */
using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The boiler-room generator: a start-up cough, then its running loop two seconds later.</summary>
public sealed class generatorSound : Behaviour
{
    public AudioClip? generatorStart;
    public AudioClip? generatorRun;

    public void startGen()
    {
        // A one-shot leaves the source's own clip in place for runGen to start.
        Sounds.OneShot(GameObject.GetComponent<AudioSource>(), generatorStart);
        StartRoutine(RunAfterStart());
    }

    public void runGen() => GameObject.GetComponent<AudioSource>()?.Play();

    private IEnumerator RunAfterStart()
    {
        yield return new WaitSeconds(2f);
        runGen();
    }
}
