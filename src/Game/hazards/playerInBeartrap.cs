using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The red overlays of harm on the game controller; Vorna's blow calls <see cref="playerHit"/>.</summary>
public sealed class playerInBeartrap : Behaviour
{
    /// <summary>Times Vorna's blow has asked for its overlay (the overlay itself comes with the traps).</summary>
    public int hits;

    public void playerHit() => hits++;

    /// <summary>Times a trap, the fan or the crow has asked for the stuck overlay.</summary>
    public int stucks;

    public void playerStuck() => stucks++;
}
