using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>The maniac's breathing on its own source: slow on patrol, fast in a chase, and his hurt and frozen gasps.</summary>
public sealed class maniacBreath : Behaviour
{
    public AudioClip? breathSlow, breathFast, hurt, freezed;

    private AudioSource? Source => GameObject.GetComponent<AudioSource>();

    protected override void Start()
    {
        if (Source is not { } source) return;
        source.Loop = true;
        source.Play();
        source.Clip = breathSlow;
    }

    public void maniacBreathSlow() => Breathe(breathSlow);

    public void maniacBreathFast() => Breathe(breathFast);

    public void maniachurt() => Breathe(hurt);

    public void maniafreezed() => Breathe(freezed);

    private void Breathe(AudioClip? clip)
    {
        if (Source is not { } source) return;
        source.Clip = clip;
        source.Play();
    }
}
