using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>Vorna's voice: a murmured line drawn at random on her own source, and her laugh.</summary>
public sealed class VornaSounds : Behaviour
{
    public List<AudioClip> Glaugh = new();
    public AudioClip? skratt;

    public void startVornaSound() => Sounds.SetAndPlay(GameObject.GetComponent<AudioSource>(), Sounds.Pick(this, Glaugh));

    public void vornaSkrattar() => Sounds.AtPoint(this, skratt);
}
