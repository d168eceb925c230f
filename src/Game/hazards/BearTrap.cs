using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>A bear trap on the floor; a shot springs it empty.</summary>
public sealed class BearTrap : Behaviour
{
    /// <summary>A shot hit the trap: it springs empty next frame.</summary>
    public bool beartrapShot;
}
