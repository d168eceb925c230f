namespace FiveDays.Game.Player;

/// <summary>The hide button of the nursery bed.</summary>
public sealed class bedButton3 : BedHidingButton
{
    public override int Bed => 3;
    public override float ExitYaw => -90;
}
