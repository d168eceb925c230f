using FiveDays.Platform.Objects;

namespace FiveDays.Game.Player;

/// <summary>The climb window; the open button asks it to climb out or in.</summary>
public sealed class PlayerWindowController : Behaviour
{
    /// <summary>Climbs asked for so far, out and in (the climbing itself comes with the window).</summary>
    public int jumpsOut, jumpsIn;

    public void jumpOut() => jumpsOut++;

    public void jumpIn() => jumpsIn++;
}
