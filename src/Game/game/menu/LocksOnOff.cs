namespace FiveDays.Game.Menu;

/// <summary>The extra-lock mode: one more lock on the exit door.</summary>
public sealed class LocksOnOff : ExtremeModeToggle
{
    protected override string Key => "twoLocksOnOff";
}
