using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>Starts the ending's music on its own source.</summary>
public sealed class playEndMusic : Behaviour
{
    public void play() => GameObject.GetComponent<AudioSource>()?.Play();
}
