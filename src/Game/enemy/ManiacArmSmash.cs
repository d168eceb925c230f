using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>The maniac's striking arm: it only carries the sound of the blow.</summary>
public sealed class ManiacArmSmash : Behaviour
{
    public AudioClip? smashSound;
}
