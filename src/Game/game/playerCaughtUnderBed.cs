using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>The shorter end of day when Vorna finds the player under a bed; started by her on the game controller.</summary>
public sealed class playerCaughtUnderBed : Behaviour
{
    /// <summary>Vorna has started the end of day under the bed.</summary>
    public bool started;

    public IEnumerator EndDayUnderBed()
    {
        started = true;
        Log.Info("Vorna found the player under the bed: the end of day under the bed would start");
        yield break;
    }
}
