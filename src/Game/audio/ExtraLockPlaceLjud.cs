using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Audio;

/// <summary>Holds the clip of the extra lock snapping into place; the exit door plays it.</summary>
public sealed class ExtraLockPlaceLjud : Behaviour
{
    public AudioClip? lockPlaced;
}
