namespace FiveDays.Game.Player;

/// <summary>The hide button of the coffin under the lean-to in the backyard.</summary>
public sealed class coffinButtonBackyard : CoffinHidingButton
{
    protected override void SetVorna(bool hiding)
    {
        if (Brain is { } brain) (brain.playerHidingInCoffinBackyard, brain.hidingInCoffinBY) = (hiding, hiding);
    }
}
