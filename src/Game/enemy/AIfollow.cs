using FiveDays.Platform.Objects;

namespace FiveDays.Game.Enemy;

/// <summary>The second pursuer, the maniac; the hiding wardrobe tells it when the player hides inside.</summary>
public sealed class AIfollow : Behaviour
{
    /// <summary>The player is shut in the hiding wardrobe.</summary>
    public bool playerHiding;
}
