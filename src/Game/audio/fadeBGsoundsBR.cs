using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Audio;

/// <summary>An area border that also arms the landing sound below it.</summary>
public sealed class fadeBGsoundsBR : Behaviour
{
    public GameObject? Sound1;
    public GameObject? Sound2;
    public GameObject? landSoundTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag != "Player") return;
        fadeBGsounds.CrossFade(Sound1, Sound2);
        landSoundTrigger?.SetActive(true);
    }
}
