using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>Vorna's footfalls, called by name by the events of her walking clip; gravel has its own set.</summary>
public sealed class VornaFootstep : Behaviour
{
    public List<AudioClip> footstepVorna = new();
    public List<AudioClip> footstepGrusVorna = new();
    public bool walkGrus;

    public void step() => Sounds.OneShot(GameObject.GetComponent<AudioSource>(), Sounds.Pick(this, walkGrus ? footstepGrusVorna : footstepVorna));
}
