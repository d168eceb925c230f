namespace FiveDays.Game.Doors;

/// <summary>The car's trunk lid: locked until the car key first opens it, then it opens and closes freely.</summary>
public sealed class openCloseBaklucka : CarLid
{
    protected override string OpenClip => "bakluckaOpen";
    protected override string CloseClip => "bakluckaClose";
    protected override string ClosedTag => "bakluckaClosed";
    protected override string OpenTag => "bakluckaOpen";
}
