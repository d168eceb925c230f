namespace FiveDays.Game.Player;

/// <summary>The hide button of the coffin in the crypt.</summary>
public sealed class coffinButton : CoffinHidingButton
{
    protected override void SetVorna(bool hiding)
    {
        if (Brain is { } brain) (brain.playerHidingInCoffin, brain.hidingInCoffin4) = (hiding, hiding);
    }
}
