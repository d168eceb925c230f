namespace FiveDays.Game.Menu;

/// <summary>The darker mode: fog and a short view.</summary>
public sealed class FogOnOff : ExtremeModeToggle
{
    protected override string Key => "fogOnOff";
}
