namespace FiveDays.Game.Doors;

/// <summary>An old left-hinged door of the second pursuer's house.</summary>
public sealed class OpenCloseLeftOldDoor : OldDoor
{
    protected override string OpenClip => "InnerdoorLeftOpen";
    protected override string CloseClip => "InnerdoorLeftClose";
    protected override string ClosedTag => "doorLeftClosed";
    protected override string OpenTag => "doorLeftOpen";
}
