using FiveDays.Platform.Objects;

namespace FiveDays.Game.Doors;

/// <summary>The cell door in the attic: it falls once both loose bolts are out.</summary>
public sealed class prisonDoorOpenClose : Behaviour
{
    public bool sprint1Bort;
    public bool sprint2Bort;
}
