namespace FiveDays.Game.Player;

/// <summary>The hide button of the first bedroom's bed.</summary>
public sealed class bedButton : BedHidingButton
{
    public override int Bed => 1;
    public override float ExitYaw => 90;
}
