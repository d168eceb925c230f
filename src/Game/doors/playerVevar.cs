using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>Winding the well's crank: possible once the crank handle is on the well.</summary>
public sealed class playerVevar : Behaviour
{
    public bool vevInPlace;
}
