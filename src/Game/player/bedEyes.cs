using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>The under-bed view of bed 1; Vorna sets <see cref="lookAtVorna"/> when she finds the player there.</summary>
public sealed class bedEyes : Behaviour
{
    public bool lookAtVorna;
}
