using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The player's open button on doors and devices.</summary>
public sealed class openDoors : Behaviour
{
    /// <summary>The garage door's padlock is off.</summary>
    public bool garageportLock;
}
