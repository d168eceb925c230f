/*
 * Passes one of three clips to Sounds.AtPoint together with this behaviour itself, so no
 * AudioSource is looked up on the object here.
 */
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>The spider's voice, played where the holder is.</summary>
public sealed class spiderSoundEffects : Behaviour
{
    public AudioClip? spiderSee;
    public AudioClip? SpiderAttack;
    public AudioClip? SpiderDie;

    public void spiderSeePlayer() => Sounds.AtPoint(this, spiderSee);
    public void spiderAttackPlayer() => Sounds.AtPoint(this, SpiderAttack);
    public void spiderDie() => Sounds.AtPoint(this, SpiderDie);
}
