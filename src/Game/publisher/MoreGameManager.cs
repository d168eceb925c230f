namespace FiveDays.Game.Publisher;

/// <summary>The publisher's partner games list button: shown while the activity offers it.</summary>
public sealed class MoreGameManager : ActivityButton
{
    protected override (string Set, string CallBack, string Click) Methods => ("SetMoreGame", "setMoreGame", "MoreGame");
}
