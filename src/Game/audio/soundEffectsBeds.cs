using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>A bed's own holder: the shock when Vorna finds the player under this bed.</summary>
public sealed class soundEffectsBeds : Behaviour
{
    public AudioClip? PCaught;

    public void playerCaught() => Sounds.AtPoint(this, PCaught);
}
