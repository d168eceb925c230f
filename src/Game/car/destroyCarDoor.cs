using FiveDays.Platform.Objects;

namespace FiveDays.Game.Car;

/// <summary>The car's broken door; once the player knocks it off it is to be cleared away.</summary>
public sealed class destroyCarDoor : Behaviour
{
    /// <summary>The door has fallen off.</summary>
    public bool destroyBrokenCardorr;
}
