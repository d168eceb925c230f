using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The spider of the attic loft: meat on its plate sends it to eat.</summary>
public sealed class spiderControll : Behaviour
{
    /// <summary>Running to the meat plate.</summary>
    public bool foodTime;
}
