using FiveDays.Platform.Objects;

namespace FiveDays.Game.Car;

/// <summary>The car's front sensor; the open button tells it when the garage door has gone up.</summary>
public sealed class carFrontSensor : Behaviour
{
    /// <summary>The garage door is open: the car may drive out.</summary>
    public bool garagedoorOpen;
}
