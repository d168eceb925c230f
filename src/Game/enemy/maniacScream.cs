using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>The maniac's voice: the cry when he sets on the player, his blade's ring, his scream.</summary>
public sealed class maniacScream : Behaviour
{
    public AudioClip? seePlayerSound, hitSword, scream;

    public void maniacSeePlayer()
    {
        if (GameObject.GetComponent<AudioSource>() is not { } source) return;
        source.Clip = seePlayerSound;
        source.Play();
    }

    public void swordHit() => Once(hitSword);

    public void ManiacScream() => Once(scream);

    private void Once(AudioClip? clip)
    {
        if (clip != null) AudioSource.PlayClipAtPoint(World, clip, Transform.Position);
    }
}
