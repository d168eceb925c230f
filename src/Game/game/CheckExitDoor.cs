using System.Collections;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>
/// The exit door's locks on the game controller: one flag per lock, set as the player opens them
/// with the right item, and the count of the door's own locks opened so far.
/// </summary>
public sealed class CheckExitDoor : Behaviour
{
    /// <summary>The outside cable ("bluekabel") is cut: lamp 1 is green.</summary>
    public bool lampa1ok;

    /// <summary>The cellar cable ("bluekabelcellar") is cut: lamp 2 is green.</summary>
    public bool lampa2ok;

    /// <summary>The first hammer blow set the planks swinging; the second took them down.</summary>
    public bool planka1Bort;

    public bool planka2Bort;

    /// <summary>The padlock of the bar is open.</summary>
    public bool hangLockBort;

    /// <summary>The code padlock is open.</summary>
    public bool DpadlockBort;

    /// <summary>The battery sits in the battery lock.</summary>
    public bool batteryLockOk;

    /// <summary>The lever of the extra lock is pulled.</summary>
    public bool extremeLockOk;

    /// <summary>How many of the door's own locks (two cables, the planks, the padlock) are open.</summary>
    public float counter;

    /// <summary>The escape, tried with the house key in hand.</summary>
    public IEnumerator openExitdoor()
    {
        yield break;
    }
}
