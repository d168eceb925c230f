using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The crack when the player breaks free of the ice.</summary>
public sealed class deactivateIceBreakSound : Behaviour
{
    public AudioClip? iceBreak;

    public void playIceBreak() => Sounds.OneShot(GameObject.GetComponent<AudioSource>(), iceBreak);
}
