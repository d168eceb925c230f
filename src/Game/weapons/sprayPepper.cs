using FiveDays.Platform.Objects;

namespace FiveDays.Game.Weapons;

/// <summary>The spray button of the pepper spray.</summary>
public sealed class sprayPepper : Behaviour
{
    /// <summary>A one-second spray is in progress.</summary>
    public bool sprayTime;
}
