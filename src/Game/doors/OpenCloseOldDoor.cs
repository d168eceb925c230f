namespace FiveDays.Game.Doors;

/// <summary>An old right-hinged door of the second pursuer's house.</summary>
public sealed class OpenCloseOldDoor : OldDoor
{
    protected override string OpenClip => "InnerdoorOpen";
    protected override string CloseClip => "InnerdoorClose";
    protected override string ClosedTag => "doorClosed";
    protected override string OpenTag => "doorOpen";
}
