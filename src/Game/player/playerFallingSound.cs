using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>The wind of a long fall on the "FallSound" object; it starts once per fall, whatever else the fall does.</summary>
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
}
