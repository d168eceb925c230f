using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The spider of the attic loft: meat on its plate sends it to eat.</summary>
public sealed class spiderControll : Behaviour
{
    /// <summary>Running to the meat plate.</summary>
    public bool foodTime;

    /// <summary>Vorna has the player: the spider leaves him to her.</summary>
    public bool playerCaught;

    /// <summary>Called by Vorna's capture; the spider's own retreat comes with its behaviour.</summary>
    public void vornaCaughtPlayer() => playerCaught = true;
}
