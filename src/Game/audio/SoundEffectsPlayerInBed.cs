using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The sound under each morning's day caption.</summary>
public sealed class SoundEffectsPlayerInBed : Behaviour
{
    public AudioClip? startText;

    public void startTextSound() => Sounds.SetAndPlay(GameObject.GetComponent<AudioSource>(), startText);
}
