using FiveDays.Platform.Objects;

namespace FiveDays.Game.Hazards;

/// <summary>The volume under the guillotine's blade: a melon laid on the block is what it cuts.</summary>
public sealed class giljotinTrigger : Behaviour
{
    public bool meloninPlace;
}
