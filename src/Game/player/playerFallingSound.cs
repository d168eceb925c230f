using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>The wind of a long fall on the "FallSound" object; it starts once per fall, whatever else the fall does, and fades.</summary>
public sealed class playerFallingSound : Behaviour
{
    public AudioClip? fallWindSound;
    public bool soundPlaying;
    public bool fadingSound;

    public void playerFalling()
    {
        if (soundPlaying) return;
        if (GameObject.GetComponent<AudioSource>() is { } source)
        {
            source.Clip = fallWindSound;
            source.Play();
        }
        soundPlaying = true;
        fadingSound = true;
    }

    public void playerFallingNot() => soundPlaying = false;

    /// <summary>The wind swells in over about half a second and dies away at 2 volume units a second after landing.</summary>
    protected override void Update()
    {
        if (GameObject.GetComponent<AudioSource>() is not { } source) return;
        var dt = Time.DeltaTime;
        if (!soundPlaying)
        {
            source.Volume -= 2f * dt;
            return;
        }
        if (!fadingSound) return;
        source.Volume += 2.2f * dt;
        if (source.Volume >= 1f) fadingSound = false;
    }
}
