using FiveDays.Platform.Objects;

namespace FiveDays.Game.Car;

/// <summary>The car's repair progress on the game controller, written as the parts go in.</summary>
public sealed class checkTheCar : Behaviour
{
    /// <summary>The car battery is in its socket.</summary>
    public bool batteryOK;

    /// <summary>The engine part is on.</summary>
    public bool topplockOK;

    /// <summary>The spark plug is in.</summary>
    public bool sparkplugOK;

    /// <summary>Engine bolts taken out with the wrench.</summary>
    public float topplocksskruvar;

    /// <summary>The player holds the car key.</summary>
    public bool playerHaveCarKey;

    /// <summary>The car is driving: Vorna cannot pull the player out.</summary>
    public bool carMoving;
}
