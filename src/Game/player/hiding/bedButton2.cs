namespace FiveDays.Game.Player;

/// <summary>The hide button of the second bedroom's bed.</summary>
public sealed class bedButton2 : BedHidingButton
{
    public override int Bed => 2;
    public override float ExitYaw => 0;
}
