using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>The under-bed view of bed 2; Vorna sets <see cref="lookAtVorna"/> when she finds the player there.</summary>
public sealed class bedEyes2 : Behaviour
{
    public bool lookAtVorna;
}
