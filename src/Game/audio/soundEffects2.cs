/*
 * Hands one of three clips to a shared helper along with the AudioSource on its own object,
 * looking that source up again on every call instead of caching it. Start preloads the swing clip,
 * unless the object has no source.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The second pursuer's sounds on one source: the swing, the pain and the death.</summary>
public sealed class soundEffects2 : Behaviour
{
    public AudioClip? sword;
    public AudioClip? pain;
    public AudioClip? die;

    protected override void Start()
    {
        var source = GameObject.GetComponent<AudioSource>();
        if (source != null) source.Clip = sword;
    }

    public void swordSwing() => Sounds.SetAndPlay(GameObject.GetComponent<AudioSource>(), sword);
    public void quelithPain() => Sounds.SetAndPlay(GameObject.GetComponent<AudioSource>(), pain);
    public void quelithDie() => Sounds.SetAndPlay(GameObject.GetComponent<AudioSource>(), die);
}
