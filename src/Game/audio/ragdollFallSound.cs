using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Audio;

/// <summary>Vorna's lifeless body thuds each time it hits a floor.</summary>
public sealed class ragdollFallSound : Behaviour
{
    public AudioClip? ObjectLjud;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.Tag == "golv") Sounds.OneShot(GameObject.GetComponent<AudioSource>(), ObjectLjud);
    }
}
