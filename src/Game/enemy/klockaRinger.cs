using FiveDays.Platform.Animation;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>The grandfather clock: struck, it chimes and swings its pendulum ("Klocka").</summary>
public sealed class klockaRinger : Behaviour
{
    public bool startKlock;
    public AudioClip? klockljud;

    protected override void Update()
    {
        if (!startKlock) return;
        startKlock = false;
        GameObject.GetComponent<AudioSource>()?.PlayOneShot(klockljud);
        GameObject.GetComponent<Animation>()?.Play("Klocka");
    }
}
