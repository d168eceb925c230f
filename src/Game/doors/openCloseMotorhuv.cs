namespace FiveDays.Game.Doors;

/// <summary>The car's hood, over the engine that needs its part, bolts, battery and plug.</summary>
public sealed class openCloseMotorhuv : CarLid
{
    protected override string OpenClip => "motorhuvOpen";
    protected override string CloseClip => "motorhuvClose";
    protected override string ClosedTag => "motorhuvClosed";
    protected override string OpenTag => "motorhuvOpen";
}
