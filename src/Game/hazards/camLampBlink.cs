using System.Collections;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The alarm lamp by the attic camera: once started it goes red with a beep every second until it is told to stop.</summary>
public sealed class camLampBlink : Behaviour
{
    public const float HalfCycle = 0.5f;

    public bool startBlink;
    public bool soundOff;
    /// <summary>The lamp's two looks: lit red, and dark grey.</summary>
    public GameObject? red;
    public GameObject? grey;
    public AudioClip? pipljud;
    public AudioSource? audioSource;

    protected override void Update()
    {
        if (!startBlink) return;
        startBlink = false;
        StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        var stopped = soundOff;
        Lit(false);
        if (stopped) yield break;
        yield return new WaitSeconds(HalfCycle);
        Lit(true);
        if (!soundOff && pipljud != null) audioSource?.PlayOneShot(pipljud);
        yield return new WaitSeconds(HalfCycle);
        startBlink = true;
    }

    private void Lit(bool lit)
    {
        red?.SetActive(lit);
        grey?.SetActive(!lit);
    }
}
